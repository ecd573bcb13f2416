using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tools.Bench;

/// <summary>An endless match at the widest zoom, kept full: its snakes eat and rebound, but none is killed or cut.</summary>
public sealed class Crowd
{
    // The first level of the widest zoom and of the grandest models; a snake has all its segments long before.
    private const int Level = 400;
    private const int SettlingSeconds = 10;

    // The player circles the centre, from where the whole view lies inside the arena.
    private const float OrbitRadius = 50;

    private readonly HeadlessGame _game;
    private readonly Vector3[] _corners;
    private readonly SceneObject _food;
    private readonly int _snakeCount;
    private readonly int _foodCount;

    /// <param name="width">How many arenas wide and deep it is, each with a full share of snakes and food.</param>
    public Crowd(HeadlessGame game, int width = 1)
    {
        (_game, Match) = (game, game.StartMatch(SceneNames.Endless));
        (_snakeCount, _foodCount) = (ConfigCtr.AICount * width * width, ConfigCtr.FoodMaxCount * width * width);
        _corners = [.. ConfigCtr.MapBound.Select(corner => corner * width)];
        Match.Bounds = new ArenaBounds(_corners);
        Populate();
        _food = Match.GetTemplatePoolObj(Match.Rules.FoodTemplate).Result;
        Run(SettlingSeconds);
    }

    public ArenaMatch Match { get; }

    /// <summary>Readies the next frame: replaces eaten food and steers the player. Throws if the crowd has thinned.</summary>
    public void Tend()
    {
        if (Match.RoleList.Count != _snakeCount || !Match.Roster.Snakes.All(IsWholeAndMoving))
            throw new InvalidOperationException($"The crowd has thinned. {string.Join('\n', _game.Errors.Take(3))}");
        while (Match.Foods.Count < _foodCount)
            Match.Foods.Add(Edibles.Place(_food, _food.Name, ArenaBounds.RandomPoint(_corners), ConfigCtr.FoodsScale[^1]));
        Vector3 outward = Match.Player!.Position / OrbitRadius;
        Match.PlayerCtr!.MoveRotaDown(Vector3.Cross(Vector3.UnitY, outward) + outward * (1 - outward.Length()));
    }

    /// <summary>What the movement and the contact search allocate together, in each frame.</summary>
    public List<long> MoveAndSearchBytes(int seconds) => [.. Measure(seconds).Select(frame => frame.Moving + frame.Searching)];

    /// <summary>
    /// What the movement and the contact search allocate in each frame, on this thread. The contacts found are delivered
    /// apart, since eating and hitting may well allocate.
    /// </summary>
    public List<FrameBytes> Measure(int seconds)
    {
        List<FrameBytes> frames = [];
        Run(seconds, () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (SceneObject head in Match.RoleList)
                head.Require<SnakeRole>().StateController.CurrState!.OnUpdate();
            long moved = GC.GetAllocatedBytesForCurrentThread();
            _game.Engine.Contacts.Search();
            long searched = GC.GetAllocatedBytesForCurrentThread();
            _game.Engine.Contacts.DeliverBegun();
            frames.Add(new FrameBytes(moved - before, searched - moved));
        });
        return frames;
    }

    /// <summary>How many segments stand on the screen.</summary>
    public int SegmentsInView() => Match.Roster.Snakes.SelectMany(snake => snake.SnakeRole.Bodys).Count(segment =>
        new Box2(Vector2.Zero, Screen.Size).Contains(Match.Camera!.WorldToScreen(segment.Object.Position).AsVector2()));

    private static bool IsWholeAndMoving(SnakeRoleCtr snake) =>
        snake.SnakeRole is { IsMoving: true, Bodys.Count: ConfigCtr.MaxBodyCount };

    private static void KeepFirst(int count, List<SceneObject> things)
    {
        things[count..].ForEach(static spare => spare.Destroy());
        things.RemoveRange(count, things.Count - count);
    }

    private void Run(int seconds, Action? afterFrame = null)
    {
        for (int frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            Tend();
            _game.Step();
            afterFrame?.Invoke();
        }
    }

    private void Populate()
    {
        Match.GameStop();
        Match.Roster.ChangeAllRoleState(SnakeStateEnum.Idle);
        for (int placed = Match.RoleList.Count; placed < _snakeCount; placed += RivalSpawner.RivalCount)
            Match.Rivals.InitAllAI();
        _game.Settle();
        KeepFirst(_snakeCount, Match.RoleList);
        foreach (SceneObject food in Match.Foods)
            food.Destroy();
        Match.Foods.Clear();
        foreach (SnakeRoleCtr snake in Match.Roster.Snakes)
        {
            snake.Invincible = true;
            snake.AddExp(Level - snake.Level);
            snake.Object.Position = snake.IsPlayer ? Vector3.UnitX * OrbitRadius : ArenaBounds.RandomPoint(_corners);
        }

        Match.GameStart();
        Match.Roster.ChangeAllRoleState(SnakeStateEnum.Move);
    }

    /// <summary>The bytes that moving the snakes and then searching for contacts took in one frame.</summary>
    public readonly record struct FrameBytes(long Moving, long Searching);
}
