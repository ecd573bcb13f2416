/*
 * Pays the daily reward for sharing and shows whether it is still to be had. A press on the share
 * button registers PayShareReward and opens the share dialog, and the payment is made when that
 * callback runs. ShareReward holds the daily state, and UpdateShareBox draws the button from it.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The welfare centre, which pays once a day for sharing the game.</summary>
public sealed class WelfareCenterUICtr : UIPage
{
    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("wc_box").FadeIn();
        UpdateShareBox();
    }

    public void UpdateUIUIEvent() => UpdateShareBox();

    public void wc_shareBtnClickEvent(PointerEvent pointer)
    {
        // Registered before the dialog opens, so that the return from it finds the callback in
        // place.
        SDKManager.Instance.AddOnShowList(PayShareReward);
        Navigation.OpenShareDialog();
    }

    public void wc_playClubBtnClickEvent(PointerEvent pointer) { }

    public void wc_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    /// <summary>Runs when the app comes back from the share dialog, by when the page may have gone.</summary>
    private void PayShareReward()
    {
        // Taking the reward comes before paying, so a call that finds nothing to take pays no
        // coins.
        if (!ShareReward.TryTake())
            return;
        Cashier.Pay(EconomyConfig.ShareCoins);
        SDKManager.Instance.ShowToast("恭喜领取每日分享奖励!");
        SDKManager.Instance.RemoveShowList(PayShareReward);
        // Sent as an event instead of a direct redraw, because this page may no longer be there.
        SendEventToUI(UINameEnum.WelfareCenterUI, UIEventEnum.UpdateUI);
    }

    private void UpdateShareBox()
    {
        SceneObject box = Widget("wc_shareBtn");
        box.SetText("amount", EconomyConfig.ShareCoins.ToText());
        box.SetSprite("icon", "Icon/ICN_Coins");
        // True leaves the button with its normal look; false goes on to paint it as claimed and
        // hide the red dot.
        if (ShareReward.Renew())
            return;

        box.SetSprite("getbtn", "WelfareCenterUI/getedbtn");
        box.SetText("getbtn/lab", "已经领");
        box.Child("getbtn/RedDot").Active = false;
    }
}
