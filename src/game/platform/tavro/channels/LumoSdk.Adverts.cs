/*
 * Maps the advert requests of the facade onto the publisher's SDK manager. Each kind of advert is
 * shown with four status actions taken from its own handler in TavroADListener, so shared
 * listeners hear of the outcome besides the caller. The flag and hide methods go through Report
 * and Forward, which log before they return or call.
 */
using LumoSDK;

namespace Tavro;

public sealed partial class LumoSdk
{
    public override bool HasVideo() => Report("HasVideo flag：", Manager.IsVideoFlag());

    public override void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        Note("ShowVideo sceneName：" + sceneName);
        Manager.ShowReward(success, fail, ActionsOf(TavroADListener.VideoHandler));
    }

    public override bool HasInters() => Report("HasInters flag:", Manager.IsInterFlag());

    /// <summary>
    /// Joins the caller's onClose to the listener's close action. The listener's runs first, and a
    /// null onClose adds nothing, so the listener's action then stands alone.
    /// </summary>
    public override void ShowInters(string sceneName, Action? onClose)
    {
        Note("ShowInters scene:" + sceneName);
        AdStatusActions status = ActionsOf(TavroADListener.InterHandler);
        Manager.ShowInters(status with { OnAdClosed = status.OnAdClosed + onClose });
    }

    public override void ShowBanner(BannerType bannerType)
    {
        Note($"ShowBanner arg：{bannerType}");
        // The D format sends the enum's number as text, while the log line above shows its name.
        Manager.ShowBanner($"{bannerType:D}", ActionsOf(TavroADListener.BannerHandler));
    }

    public override void HideBanner() => Forward("HideBanner", Manager.HidenBanner);

    public override bool HasBigNative() => Report("HasBigNative flag:", Manager.IsBigNativeFlag());

    public override void ShowBigNative(string scene)
    {
        Note("ShowBigNative scene:" + scene);
        Manager.ShowBigNative(ActionsOf(TavroADListener.BigNativeHandler));
    }

    public override void HideBigNative() => Forward("HideBigNative", Manager.HidenBigNative);

    public override void ShowFloatIconAd(float posX, float posY)
    {
        Note($"ShowFloatIconAd posX：{posX} posY:{posY}");
        Manager.ShowFloatIcon(posX, posY, ActionsOf(TavroADListener.FloatIconHandler));
    }

    public override void HideFloatIcon() => Forward("HideFloatIcon", Manager.HidenFloatIcon);

    private static AdStatusActions ActionsOf(ADResultHandler handler) =>
        new(handler.InvokeOnShowSuccess, handler.InvokeOnShowFail, handler.InvokeOnAdClicked, handler.InvokeOnAdClosed);
}
