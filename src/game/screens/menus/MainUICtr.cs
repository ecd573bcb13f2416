/*
 * Opens the main menu, refreshes it and routes its clicks. OnOpend renews the daily gift first,
 * then draws the purse, boss stage, upgrades and props, and starts the timer that keeps the gift
 * button current. UpdateUI is the shared redraw, run at opening, on request from outside and after
 * a purchase. The click handlers mostly just open another page, while upgrades and props go
 * through the class's other parts and meet again in OfferAdvert.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The main menu over the home arena: it sells upgrades and props, and opens every other menu page.</summary>
public sealed partial class MainUICtr : UIPage
{
    private const int GiftRefreshMilliseconds = 1000;

    private PlayerInfoMode PlayerInfoMode { get; } = new();

    private PursePills Pills => new(this, "main");

    public override void InitView()
    {
        Widget("main_moregame").Active = SDKManager.Instance.CheckChannel("HasMoreGame");
        Widget("main_playBtn").Beckon();
        Widget("main_giftBtn").Child("prop_icon").Throb(peak: 1.3f, seconds: 0.8f);
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("main_bountyBtn").Active = ModeGate.Bounty.IsUnlocked;
        Widget("main_endlessBtn").Active = ModeGate.Endless.IsUnlocked;
        GiftMode.CheckGiftTime();
        CheckMileage();
        UpdateUI();
        ShowProps();
        // The direct call fills the gift button at once, whatever the moment of the loop's first
        // tick.
        UpdateGiftTime();
        TimeManager.Instance.Loop(GiftRefreshMilliseconds, UpdateGiftTime);

        // Only now, because a new day has to renew the gift before it can be offered.
        if (SceneController.Instance.Loadinged)
            CheckGameCount();
    }

    /// <summary>
    /// Makes up for the check that OnOpend skips while the scene is still loading. If both run, the
    /// flag in CheckGameCount stops the second.
    /// </summary>
    public void LoadSceneOverCtrEvent() => CheckGameCount();

    public void UpdateUIUIEvent() => UpdateUI();

    public void UpdateMileageUIEvent() => CheckMileage();

    public void main_playBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.ModeUI);

    public void main_bountyBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.BountyUI);

    public void main_endlessBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.EndlessUI);

    public void main_skinBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.Skin);

    public void main_giftBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.GiftUI);

    public void main_coinaddBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.CoinGiftUI);

    public void main_settingsBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.Settings);

    public void main_welfareBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.WelfareCenterUI);

    public void main_mileageBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.Rank);

    public void main_rank2BtnClickEvent(PointerEvent pointer) => Navigation.OpenLeaderboard();

    public void main_moregameClickEvent(PointerEvent pointer) => SDKManager.Instance.TriggerSDK("OpenMoreGame");

    /// <summary>
    /// The shared way to an advert for props and for upgrades that the coins do not cover. The
    /// reward is passed as a callback, so nothing is granted at the click itself.
    /// </summary>
    private static void OfferAdvert(string adType, Action grant) => new AdOffer(adType) { AsksFirst = true }.Show(grant);

    private void UpdateUI()
    {
        Pills.Refresh();
        // The stage is read again at each redraw, so the boss labels follow the player's progress.
        BossStageData stage = BossStageData.OfStage(PlayerInfoMode.Stage);
        SetText("bossTxt", $"第 {stage.Id} 关");
        SetText("bossLevelTex", $"Lv {stage.Type}");
        // All three are redrawn together, because a change in the purse can switch any of them
        // between coin price and advert.
        ShowUpgrade(StartLevel);
        ShowUpgrade(Speed);
        ShowUpgrade(Magnet);
    }

    /// <summary>
    /// A new LocalRanking is asked each time, so the dot reflects the state at this call and has to
    /// be refreshed through UpdateMileageUIEvent when that changes.
    /// </summary>
    private void CheckMileage() => Widget("main_mileageBtn").Child("RedDot").Active = new LocalRanking().CanTakeStep;
}
