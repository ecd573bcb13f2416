using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Platform;

namespace WyrmArena.Modes;

// The running match: its start, its seconds, deaths and revivals, and its end.
public abstract partial class ArenaMatch
{
    private const int StartDelayMilliseconds = 2000;
    private const int MillisecondsPerSecond = 1000;

    private readonly FoodSpawner _food;
    private readonly PropSpawner _pickups;
    private readonly KeptValue<Vector3> _leaderOnScreen = new();
    private bool _awaitsRevival;

    /// <summary>What the match's clock reads, in seconds.</summary>
    public int CurTime { get; protected set; }

    /// <summary>The seconds played so far.</summary>
    public abstract int ElapsedSeconds { get; }

    public int GamePlayerDeathCount { get; private set; }

    public virtual void GameStartUIEvent() => TimeManager.Instance.One(StartDelayMilliseconds, OnStartDue);

    public void TouchDownUIEvent(Vector2 point) { }

    public void TouchMoveUIEvent(Vector2 axis) => PlayerCtr?.MoveRotaDown(new Vector3(axis.X, 0, axis.Y));

    public void TouchUpUIEvent(Vector2 point) => PlayerCtr?.MoveRotaUp();

    public override void PlayerDeathEvent(SceneObject head)
    {
        Pause();
        _awaitsRevival = true;
        RoleList.Remove(head);
        SendEventToUI(CtrEventEnum.GamePlayerDeath, Rules.Mode, GamePlayerDeathCount);
        GamePlayerDeathCount++;
    }

    public override void OnShown() => StockForPlay().Detach();

    public void GamePlayerReviveUIEvent()
    {
        if (TakeBackDeadPlayer() is not { } player)
            return;
        player.Object.Active = true;
        player.Protect();
        Resume();
    }

    public void GameNoReviveUIEvent()
    {
        if (TakeBackDeadPlayer() is not null)
            End(GameResultReason.BeEat);
    }

    public override void AIDeathEvent(SceneObject head, string nickName, int level)
    {
        Roster.UpdateRoleInfoData();
        RoleList.Remove(head);
        Rivals.RespawnLater(nickName);
    }

    /// <summary>Steps the camera back and enlarges the food when the player enters a new stage of growth.</summary>
    public void PlayerLevelUp(int level, float scale)
    {
        if (SkinStages.Of(level) == SkinStages.Of(level - 1))
            return;
        MainCamera?.Require<CameraCtr>().DoUpDistance(CameraCtr.ScaleFor(level));
        _food.RescaleAll();
        SoundManager.Instance.PlaySound(SoundNames.UpCamera);
        SDKManager.Instance.Vibrate(VibrateShortType.heavy);
    }

    // What the set-up built is then collected into the oldest generation, which no collection in play copies.
    private async Task StockForPlay()
    {
        PlayStock.Lay(this, Engine.Assets);
        try
        {
            await PlayStock.LoadAhead(this).For(this);
        }
        finally
        {
            Engine.CollectAfterFrame();
        }
    }

    /// <summary>Moves the clock on by a second and tells the pages; false when the time is up.</summary>
    protected abstract bool AdvanceClock();

    /// <summary>Called as the match starts, before its first second.</summary>
    protected virtual void OnMatchStart() { }

    /// <summary>Called every second, after the rules that all matches share and before the ranking is sent.</summary>
    protected virtual void OnSecondPlayed() { }

    protected void Pause()
    {
        GameStop();
        Freeze();
    }

    protected void Resume()
    {
        GameStart();
        Roster.ChangeAllRoleState(SnakeStateEnum.Move);
    }

    protected void End(GameResultReason reason)
    {
        GameResult();
        Freeze();
        Roster.Rank();
        SendRanking();
        SDKManager.Instance.Event("guanqia_settle", new Dictionary<string, object>
        {
            ["gameplay_type"] = Rules.Mode,
            ["result"] = true,
            ["pass_time"] = ElapsedSeconds,
            ["level"] = PlayerCtr!.Level,
            ["guanqia_id"] = PlayerInfoMode.Stage,
        });
        SendEventToUI(CtrEventEnum.GameResult, reason, RoleList);
    }

    protected override void OnUpdate()
    {
        if (RoleList.Count > 0 && Camera is not null && GameState != GameState.Result)
            SendEventToUI(CtrEventEnum.UpdateNoOneTip, _leaderOnScreen.With(Camera.WorldToScreen(RoleList[0].Position)));
    }

    private void OnStartDue(object?[] param) => WhenPlayerIsBuilt(Begin);

    private void Begin(PlayerSnakeRoleCtr player)
    {
        if (GameState != GameState.Read || IsLeaving)
            return;
        GameStart();
        _food.Refill().Detach();
        _food.ScatterAroundStart().Detach();
        Roster.ScatterRivals();
        player.SnakeRole.ApplyScale();
        if (player.OutPropMagnet)
            player.OutMagnetStatr();
        OnMatchStart();
        onSecond([]);
        TimeManager.Instance.Loop(MillisecondsPerSecond, OnFoodDue);
        TimeManager.Instance.Loop(ConfigCtr.CratePropTime * MillisecondsPerSecond, OnPickupDue);
        TimeManager.Instance.Loop(MillisecondsPerSecond, onSecond);
        Roster.ChangeAllRoleState(SnakeStateEnum.Move);
        PlayerInfoMode.Add(PlayerInfoMode.GameCount, 1);
    }

    // The timers call the manager's own methods, so that they are cancelled with it.
    private void OnFoodDue(object?[] param) => _food.Refill().Detach();

    private void OnPickupDue(object?[] param) => _pickups.Spawn();

    private void onSecond(object?[] param)
    {
        if (GameState != GameState.Start || !AdvanceClock())
            return;
        Roster.Rank();
        Roster.CrownLeader();
        CatchUp.CheckPlayerLevel(ElapsedSeconds);
        CatchUp.CheckAdditionalPlayer();
        CatchUp.AILookPlayer();
        OnSecondPlayed();
        SendRanking();
    }

    private void SendRanking() => SendEventToUI(CtrEventEnum.GameRankUpdate, RoleList, Player);

    private void Freeze()
    {
        Roster.ChangeAllRoleState(SnakeStateEnum.Idle);
        Roster.UpdateRoleInfoData();
    }

    // Only the first answer to a death counts.
    private PlayerSnakeRoleCtr? TakeBackDeadPlayer()
    {
        if (!_awaitsRevival)
            return null;
        _awaitsRevival = false;
        RoleList.Add(Player!);
        return PlayerCtr;
    }
}
