using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Screens.Menus;

/// <summary>The main menu over the home arena: it sells upgrades and props, and opens every other menu page.</summary>
public sealed partial class MainUICtr : MenuPage
{
    private const int GiftRefreshMilliseconds = 1000;

    public override void InitView()
    {
        base.InitView();
        Widget("main_moregame").Active = SDKManager.Instance.CheckChannel("HasMoreGame");
        Pulse(Widget("main_playBtn"), peak: 1.1f, seconds: 1);
        Pulse(Widget("main_giftBtn").Child("prop_icon"), peak: 1.3f, seconds: 0.8f);
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("main_bountyBtn").Active = SideMode.Bounty.IsUnlocked;
        Widget("main_endlessBtn").Active = SideMode.Endless.IsUnlocked;
        GiftMode.CheckGiftTime();
        CheckMileage();
        UpdateUI();
        ShowProps();
        UpdateGiftTime();
        TimeManager.Instance.Loop(GiftRefreshMilliseconds, UpdateGiftTime);

        // Only now, because a new day has to renew the gift before it can be offered.
        if (SceneController.Instance.Loadinged)
            CheckGameCount();
    }

    public void LoadSceneOverCtrEvent() => CheckGameCount();

    public void UpdateUIUIEvent() => UpdateUI();

    public void UpdateMileageUIEvent() => CheckMileage();

    public void main_playBtnClickEvent(PointerEvent _) => Open(UINameEnum.ModeUI);

    public void main_bountyBtnClickEvent(PointerEvent _) => Open(UINameEnum.BountyUI);

    public void main_endlessBtnClickEvent(PointerEvent _) => Open(UINameEnum.EndlessUI);

    public void main_skinBtnClickEvent(PointerEvent _) => Open(UINameEnum.Skin);

    public void main_giftBtnClickEvent(PointerEvent _) => Open(UINameEnum.GiftUI);

    public void main_coinaddBtnClickEvent(PointerEvent _) => Open(UINameEnum.CoinGiftUI);

    public void main_settingsBtnClickEvent(PointerEvent _) => Open(UINameEnum.Settings);

    public void main_welfareBtnClickEvent(PointerEvent _) => Open(UINameEnum.WelfareCenterUI);

    public void main_mileageBtnClickEvent(PointerEvent _) => Open(UINameEnum.Rank);

    public void main_rank2BtnClickEvent(PointerEvent _) => OpenLeaderboard();

    public void main_moregameClickEvent(PointerEvent _) => SDKManager.Instance.TriggerSDK("OpenMoreGame");

    private static void Pulse(SceneObject widget, float peak, float seconds) => Tween.Sequence(widget)
        .Then(widget.ScaleTo(new Vector3(peak, peak, 1), seconds).WithEase(Ease.Linear))
        .Then(widget.ScaleTo(Vector3.One, seconds).WithEase(Ease.Linear))
        .Looping();

    private static void OfferAdvert(string adType, Action grant) =>
        AdOffer.VideoConfirmShow(() => new AdOffer(adType).Show(grant));

    private void UpdateUI()
    {
        ShowPurse("main_coin", "main_gem");
        BossStageData stage = BossStageData.OfStage(PlayerInfoMode.Stage);
        SetText("bossTxt", $"第 {stage.Id} 关");
        SetText("bossLevelTex", $"Lv {stage.Type}");
        ShowUpgrade(StartLevel);
        ShowUpgrade(Speed);
        ShowUpgrade(Magnet);
    }

    private void CheckMileage() => Widget("main_mileageBtn").Child("RedDot").Active = new LocalRanking().CanTakeStep;
}
