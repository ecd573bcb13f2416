using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

/// <summary>What a rival is up to.</summary>
public enum AISnakeBehavior
{
    Idle = 0,
    LookFood = 1,
    LookPlayer = 2,
    ChasingPlayer = 3,
}

/// <summary>A rival: it looks for food, unless the match sends it after the player.</summary>
public class AISnakeRoleCtr : SnakeRoleCtr
{
    private const int FramesPerSearch = 60;
    private const int FramesAfterRebound = 180;
    private const int FoodsPerSearch = 100;

    public AISnakeBehavior Behavior { get; set; }

    private (SceneObject? Food, int Life) _target;

    /// <summary>The food that it steers to; gone once that food is recycled, though a copy made over may lie elsewhere.</summary>
    public SceneObject? Target
    {
        get => _target.Food is { } food && food.Incarnation == _target.Life ? food : null;
        private set => _target = (value, value?.Incarnation ?? 0);
    }

    /// <summary>The frames until an idle rival searches for food.</summary>
    public int CurTime { get; private set; } = FramesPerSearch;

    // Asked anew every time, because a change of skin replaces the player's snake.
    public PlayerSnakeRoleCtr? Playr => GamingManager.PlayerCtr;

    public SnakeRole? PlayrRole => GamingManager.PlayerRole;

    public void RamdomDir() => SnakeRole.MoveRotaDown(Angles.Direction(Engine.Random.Next(0, 360)));

    /// <summary>Picks the nearest food in a random stretch of the list, which spreads the rivals out.</summary>
    public void LookFoodBehavior()
    {
        LyingList foods = GamingManager.Foods;
        int start = Engine.Random.Next(0, foods.Count);
        int end = Math.Min(start + FoodsPerSearch, foods.Count - 1);
        (SceneObject? nearest, float best) = (null, float.MaxValue);
        foreach (SceneObject food in foods.Stretch(start, Math.Max(0, end - start)))
        {
            float distance = Vector3.DistanceSquared(Object.Position, food.Position);
            if (distance < best)
                (nearest, best) = (food, distance);
        }

        (Target, Behavior) = nearest is { IsShown: true } ? (nearest, AISnakeBehavior.LookFood) : (null, AISnakeBehavior.Idle);
    }

    /// <summary>Counts down to an idle rival's next search.</summary>
    public void BehaviorCheck()
    {
        if (Behavior != AISnakeBehavior.Idle || --CurTime > 0)
            return;
        CurTime = FramesPerSearch;
        LookFoodBehavior();
    }

    /// <summary>An idle rival just keeps its heading.</summary>
    public void IdleBehaviorUpdate() { }

    public void BehaviorUpdate()
    {
        switch (Behavior)
        {
            case AISnakeBehavior.LookFood when Target is { IsShown: true }:
                SteerTo(Target);
                break;
            case AISnakeBehavior.LookFood:
                Behavior = AISnakeBehavior.Idle;
                break;
            case AISnakeBehavior.LookPlayer when Playr is { } player && ShouldApproach(player):
                SteerTo(player.Object);
                break;
            case AISnakeBehavior.ChasingPlayer when Playr is { } player && ShouldChase(player):
                SteerTo(player.Object);
                break;
            case AISnakeBehavior.LookPlayer or AISnakeBehavior.ChasingPlayer:
                (Behavior, CurTime) = (AISnakeBehavior.Idle, 0);
                break;
        }
    }

    // The head goes back to its pool, and its chain and its companions go with the components that the match added to it.
    public override void DeathEvent(SceneObject killer)
    {
        DropCrown();
        Object.Recycle();
        GamingManager.AIDeathEvent(Object, NickName, Level);
    }

    protected override void EatFoodEvent(SceneObject food)
    {
        if (Behavior == AISnakeBehavior.LookFood)
            (Target, Behavior) = (null, AISnakeBehavior.Idle);
    }

    protected override void BackMoveEvent() => (Target, Behavior, CurTime) = (null, AISnakeBehavior.Idle, FramesAfterRebound);

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplyBoughtSpeed(ConfigCtr.AISubLevelUpAddSpeed);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        BehaviorCheck();
        BehaviorUpdate();
    }

    private bool ShouldApproach(SnakeRoleCtr player) =>
        Vector3.DistanceSquared(Object.Position, player.Object.Position)
            > ConfigCtr.AILookPlayerRange * ConfigCtr.AILookPlayerRange
        && player.Level >= Level
        && player.Level < ConfigCtr.AILookPlayerLevel;

    private bool ShouldChase(SnakeRoleCtr player) =>
        player.Object.IsShown && Level >= player.Level && player.Level > ConfigCtr.AIChasingPlayerLevel;

    private void SteerTo(SceneObject goal) => MoveRotaDown(goal.Position - Object.Position);
}
