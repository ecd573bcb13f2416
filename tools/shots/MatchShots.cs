using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;
using WyrmArena.Tools.Headless;

namespace WyrmArena.Tools.Shots;

/// <summary>Real matches in full swing: the normal one at each of its zooms, the bounty match and the endless match.</summary>
public sealed class MatchShots : IShotList
{
    // Just short of a whole second, so that the ranking is brought up to date right after the kill.
    private const float WarmUpSeconds = 14.9f;
    private const int FramesAfterKill = 10;
    private const float SwayDegrees = 50;
    private const float FramesPerSwayRadian = 28;

    private static readonly Vector3 Centre = new(20, 0, 20);
    private static readonly Vector3 OutOfSight = new(-130, 0, 35);

    // The player, the rival that it has just killed, and the crowd.
    // Places are shares of half the view, and strengths are shares of the player's level.
    private static readonly (Vector2 Place, float Yaw, float Strength)[] Cast =
    [
        (new(0, 0), 140, 1),
        (new(0.38f, -0.2f), 250, 0.3f),
        (new(0.55f, 0.27f), 200, 0.55f),
        (new(-0.5f, -0.36f), 120, 1.2f),
        (new(0.6f, -0.75f), 245, 0.4f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("match-zoom1", game => Stage(game, SceneNames.Game, stage: 1, level: 28)),
        new("match-zoom2", game => Stage(game, SceneNames.Game, stage: 2, level: 110)),
        new("match-zoom3", game => Stage(game, SceneNames.Game, stage: 3, level: 270)),
        new("match-zoom4", game => Stage(game, SceneNames.Game, stage: 4, level: 520)),
        new("match-bounty", game => Stage(game, SceneNames.Bounty, stage: 1, level: 70)),
        new("match-endless", game => Stage(game, SceneNames.Endless, stage: 3, level: 1500)),
    ];

    private static void Stage(HeadlessGame game, string scene, int stage, int level)
    {
        new PlayerInfoMode().SetItem(PlayerInfoMode.Level, stage);
        ArenaMatch match = game.StartMatch(scene);
        PlayerSnakeRoleCtr player = match.PlayerCtr!;
        player.AddExp(level - player.Level);
        KeepOutOfFights(player);
        game.Run(WarmUpSeconds);

        IEnumerable<SnakeRoleCtr> weakestFirst = match.Roster.Rivals.OrderBy(rival => rival.Level);
        List<SnakeRoleCtr> cast =
            [.. weakestFirst.Prepend(player).DistinctBy(snake => snake.SnakeRole.SkinIndex).Take(Cast.Length)];
        foreach (SnakeRoleCtr snake in match.Roster.Snakes)
        {
            KeepOutOfFights(snake);
            WindTo(snake, OutOfSight, yaw: 0);
        }

        foreach ((SnakeRoleCtr snake, var part) in cast.Zip(Cast))
        {
            snake.AddExp((int)(level * part.Strength) - snake.Level);
            WindTo(snake, Centre + GroundOffset(match.Camera!, part.Place), part.Yaw);
        }

        Kill(cast[0], cast[1]);
        game.Step(FramesAfterKill);
    }

    private static void KeepOutOfFights(SnakeRoleCtr snake) =>
        (snake.Invincible, snake.Object.Require<Collider>().Enabled) = (true, false);

    private static void Kill(SnakeRoleCtr killer, SnakeRoleCtr victim)
    {
        victim.Invincible = false;
        killer.TriggerEvent(victim.Object.Require<Collider>());
    }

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
}
