using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tools.Play;

/// <summary>A finger on the joystick that steers towards the food in sight and away from stronger snakes.</summary>
public sealed class Pilot(InputRouter input)
{
    private const int FramesPerDecision = 10;
    private const float Throw = 60;
    private const float DroppedFoodWorth = 3;

    /// <summary>How near a stronger head may come, in lengths of the two heads together.</summary>
    private const float SafeHeadLengths = 1.6f;

    /// <summary>How much a threat at arm's length outweighs the best bite.</summary>
    private const float Fear = 4;

    private static readonly Vector2 Grip = new(Screen.Width / 2, 270);

    private int _framesToDecision;

    /// <summary>Whether it runs into the jaws of a stronger snake instead of fleeing them.</summary>
    public bool SeeksEnd { get; set; }

    private bool IsHolding => input.Touches.Count > 0;

    /// <summary>Queues this frame's pointer events; it lets go of the joystick whenever the match is not running.</summary>
    public void Steer(ArenaMatch match)
    {
        if (match is not { GameState: GameState.Start, PlayerCtr: { } player })
        {
            LetGo();
            return;
        }

        if (--_framesToDecision > 0)
            return;
        _framesToDecision = FramesPerDecision;
        if (!IsHolding)
            input.PointerDown(Grip);
        Vector3 course = Course(match, player);
        input.PointerMove(Grip + new Vector2(course.X, course.Z).Unit() * Throw);
    }

    public void LetGo()
    {
        if (IsHolding)
            input.PointerUp(Grip);
    }

    private static Vector3 WayTo(SceneObject goal, SnakeRoleCtr player) =>
        (goal.Position - player.Object.Position) with { Y = 0 };

    // PERF: plain loops here and below, so that the pilot adds nothing to a measurement of the game's allocations.
    private static Vector3 TowardsFood(ArenaMatch match, SnakeRoleCtr player)
    {
        float sight = match.Camera!.OrthographicSize;
        (Vector3 best, float lowestCost) = (player.Object.Forward, float.MaxValue);
        foreach (SceneObject food in match.Foods)
        {
            Vector3 way = WayTo(food, player);
            float distance = way.Length();
            float cost = food.Tag == SnakeTags.BodyFood ? distance / DroppedFoodWorth : distance;
            if (distance < sight && cost < lowestCost)
                (best, lowestCost) = (way, cost);
        }

        return best.Unit();
    }

    private static Vector3 AwayFromThreats(ArenaMatch match, SnakeRoleCtr player)
    {
        Vector3 away = Vector3.Zero;
        foreach (SceneObject head in match.RoleList)
        {
            SnakeRoleCtr rival = head.Require<SnakeRoleCtr>();
            if (rival.Level <= player.Level)
                continue;
            Vector3 way = WayTo(head, player);
            float safeDistance = SafeHeadLengths * SnakeRole.HeadLength * (player.SnakeRole.Scale + rival.SnakeRole.Scale);
            away -= way.Unit() * Fear * Math.Max(0, 1 - way.Length() / safeDistance);
        }

        return away;
    }

    // A chase from behind only bounces off the body, so this aims at where the head will be.
    private static Vector3? IntoJaws(ArenaMatch match, SnakeRoleCtr player)
    {
        Vector3? nearest = null;
        foreach (SceneObject head in match.RoleList)
        {
            Vector3 way = WayTo(head, player);
            way += head.Forward * (way.Length() / 2);
            if (head.Require<SnakeRoleCtr>().Level > player.Level && way.Length() < (nearest?.Length() ?? float.MaxValue))
                nearest = way;
        }

        return nearest;
    }

    private Vector3 Course(ArenaMatch match, SnakeRoleCtr player) =>
        (SeeksEnd ? IntoJaws(match, player) : null) ?? TowardsFood(match, player) + AwayFromThreats(match, player);
}
