using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tools.Shots;

/// <summary>Gathers the player and some rivals of a running match into one view, where they keep the peace.</summary>
internal static class Tableau
{
    private const float SwayDegrees = 50;
    private const float FramesPerSwayRadian = 28;

    private static readonly Vector3 Centre = new(20, 0, 20);
    private static readonly Vector3 OutOfSight = new(-130, 0, 35);

    /// <summary>Gives the first part to the player and the others to rivals of different skins, and returns the cast.</summary>
    public static List<SnakeRoleCtr> Arrange(ArenaMatch match, Part[] parts)
    {
        PlayerSnakeRoleCtr player = match.PlayerCtr!;
        IEnumerable<SnakeRoleCtr> weakestFirst = match.Roster.Rivals.OrderBy(rival => rival.Level);
        List<SnakeRoleCtr> cast =
            [.. weakestFirst.Prepend(player).DistinctBy(snake => snake.SnakeRole.SkinIndex).Take(parts.Length)];
        foreach (SnakeRoleCtr snake in match.Roster.Snakes)
        {
            KeepOutOfFights(snake);
            WindTo(snake, OutOfSight, yaw: 0);
        }

        foreach ((SnakeRoleCtr snake, Part part) in cast.Zip(parts))
        {
            snake.AddExp((int)(player.Level * part.Strength) - snake.Level);
            WindTo(snake, Centre + GroundOffset(match.Camera!, part.Place), part.Yaw);
        }

        return cast;
    }

    /// <summary>Runs the match on while the cast keeps its headings, whatever food it sees.</summary>
    public static void Hold(HeadlessGame game, List<SnakeRoleCtr> cast, int frames)
    {
        List<(SnakeRoleCtr Snake, Vector3 Heading)> courses = cast.ConvertAll(snake => (snake, snake.Object.Forward));
        for (int frame = 0; frame < frames; frame++)
        {
            game.Step();
            foreach ((SnakeRoleCtr snake, Vector3 heading) in courses.Where(course => course.Snake.Exists()))
            {
                snake.SnakeRole.MoveRotaDown(heading);
                snake.Object.Face(heading);
            }
        }
    }

    public static void KeepOutOfFights(SnakeRoleCtr snake) =>
        (snake.Invincible, snake.Object.Require<Collider>().Enabled) = (true, false);

    private static Vector3 GroundOffset(Camera camera, Vector2 share) =>
        camera.OrthographicSize * new Vector3(share.X * Screen.Width / Screen.Height, 0, share.Y / -camera.Object.Forward.Y);

    /// <summary>Runs a snake, while the others stand still, along a winding course that ends at a point.</summary>
    private static void WindTo(SnakeRoleCtr snake, Vector3 end, float yaw)
    {
        SnakeRole role = snake.SnakeRole;
        List<Vector3> course =
        [
            .. from framesLeft in Enumerable.Range(0, role.BodyGap * (role.Bodys.Count + 20)).Reverse()
               select Angles.Direction(yaw + SwayDegrees * MathF.Sin(framesLeft / FramesPerSwayRadian)),
        ];
        snake.Object.Position = course.Aggregate(end, (point, heading) => point - heading * role.Speed);
        foreach (Vector3 heading in course)
        {
            role.MoveRotaDown(heading);
            role.StateController.CurrState!.OnUpdate();
        }

        (snake as AISnakeRoleCtr)?.Behavior = AISnakeBehavior.Idle;
    }

    /// <summary>A place as a share of half the view, a heading, and a level as a share of the player's.</summary>
    public readonly record struct Part(Vector2 Place, float Yaw, float Strength);
}
