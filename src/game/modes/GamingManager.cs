/*
 * Boots the app into the home scene and readies the arena behind its menu. Init launches
 * FirstGame, which on the first start sets the display, waits for the platform, then loads the
 * tables and lets their completion call Opend. Opend adds the circling boss and the big gift to
 * what the base opens; OnArenaBuilt hooks up the player's kills and brings the stored scores up to
 * date.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Platform;

namespace WyrmArena.Modes;

/// <summary>The home scene: the main menu stands over its arena, in which the normal match is then played.</summary>
public sealed partial class GamingManager() : TimedMatch(new MatchRules(MatchModes.Normal, UINameEnum.Main))
{
    private const int RenderQuality = 1;

    public GiftMode GiftMode { get; } = new();

    protected override int ExtraTimeOffers => SDKManager.Instance.GameAddTimeCount;

    public override void Init()
    {
        base.Init();
        FirstGame().Detach();
    }

    public void GameConfing() => FirstStart.SetScreen(Orientation.Portrait);

    public void InitGameSetting() => Engine.Display.Quality = RenderQuality;

    public void FirstOpenMainManger() => Opend();

    public override void Opend()
    {
        SkinPreview.Hide();
        base.Opend();
        WhenPlayerIsBuilt(_ => InitBigGift());
        CirclingBoss.InitBoss(this, GamingData.BossIndex).Detach();
    }

    public override void GameStartUIEvent()
    {
        SendEventToUI(CtrEventEnum.BossLevelUpdate, StageRow.BossLevel);
        base.GameStartUIEvent();
    }

    public void PlayerKillEvent(int count) => SendEventToUI(CtrEventEnum.GameKillUpdate, count);

    protected override void OnArenaBuilt(PlayerSnakeRoleCtr player)
    {
        player.KillHandle += PlayerKillEvent;
        ScorePeriods.CheckAll();
        RankDataManager.Instance.Init();
        SceneController.Instance.Loadinged = true;
    }

    protected override void OnMatchStart() => UseBigGift();

    // The app boots into this scene without the scene switcher, so nothing else would open it.
    private async Task FirstGame()
    {
        // LoadTables sets IsFirstApp to false, so a later visit stops here.
        if (!SceneController.Instance.IsFirstApp)
            return;
        GameConfing();
        InitGameSetting();
        await FirstStart.StartPlatform().For(this);
        // Subscribed before the load begins, so that even an immediate completion reaches Opend.
        DataManager.Instance.CompleteHandler += Opend;
        FirstStart.LoadTables();
    }
}
