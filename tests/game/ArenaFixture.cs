using WyrmArena.Content.Kit;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tests;

/// <summary>A real arena scene whose first page only listens, so that a test gives all the answers itself.</summary>
internal sealed class ArenaFixture : IDisposable
{
    private const int RivalSkin = 2;

    private readonly SoundLog _sounds = new();

    /// <summary>Loads the scene, and unless told otherwise waits until its snakes are built.</summary>
    public ArenaFixture(
        string scene = SceneNames.Game, bool rivals = false, int seed = 1, Action<TestGame>? before = null, bool built = true)
    {
        Game = new TestGame(seed, audio: _sounds);
        foreach (string page in (string[])[UINameEnum.Main, UINameEnum.GamingBountyUI, UINameEnum.GamingEndlessUI])
            Game.Assets.Replacements[AssetAddress.Page(page)] = new Blueprint(() => Layout.Page<ListeningPage>());
        before?.Invoke(Game);
        Game.Engine.Assets.LoadScene(SceneNames.Game);
        AwaitOpening();
        if (scene != SceneNames.Game)
        {
            SceneController.Instance.LoadScene<SceneBase>(scene);
            Game.RunUntil(() => Game.Engine.Scene.Name == scene);
            AwaitOpening();
        }

        Match.AICount = rivals ? 0 : int.MaxValue;
        if (built)
            Game.Settle();
    }

    public TestGame Game { get; }

    public ArenaMatch Match => (ArenaMatch)GamingBaseManager.Current;

    public PlayerSnakeRoleCtr Player => Match.PlayerCtr!;

    /// <summary>The events that the scene has sent to its page, each as its name and its numbers.</summary>
    public List<string> Heard => Game.Engine.Service<ListeningPage.Record>();

    /// <summary>What the scene has sent of those events, in order.</summary>
    public IEnumerable<string> HeardOf(params string[] events) => Heard.Where(line => events.Contains(line.Split(' ')[0]));

    public List<string> Sounds => _sounds.Names;

    public static Action<TestGame> Stored(string key, int value) => _ => new PlayerInfoMode().SetItem(key, value);

    public static void Send(string eventName, params object?[] param) =>
        GameUICtr.Instance.SendEventToSceneManager(eventName, param);

    public void StartMatch()
    {
        Send(UIEventEnum.GameStart);
        Game.RunUntil(() => Match.GameState == GameState.Start);
    }

    /// <summary>Sets the snakes moving, without a clock, food or catch-up.</summary>
    public void Release()
    {
        Match.GameStart();
        Match.Roster.ChangeAllRoleState(SnakeStateEnum.Move);
    }

    /// <summary>Adds a rival that lies straight and faces +z.</summary>
    public AISnakeRoleCtr AddRival(int level, float x, float z = 0, int length = 4)
    {
        string name = $"rival{Match.Roster.RoleInfoMap.Count}";
        SceneObject head = Clone(TemplateNames.Head(RivalSkin), new Vector3(x, 0, z));
        SnakeRole role = head.Add(Match.Rules.NewBody());
        AISnakeRoleCtr rival = head.Add(Match.Rules.NewRival());
        role.Init(new BodyArguments(0, RivalSkin, level, ScaleNow: true, length).ToArray());
        rival.Init(new RoleArguments(name, level).ToArray());
        Match.Roster.Enrol(name, level, RivalSkin, isPlayer: false);
        Match.RoleList.Add(head);
        Game.RunUntil(() => role.IsBuilt);
        return rival;
    }

    public SceneObject AddFood(string template, Vector3 position, string name = "SnakeFood")
    {
        SceneObject food = Clone(template, position);
        food.Name = name;
        Match.Foods.Add(food);
        return food;
    }

    public SceneObject Clone(string template, Vector3 position)
    {
        SceneObject clone = Template(template).Clone();
        clone.Position = position;
        return clone;
    }

    /// <summary>The scene's shared template of that name, once it has loaded.</summary>
    public SceneObject Template(string name)
    {
        Task<SceneObject> loading = Match.GetTemplatePoolObj(name);
        Game.RunUntil(() => loading.IsCompleted);
        return loading.Result;
    }

    /// <summary>The parentless objects that are copies of a template.</summary>
    public List<SceneObject> CopiesOf(string template)
    {
        string name = Match.GetTemplatePoolObj(template) is { IsCompletedSuccessfully: true } loaded ? loaded.Result.Name : "";
        return [.. Game.Engine.Scene.Roots.Where(root => root.IsAlive && root.Name == name)];
    }

    public void KillPlayer() => AddRival(1, x: -150, z: -150).SnakeRole.AttackHead(Player.Object);

    public void Dispose() => Game.Dispose();

    private void AwaitOpening() =>
        Game.RunUntil(() => SceneController.Instance.FindActiveSceneBase() is ArenaMatch { GamingData: not null });

    private sealed class SoundLog : IAudioOutput
    {
        public List<string> Names { get; } = [];

        public IDisposable Start(SoundClip clip, bool loops, float volume)
        {
            Names.Add(clip.Name);
            return Stream.Null;
        }
    }
}
