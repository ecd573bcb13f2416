using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

// Who kills, cuts or rebounds when a head meets another snake or the arena's edge.
public partial class SnakeRoleCtr
{
    private const float EdgeScatterDegrees = 10;

    private Vector3? _lastEdgePoint;

    // The player's stick, still held where it was when the rebound took the steering away.
    private Vector3? _heldCourse;

    /// <summary>Whether the snake is in a rebound, during which it cannot be steered.</summary>
    public bool Rigidity { get; private set; }

    /// <summary>Handles a contact of the head that has just begun.</summary>
    public virtual void TriggerEvent(Collider other)
    {
        // What was killed or cut off earlier in this step still stands until the frame ends, but cannot be hit again.
        SceneObject touched = other.Object;
        if (!SnakeRole.IsMoving || touched.IsDoomed || !touched.IsShown)
            return;
        switch (touched.Tag)
        {
            case SnakeTags.Food:
                EatFood(touched, showEffect: true);
                break;
            case SnakeTags.BodyFood:
                EatBodyFood(touched, showEffect: true);
                break;
            case SnakeTags.Head:
                MeetHead(touched);
                break;
            case SnakeTags.Body or SnakeTags.Tail:
                MeetSegment(touched);
                break;
            case SnakeTags.Prop:
                PickUp(touched);
                break;
        }
    }

    /// <summary>Turns a head that has reached the arena's edge back inside.</summary>
    public void CheckMoveOut()
    {
        // A head that was stopped right on the edge has had its rebound.
        if (GamingManager.Bounds.Holds(Object.Position) || Object.Position == _lastEdgePoint)
            return;
        _lastEdgePoint = Object.Position = GamingManager.Bounds.Clamp(Object.Position);
        Vector3 back = -Object.Forward;
        Object.Face(back);
        BackMove(back, otherIsPlayer: false);
        LockSteering();
    }

    /// <summary>Rebounds off the edge, at a slightly random angle.</summary>
    public void BackMove(Vector3 direction, bool otherIsPlayer)
    {
        float yaw = Angles.Yaw(direction) + Engine.Random.Between(-EdgeScatterDegrees, EdgeScatterDegrees);
        BackMove(Angles.Direction(yaw), Object.Position, otherIsPlayer);
    }

    /// <summary>Rebounds along a direction, with a spark at the point of impact if the player is involved.</summary>
    public void BackMove(Vector3 direction, Vector3 impact, bool otherIsPlayer)
    {
        SnakeRole.MoveRotaDown(direction);
        if (IsPlayer || otherIsPlayer)
            ShowImpact(impact).Detach();
        else
            BackMoveEvent();
    }

    /// <summary>Called when this snake has killed another.</summary>
    protected virtual void AttackSnake(int killCount) { }

    /// <summary>Called after a rebound.</summary>
    protected virtual void BackMoveEvent() { }

    // Bounty values grow strictly with the level, so levels settle the bounty match's fights as well.
    private bool Beats(SnakeRoleCtr other) => !other.Invincible && (other.IsPlayer ? Level > other.Level : Level >= other.Level);

    private void MeetHead(SceneObject head)
    {
        if (head.Get<SnakeRoleCtr>() is not { } other || !Beats(other))
            return;
        Kill++;
        KillHandle?.Invoke(Kill);
        AttackSnake(Kill);
        SnakeRole.AttackHead(head);
    }

    private void MeetSegment(SceneObject segment)
    {
        if (segment.Get<SnakeBody>()?.SnakeRole is not { IsAlive: true, SnakeRoleCtr: { } owner } || owner == this)
            return;
        if (Beats(owner))
            SnakeRole.AttackBody(segment);
        else if (Level < owner.Level && !Rigidity)
            ReboundOff(segment, owner.IsPlayer);
    }

    private void ReboundOff(SceneObject segment, bool ownerIsPlayer)
    {
        Vector3 right = segment.Right;
        BackMove(Vector3.Dot(right, Object.Position - segment.Position) < 0 ? -right : right, segment.Position, ownerIsPlayer);
        LockSteering();
    }

    private async Task ShowImpact(Vector3 point)
    {
        await GamingManager.Templates.FlashAsync(TemplateNames.Collision, point, SnakeRole.Scale).For(this);
        BackMoveEvent();
    }

    private void LockSteering()
    {
        if (Rigidity)
            return;
        Rigidity = true;
        Tween.After(this, ConfigCtr.Rigidity, this, static snake => snake.UnlockSteering());
    }

    // A mouse held still sends nothing more, so the stick's direction steers again at once, as a trembling finger's would.
    private void UnlockSteering()
    {
        Rigidity = false;
        if (IsPlayer && _heldCourse is { } course)
            SnakeRole.MoveRotaDown(course);
    }
}
