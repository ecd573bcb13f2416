/*
 * Shows and hides adverts through the back end. Each show method first installs a result delegate
 * for its advert type and then makes the request, so that an immediate answer finds its listener.
 * There is one delegate slot per kind, and a new request replaces the actions of the one before.
 * Rewarded adverts also stop game time until their result code arrives.
 */
namespace LumoSDK;

public sealed partial class LumoSDKManager
{
    public bool IsVideoFlag() => BackEnd.getVideoFlag();

    public bool IsHiddenVideoFlag() => BackEnd.getHiddenVideoFlag();

    public bool IsInterFlag() => BackEnd.getIntersFlag();

    public bool IsBigNativeFlag() => BackEnd.getBigNativeFlag();

    public bool getFloatIconFlag() => BackEnd.getFloatIconFlag();

    public bool getNativeLucencyFlag() => BackEnd.getNativeLucencyFlag();

    /// <summary>Plays a rewarded advert, and stops time until the back end tells whether the reward was earned.</summary>
    public void ShowReward(Action? success, Action? fail, AdStatusActions status = default) =>
        PlayForReward(IsVideoFlag, BackEnd.ShowReward, success, fail, status);

    public void ShowHidenVideo(Action? success, Action? fail, AdStatusActions status = default) =>
        PlayForReward(IsHiddenVideoFlag, BackEnd.ShowHiddenVideo, success, fail, status);

    /// <summary>
    /// With no advert ready the back end is not asked, and the caller hears of it at once through
    /// OnAdShowFailed.
    /// </summary>
    public void ShowInters(AdStatusActions status)
    {
        BackEnd.OnIntersResult = status.For(AdParams.AD_TYPE_INTERSTITIAL);
        if (IsInterFlag())
            BackEnd.ShowInters();
        else
            status.OnAdShowFailed?.Invoke();
    }

    /// <param name="msg">"0" for the bottom of the screen, "1" for the top.</param>
    public void ShowBanner(string msg, AdStatusActions status)
    {
        BackEnd.OnBannerResult = status.For(AdParams.AD_TYPE_BANNER);
        BackEnd.ShowBanner(msg);
    }

    public void ShowSplash(AdStatusActions status)
    {
        BackEnd.OnSplashResult = status.For(AdParams.AD_TYPE_SPLASH);
        BackEnd.ShowSplash();
    }

    public void ShowBigNative(AdStatusActions status)
    {
        BackEnd.OnNativeResult = status.For(AdParams.AD_TYPE_NATIVEBIG);
        BackEnd.showBigNative();
    }

    public void ShowFloatIcon(float x, float y, AdStatusActions status)
    {
        BackEnd.OnFloatIconResult = status.For(AdParams.AD_TYPE_FLOAT_ICON);
        BackEnd.ShowFloatIcon(x, y);
    }

    public void ShowNativeLucency(float x, float y, AdStatusActions status)
    {
        BackEnd.OnNativeLucencyResult = status.For(AdParams.AD_TYPE_NATIVE_LUCENCY);
        BackEnd.ShowNativeLucency(x, y);
    }

    public void HidenBanner() => BackEnd.HideBanner();

    public void HidenBigNative() => BackEnd.hideBigNative();

    public void HidenFloatIcon() => BackEnd.HideFloatIcon();

    public void HideNativeLucency() => BackEnd.HideNativeLucency();

    /// <summary>
    /// Both kinds of rewarded advert use this path and the same two delegates, so a request for one
    /// replaces the actions of the other.
    /// </summary>
    private void PlayForReward(Func<bool> isReady, Action show, Action? success, Action? fail, AdStatusActions status)
    {
        BackEnd.OnVideoResult = status.For(AdParams.AD_TYPE_VIDEO);
        // An unknown code such as "2" runs neither action but still goes through Settle, so time
        // starts again.
        BackEnd.OnRewardVideo = code => Settle(code switch { "1" => success, "0" => fail, _ => null });
        if (isReady())
        {
            // Time must stop before show: a back end that answers within the call has Settle set
            // the scale to 1, and stopping afterwards would leave the game frozen.
            Engine.Time.Scale = 0;
            show();
            return;
        }

        // Time was not stopped on this path, so Settle is not needed.
        status.OnAdShowFailed?.Invoke();
        ToastMgr.Instance.Show("暂时没有广告！");
        fail?.Invoke();
    }

    // An action that throws must not leave the game frozen.
    private void Settle(Action? outcome)
    {
        Log.Guard(outcome, static action => action?.Invoke());
        Engine.Time.Scale = 1;
    }
}
