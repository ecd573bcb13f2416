using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Screens.Menus;

/// <summary>The welfare centre, which pays once a day for sharing the game.</summary>
public sealed class WelfareCenterUICtr : MenuPage
{
    private const int ShareCoins = 1000;

    private WelfareCenterMode WelfareCenterMode { get; } = new();

    private long ShareTime => WelfareCenterMode.GetStamp(WelfareCenterMode.ShareTime);

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        FadeIn("wc_box");
        UpdateShareBox();
    }

    public void UpdateUIUIEvent() => UpdateShareBox();

    public void wc_shareBtnClickEvent(PointerEvent pointer)
    {
        SDKManager.Instance.AddOnShowList(PayShareReward);
        SDKManager.Instance.ShareAppMessage(ConfigCtr.ShareTitle, ConfigCtr.ShareImageUrl, ConfigCtr.ShareImageUrlId);
    }

    public void wc_playClubBtnClickEvent(PointerEvent pointer) { }

    public void wc_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    /// <summary>Runs when the app comes back from the share dialog, by when the page may have gone.</summary>
    private void PayShareReward()
    {
        if (ShareTime != Tool.Never)
            return;
        WelfareCenterMode.StampNow(WelfareCenterMode.ShareTime);
        PlayerInfoMode.Add(PlayerInfoMode.Coin, ShareCoins);
        SDKManager.Instance.ShowToast("恭喜领取每日分享奖励!");
        SDKManager.Instance.RemoveShowList(PayShareReward);
        SendEventToUI(UINameEnum.WelfareCenterUI, UIEventEnum.UpdateUI);
        RefreshMainMenu();
    }

    private void UpdateShareBox()
    {
        SceneObject box = Widget("wc_shareBtn");
        box.Child<UiText>("amount").Text = ShareCoins.ToText();
        ResourcesTool.Instance.LoadSprite("Icon/ICN_Coins", box.Child<UiImage>("icon"));
        if (Tool.CheckNextDayTime(ShareTime))
        {
            WelfareCenterMode.SetStamp(WelfareCenterMode.ShareTime, Tool.Never);
            return;
        }

        ResourcesTool.Instance.LoadSprite("WelfareCenterUI/getedbtn", box.Child<UiImage>("getbtn"));
        box.Child<UiText>("getbtn/lab").Text = "已经领";
        box.Child("getbtn/RedDot").Active = false;
    }
}
