using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

// Pages reach a scene through its public "…UIEvent" methods, so only the events that every match answers belong in this class.
/// <summary>The match that the normal, bounty and endless scenes all play, each with a few rules of its own.</summary>
public abstract partial class ArenaMatch : GamingBaseManager
{
    public const string PlayerName = "您";

    // A snake that is rebuilt in another skin starts from one segment fewer.
    private const int ReskinnedBodyLength = ConfigCtr.InitBodyLength - 1;

    private readonly Queue<Action<PlayerSnakeRoleCtr>> _waitingForPlayer = new();
    private int _skinChanges;

    protected ArenaMatch(MatchRules rules)
    {
        Rules = rules;
        Rivals = new RivalSpawner(this);
        CatchUp = new CatchUp(this);
        _food = new FoodSpawner(this);
        _pickups = new PropSpawner(this);
    }

    public MatchRules Rules { get; }

    public PlayerInfoMode PlayerInfoMode { get; } = new();

    public ShopInfoMode ShopInfoMode { get; } = new();

    public Roster Roster { get; } = new();

    /// <inheritdoc cref="Roster.RoleList"/>
    public List<SceneObject> RoleList => Roster.RoleList;

    public RivalSpawner Rivals { get; }

    public CatchUp CatchUp { get; }

    /// <summary>The cover that hides the scene while the next one loads.</summary>
    public SceneObject? ChangeSceneUI { get; set; }

    /// <summary>A guard on the number of rivals: none are placed when it is above that number.</summary>
    public int AICount { get; set; }

    /// <summary>Whether the scene switcher has begun to leave this scene.</summary>
    public bool IsLeaving { get; private set; }

    protected BossStageData StageRow => BossStageData.OfStage(PlayerInfoMode.Stage);

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Opend();
    }

    public override void OnClose(params object?[] param)
    {
        base.OnClose(param);
        IsLeaving = true;
        TitleIcons.StopWatching(LoadedTitle);
    }

    /// <summary>Opens the scene's first page and builds the arena under it.</summary>
    public virtual void Opend()
    {
        GamingData = MatchSetUp.InitGameData(PlayerName, ShopInfoMode.ChosenSkin, StageRow);
        TitleIcons.Watch(LoadedTitle);
        GameUICtr.Instance.OpenAndCloseOtherUI(Rules.FirstPage);
        InitPlane();
        InitPlayer().Detach();
    }

    /// <summary>Runs an action on the player's snake: at once if that is complete, and otherwise as soon as it is.</summary>
    public void WhenPlayerIsBuilt(Action<PlayerSnakeRoleCtr> action)
    {
        _waitingForPlayer.Enqueue(action);
        ServeWaiting();
    }

    public void LoadedTitle() => PlayerCtr?.UpdateTitle();

    public void ChangeOpenUIEvent()
    {
        ChangeSceneUI?.SiblingIndex = int.MaxValue;
        ChangeSceneUI?.Active = true;
    }

    public void ChangePlayerSkinUIEvent()
    {
        if (PlayerCtr is null)
            WhenPlayerIsBuilt(_ => ChangePlayerSkin().Detach());
        else
            ChangePlayerSkin().Detach();
    }

    /// <summary>Puts a head with a body component into the arena; the snake joins in once its chain is built.</summary>
    internal SnakeRole CreateHead(SceneObject template, int skin, Vector3 position)
    {
        SceneObject head = template.CloneRecycled();
        (head.Name, head.Position) = (TemplateNames.Head(skin), position);
        SnakeRole role = head.Add(Rules.NewBody());
        role.LoadComplete += () =>
            role.StateController.ChangeState(GameState == GameState.Start ? SnakeStateEnum.Move : SnakeStateEnum.Idle);
        return role;
    }

    /// <summary>Called when the scene's first snake and the rivals have been placed, before the pages are told.</summary>
    protected virtual void OnArenaBuilt(PlayerSnakeRoleCtr player) { }

    /// <summary>Called when a change of skin has replaced the player's snake.</summary>
    protected virtual void OnPlayerReplaced(PlayerSnakeRoleCtr previous, PlayerSnakeRoleCtr player) { }

    private void InitPlane() =>
        GetTemplatePoolObj(TemplateNames.Floor(StageRow.MapName), Vector3.Zero, Quaternion.Identity).Detach();

    private async Task InitPlayer()
    {
        int skin = ShopInfoMode.ChosenSkin;
        int level = PlayerInfoMode.StartLevel;
        SceneObject template = await GetTemplatePoolObj(TemplateNames.Head(skin)).For(this);
        PlayerSnakeRoleCtr player = CreatePlayer(template, skin, level, ConfigCtr.InitBodyLength);
        Roster.Enrol(PlayerName, level, skin, isPlayer: true);
        if (AICount <= RivalSpawner.RivalCount)
            Rivals.InitAllAI();
        OnArenaBuilt(player);
        SceneController.Instance.LoadSceneHide();
        SendEventToUI(CtrEventEnum.LoadSceneOver);
        ServeWaiting();
    }

    private async Task ChangePlayerSkin()
    {
        (int change, int skin) = (++_skinChanges, ShopInfoMode.ChosenSkin);
        SceneObject template = await GetTemplatePoolObj(TemplateNames.Head(skin)).For(this);
        if (change != _skinChanges)
            return;
        PlayerSnakeRoleCtr previous = PlayerCtr!;
        RoleList.Remove(previous.Object);
        previous.Object.Destroy();
        OnPlayerReplaced(previous, CreatePlayer(template, skin, previous.Level, ReskinnedBodyLength));
        ServeWaiting();
    }

    private PlayerSnakeRoleCtr CreatePlayer(SceneObject template, int skin, int level, int baseLength)
    {
        SnakeRole role = CreateHead(template, skin, Vector3.Zero);
        role.Init(new BodyArguments(baseLength, skin, level, ScaleNow: false).ToArray());
        role.LoadComplete += ServeWaiting;
        PlayerSnakeRoleCtr player = PlayerCtr = role.Object.Add(Rules.NewPlayer());
        player.LevelUpHandle += PlayerLevelUp;
        player.Init(new RoleArguments(PlayerName, level).ToArray());
        RoleList.Add(player.Object);
        InitMainCamera(player);
        return player;
    }

    private void InitMainCamera(SnakeRoleCtr player)
    {
        SceneObject camera = Engine.Scene.Find(SceneNames.MainCamera)!;
        CameraCtr follower = camera.Get<CameraCtr>() ?? camera.Add<CameraCtr>();
        follower.JumpToScale(CameraCtr.ScaleFor(player.Level));
        follower.SetTarget(player.Object, ConfigCtr.CameraPos);
        camera.EulerAngles = ConfigCtr.CameraRota;
        Camera = camera.Require<Camera>();
    }

    private void ServeWaiting()
    {
        while (PlayerCtr is { SnakeRole.IsBuilt: true } player && _waitingForPlayer.TryDequeue(out var action))
            action(player);
    }
}
