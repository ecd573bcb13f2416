using WyrmArena.Framework;

namespace WyrmArena.Gameplay;

/// <summary>The names of a head's states.</summary>
public static class SnakeStateEnum
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string SpeedUpMove = "SpeedUpMove";
}

/// <summary>The state machine on a snake's head, which every copy of a head template has and keeps through its lives.</summary>
public sealed class SnakeStateController : StateMachineBase;

/// <summary>A state of a head, which does nothing unless it says otherwise.</summary>
public abstract class SnakeState(string type, SceneObject head) : StateBase(type, head)
{
    // The chain of the head's present life: a head handed out again has a new one, and keeps its states.
    protected SnakeRole Role => field is { IsAlive: true } role && role.Object == Owner ? role : field = Owner.Require<SnakeRole>();

    public override void OnEnter(params object?[] param) { }

    public override void OnLeave(params object?[] param) { }

    public override void OnUpdate() { }
}

/// <summary>The head and its chain stand still.</summary>
public sealed class SnakeStateIdle(SceneObject head) : SnakeState(SnakeStateEnum.Idle, head);

/// <summary>The head steps forward and the chain retraces its path.</summary>
public sealed class SnakeStateMove(SceneObject head) : SnakeState(SnakeStateEnum.Move, head)
{
    public override void OnUpdate()
    {
        Role.StepHead();
        Role.FollowHead();
    }
}

/// <summary>The head steps forward alone.</summary>
public sealed class SnakeStateSpeedUpMove(SceneObject head) : SnakeState(SnakeStateEnum.SpeedUpMove, head)
{
    public override void OnUpdate() => Role.StepHead();
}
