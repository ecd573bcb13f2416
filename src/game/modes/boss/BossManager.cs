/*
 * Stages the duel from its opening to the result page. OnOpend unpacks the finished match and
 * starts building the floor, the player and the boss side by side. Each finished dragon and the
 * intro call Signal, and the third signal sends both heads to the centre. MoveComplete picks the
 * winner by level, breaks the loser into a list of parts and sends the winner past its tail, while
 * OnUpdate removes the parts within reach. GameOver stores the progress and opens the result.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>The duel after a normal match: both dragons charge, and the higher level swallows the other.</summary>
public sealed class BossManager : SceneBase
{
    /// <summary>How far behind the loser's tail the sweep ends.</summary>
    public const int EatDistance = 50;

    private const int StartSignals = 3;
    private const float ChargeSeconds = 3.5f;
    private const float SweepSeconds = 5;

    private static readonly Vector3 FloorScale = new(1000, 1, 1000);

    private readonly TemplateCache _templates;
    private Duelist? _player;
    private Duelist? _boss;

    public BossManager() => _templates = new TemplateCache(this);

    public GamingData GamingData { get; private set; } = null!;

    public string PlayerNickName { get; private set; } = "Player";

    public int PlayerLevel { get; private set; } = 1;

    public int BossLevel { get; private set; } = 1;

    public int PlayerSkinIndex { get; private set; }

    /// <summary>The skin whose splashes show when the boss loses; the boss itself wears that of the stage.</summary>
    public int BossSkinIndex { get; private set; }

    public SceneObject? PlayerSnake => _player?.Head;

    public SceneObject? BossSnake => _boss?.Head;

    /// <summary>The player's label.</summary>
    public SceneObject? PalyerRoleInfo => _player?.Label;

    /// <summary>The boss's label.</summary>
    public SceneObject? BossRoleInfo => _boss?.Label;

    /// <summary>What is left of the player's dragon to be swallowed, once it has lost.</summary>
    public List<SceneObject> PlayerSnakeList { get; } = [];

    /// <summary>What is left of the boss to be swallowed, once it has lost.</summary>
    public List<SceneObject> BossSnakeList { get; } = [];

    /// <summary>The winner's head; null until the duel is decided.</summary>
    public SceneObject? WinRole { get; private set; }

    /// <summary>How many of the signals that the charge waits for have come: each dragon built, and the intro over.</summary>
    public int Count { get; private set; }

    private static Vector3 CameraPos => ConfigCtr.BossCameraPos;

    private static Vector3 CameraRota => ConfigCtr.BossCameraRota;

    private PlayerInfoMode PlayerInfoMode { get; } = new();

    private List<GameRoleInfo> RoleInfoList { get; set; } = [];

    private GameResultReason Reason { get; set; }

    private SceneObject MainCamera => field ??= Engine.Scene.Find(SceneNames.MainCamera)!;

    private Vector3 PlayerBound => _player!.Bound;

    private Vector3 BossBound => _boss!.Bound;

    /// <summary>
    /// A tie goes to the player: level 30 against 30 wins, 29 against 30 loses.
    /// </summary>
    private bool PlayerWins => PlayerLevel >= BossLevel;

    /// <summary>Takes <see cref="DuelArguments"/>.</summary>
    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        // Unpacks by position with casts, so the array must keep the order of
        // DuelArguments.ToArray.
        DuelArguments entry = DuelArguments.From(param);
        GamingData = entry.SetUp;
        (PlayerLevel, PlayerNickName, PlayerSkinIndex) = (entry.PlayerLevel, entry.PlayerName, entry.PlayerSkin);
        (BossLevel, BossSkinIndex) = (entry.BossLevel, entry.BossSkin);
        (RoleInfoList, Reason) = (entry.Records, entry.Reason);
        TitleIcons.Watch(LoadedTitle);
        BossStageData stage = BossStageData.OfStage(PlayerInfoMode.Stage);
        BuildFloor(stage.BossMapName).Detach();
        BuildPlayer().Detach();
        BuildBoss(stage.BossSkin).Detach();
        GameUICtr.Instance.OpenUI(UINameEnum.BossUI);
    }

    public override void OnClose(params object?[] param)
    {
        base.OnClose(param);
        // Undoes the Watch of OnOpend, so that TitleIcons no longer calls a closed scene.
        TitleIcons.StopWatching(LoadedTitle);
    }

    public void BossFightUIEvent() => Signal();

    public void LoadComponent() => MoveCenter();

    /// <summary>
    /// The label may still be null here if the icons come first; BuildPlayer calls UpdateTitle
    /// itself once the label exists.
    /// </summary>
    public void LoadedTitle() => UpdateTitle(PalyerRoleInfo);

    public void UpdateTitle(SceneObject? label) => TitleIcons.Show(label);

    /// <inheritdoc cref="TemplateCache.Get(string)"/>
    public Task<SceneObject> GetTemplatePoolObj(string name) => _templates.Get(name);

    /// <inheritdoc cref="TemplateCache.Get(string, Vector3, Quaternion)"/>
    public Task<SceneObject> GetTemplatePoolObj(string name, Vector3 position, Quaternion rotation) =>
        _templates.Get(name, position, rotation);

    /// <summary>Gives a segment the mesh of a skin stage beyond the first.</summary>
    public async Task CreateChangeSkinBody(SceneObject segment, BodyType kind, int stage)
    {
        // Stage 0 keeps the mesh that the segment was cloned with, and −1 means that the head has
        // no stage models, so neither loads anything.
        if (stage <= 0)
            return;
        SceneObject template = await GetTemplatePoolObj(TemplateNames.StageMesh(kind, stage)).For(segment);
        SkinStages.Dress(segment, SkinStages.MeshOf(template));
    }

    /// <summary>
    /// The splash is sized by the player's level whichever dragon is swallowed: level 51 gives 1 +
    /// 0.008 × 50 = 1.4.
    /// </summary>
    public void CreateSplashEff(int skin, Vector3 position) =>
        _templates.Flash(TemplateNames.Splash(skin), position, DuelSizes.GetScale(PlayerLevel));

    protected override void OnUpdate()
    {
        // The labels are children of the heads and would turn with them; copying the camera's
        // rotation each frame keeps them facing the screen. Until both are built there is nothing
        // to turn.
        if (PalyerRoleInfo.Exists() && BossRoleInfo.Exists())
            PalyerRoleInfo.Rotation = BossRoleInfo.Rotation = MainCamera.Rotation;
        if (WinRole is null)
            return;
        if (PlayerWins)
            Sweep(WinRole, BossSnakeList, BossBound.Z / 2, BossSkinIndex);
        else
            Sweep(WinRole, PlayerSnakeList, PlayerBound.Z / 2, PlayerSkinIndex);
    }

    private async Task BuildFloor(string map)
    {
        SceneObject floor = await GetTemplatePoolObj(TemplateNames.Floor(map), Vector3.Zero, Quaternion.Identity).For(this);
        floor.LocalScale = FloorScale;
        // Waits for the floor alone; the dragons may still be building at this point.
        SceneController.Instance.LoadSceneHide();
    }

    private async Task BuildPlayer()
    {
        _player = new Duelist(this, PlayerLevel, PlayerSkinIndex);
        // Starts on the negative Z side, facing the centre. The distance comes in three steps:
        // levels up to 50, up to 200, and above.
        var start = new Vector3(0, 0, -DuelSizes.GetDistance(PlayerLevel));
        await _player.BuildHead(start, Vector3.UnitZ, DuelSizes.GetScale(PlayerLevel), grows: true);
        PalyerRoleInfo?.Get<WorldLabel>()?.OnTop = true;
        UpdateTitle(PalyerRoleInfo);
        // The offset is taken from the start position, so the camera begins at CameraPos and then
        // keeps that offset from the head.
        MainCamera.Add<BossCameraCtr>().SetTarget(PlayerSnake!, CameraPos - start, CameraRota);
        // The signal must follow the body, because MoveComplete takes the head's last child for
        // the tail.
        await _player.BuildBody();
        Signal();
    }

    private async Task BuildBoss(int skin)
    {
        _boss = new Duelist(this, BossLevel, skin);
        await _boss.BuildHead(ConfigCtr.BossPos, -Vector3.UnitZ, ConfigCtr.BossScale, grows: false);
        await _boss.BuildBody();
        Signal();
    }

    private void Signal()
    {
        // Testing for equality starts the charge just once, in whatever order the signals come; a
        // fourth would do nothing.
        if (++Count == StartSignals)
            MoveCenter();
    }

    private void MoveCenter()
    {
        // Both moves take the same time whatever their length, so the heads meet at the centre
        // together, and the player's completion can stand for both.
        BossSnake!.MoveTo(Vector3.Zero, ChargeSeconds).WithEase(Ease.Linear);
        PlayerSnake!.MoveTo(Vector3.Zero, ChargeSeconds).WithEase(Ease.Linear).OnComplete(MoveComplete);
    }

    private void MoveComplete()
    {
        SceneObject winner = (PlayerWins ? PlayerSnake : BossSnake)!;
        (Duelist loser, List<SceneObject> remains) = PlayerWins ? (_boss!, BossSnakeList) : (_player!, PlayerSnakeList);
        // The tail is the last segment that BuildBody adds. It has to be read before Collapse
        // detaches the children and destroys the head.
        SceneObject tail = loser.Head!.Children[^1];
        // Taking the offset from the camera's present position changes its target without a jump.
        MainCamera.Require<BossCameraCtr>().SetTarget(winner, MainCamera.Position - winner.Position, CameraRota);
        winner.MoveTo(tail.Position - tail.Forward * EatDistance, SweepSeconds).OnComplete(GameOver);
        loser.Collapse(remains);
        // From here on OnUpdate sweeps up the remains.
        WinRole = winner;
    }

    private void Sweep(SceneObject winner, List<SceneObject> remains, float reach, int skin) => remains.RemoveAll(part =>
    {
        // Collapse can list the label that it then destroys; such an entry is dropped without a
        // bite or a splash.
        if (!part.IsAlive)
            return true;
        // The reach is half the depth of the loser's head: with a depth of 8, a part 4 away is
        // swallowed and one 5 away waits for a later frame.
        if (Vector3.Distance(part.Position, winner.Position) > reach)
            return false;
        HeadAnimations.Bite(winner.Get<AnimationPlayer>());
        CreateSplashEff(skin, part.Position);
        part.Destroy();
        return true;
    });

    private void GameOver()
    {
        // Only a win moves the player on: after stage 4, Level is stored as 5. After a loss it
        // stays as it was.
        if (PlayerWins)
            PlayerInfoMode.SetItem(PlayerInfoMode.Level, PlayerInfoMode.Stage + 1);
        // The page gets the ranking and reason of the match before the duel, not the duel's own
        // outcome.
        GameUICtr.Instance.OpenUI(UINameEnum.Result2UI, new ResultArguments(MatchModes.Normal, RoleInfoList, Reason).ToArray());
    }
}
