using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>The duel after a normal match: both dragons charge, and the higher level swallows the other from head to tail.</summary>
public sealed class BossManager : SceneBase
{
    /// <summary>How far behind the loser's tail the sweep ends.</summary>
    public const int EatDistance = 50;

    private const int StartSignals = 3;
    private const float ChargeSeconds = 3.5f;
    private const float SweepSeconds = 5;

    private static readonly Vector3 FloorScale = new(1000, 1, 1000);

    private readonly TemplateCache _templates;

    public BossManager() => _templates = new TemplateCache(this);

    public GamingData GamingData { get; private set; } = null!;

    public Duelist? Player { get; private set; }

    public Duelist? Boss { get; private set; }

    public SceneObject? PlayerSnake => Player?.Head;

    public SceneObject? BossSnake => Boss?.Head;

    /// <summary>The winner's head; null until the duel is decided.</summary>
    public SceneObject? WinRole { get; private set; }

    public string PlayerNickName { get; private set; } = "Player";

    /// <summary>How many of the signals that the charge waits for have come: each dragon built, and the intro over.</summary>
    public int Count { get; private set; }

    private PlayerInfoMode PlayerInfoMode { get; } = new();

    private List<GameRoleInfo> RoleInfoList { get; set; } = [];

    private GameResultReason Reason { get; set; }

    private SceneObject MainCamera => field ??= Engine.Scene.Find(SceneNames.MainCamera)!;

    private bool PlayerWins => Player!.Level >= Boss!.Level;

    private Duelist Loser => (PlayerWins ? Boss : Player)!;

    /// <summary>Takes the match's set-up, the player's level, name and skin, the boss's level and skin, the results and the reason.</summary>
    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        (GamingData, PlayerNickName) = ((GamingData)param[0]!, (string)param[2]!);
        Player = new Duelist(this, level: (int)param[1]!, skin: (int)param[3]!);
        Boss = new Duelist(this, level: (int)param[4]!, skin: (int)param[5]!);
        (RoleInfoList, Reason) = ((List<GameRoleInfo>)param[6]!, (GameResultReason)param[7]!);
        TitleIcons.Watch(LoadedTitle);
        BuildFloor().Detach();
        BuildPlayer(Player).Detach();
        BuildBoss(Boss).Detach();
        GameUICtr.Instance.OpenUI(UINameEnum.BossUI);
    }

    public override void OnClose(params object?[] param)
    {
        base.OnClose(param);
        TitleIcons.StopWatching(LoadedTitle);
    }

    public void BossFightUIEvent() => Signal();

    public void LoadComponent() => MoveCenter();

    public void LoadedTitle() => UpdateTitle(Player?.Label);

    public void UpdateTitle(SceneObject? label) => TitleIcons.Show(label);

    /// <inheritdoc cref="TemplateCache.Get(string)"/>
    public Task<SceneObject> GetTemplatePoolObj(string name) => _templates.Get(name);

    /// <inheritdoc cref="TemplateCache.Get(string, Vector3, Quaternion)"/>
    public Task<SceneObject> GetTemplatePoolObj(string name, Vector3 position, Quaternion rotation) =>
        _templates.Get(name, position, rotation);

    /// <summary>Gives a segment the mesh of a skin stage beyond the first.</summary>
    public async Task CreateChangeSkinBody(SceneObject segment, BodyType kind, int stage)
    {
        if (stage > 0)
            SkinStages.Dress(segment, SkinStages.MeshOf(await GetTemplatePoolObj(TemplateNames.StageMesh(kind, stage)).For(segment)));
    }

    public void CreateSplashEff(int skin, Vector3 position) =>
        _templates.Flash(TemplateNames.Splash(skin), position, DuelSizes.GetScale(Player!.Level));

    protected override void OnUpdate()
    {
        if (Player?.Label is { IsAlive: true } mine && Boss?.Label is { IsAlive: true } theirs)
            mine.Rotation = theirs.Rotation = MainCamera.Rotation;
        if (WinRole is not null)
            Sweep(WinRole, Loser);
    }

    private async Task BuildFloor()
    {
        string floor = TemplateNames.Floor(BossStageData.OfStage(PlayerInfoMode.Stage).BossMapName);
        (await GetTemplatePoolObj(floor, Vector3.Zero, Quaternion.Identity).For(this)).LocalScale = FloorScale;
        SceneController.Instance.LoadSceneHide();
    }

    private async Task BuildPlayer(Duelist player)
    {
        var start = new Vector3(0, 0, -DuelSizes.GetDistance(player.Level));
        await player.BuildHead(start, Vector3.UnitZ, DuelSizes.GetScale(player.Level), grows: true);
        UpdateTitle(player.Label);
        MainCamera.Add<BossCameraCtr>().SetTarget(player.Head!, ConfigCtr.BossCameraPos - start, ConfigCtr.BossCameraRota);
        await player.BuildBody();
        Signal();
    }

    private async Task BuildBoss(Duelist boss)
    {
        await boss.BuildHead(ConfigCtr.BossPos, -Vector3.UnitZ, ConfigCtr.BossScale, grows: false);
        await boss.BuildBody();
        Signal();
    }

    private void Signal()
    {
        if (++Count == StartSignals)
            MoveCenter();
    }

    private void MoveCenter()
    {
        BossSnake!.MoveTo(Vector3.Zero, ChargeSeconds).WithEase(Ease.Linear);
        PlayerSnake!.MoveTo(Vector3.Zero, ChargeSeconds).WithEase(Ease.Linear).OnComplete(MoveComplete);
    }

    private void MoveComplete()
    {
        SceneObject winner = (PlayerWins ? PlayerSnake : BossSnake)!;
        SceneObject tail = Loser.Head!.Children[^1];
        MainCamera.Require<BossCameraCtr>().SetTarget(winner, MainCamera.Position - winner.Position, ConfigCtr.BossCameraRota);
        winner.MoveTo(tail.Position - tail.Forward * EatDistance, SweepSeconds).OnComplete(GameOver);
        Loser.Collapse();
        WinRole = winner;
    }

    // The way runs straight along the body, so whatever lies behind the jaws was passed between two frames and is swallowed too.
    private void Sweep(SceneObject winner, Duelist loser) => loser.Remains.RemoveAll(part =>
    {
        if (!part.IsAlive)
            return true;
        if (Vector3.Dot(part.Position - winner.Position, winner.Forward) > loser.Bound.Z / 2)
            return false;
        HeadAnimations.Bite(winner.Get<AnimationPlayer>());
        CreateSplashEff(loser.Skin, part.Position);
        part.Destroy();
        return true;
    });

    private void GameOver()
    {
        if (PlayerWins)
            PlayerInfoMode.SetItem(PlayerInfoMode.Level, PlayerInfoMode.Stage + 1);
        GameUICtr.Instance.OpenUI(UINameEnum.Result2UI, MatchModes.Normal, RoleInfoList, Reason);
    }
}
