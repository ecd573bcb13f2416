/*
 * Gives a channel its default advert behaviour, in which no advert is shown and a channel
 * overrides what it can really do. Availability queries give a fixed answer, and show and hide
 * calls only leave a note. Where a caller passes callbacks, they are still invoked, before the
 * method returns, so that a game waiting for the advert to end can go on.
 */
namespace Tavro;

public abstract partial class BaseSdk
{
    public virtual bool HasVideo() => No();

    /// <summary>
    /// Does not consult HasVideo. It reports failure and never success, so a caller that grants a
    /// reward on success grants none for a video that was not played.
    /// </summary>
    public virtual void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        Skip($"sceneName：{sceneName} 触发失败回调");
        fail?.Invoke();
    }

    public virtual bool HasInters() => No();

    /// <summary>
    /// Closing is reported although nothing opened, because a caller may resume the game only in
    /// onClose.
    /// </summary>
    public virtual void ShowInters(string sceneName, Action? onClose)
    {
        Note("ShowInters  空实现！ sceneName：" + sceneName);
        Note("ShowInters  触发onclose");
        onClose?.Invoke();
    }

    /// <summary>
    /// Both callbacks run, show before close, so a caller that pauses in the first and resumes in
    /// the second ends up running again.
    /// </summary>
    public virtual void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        Skip("sceneName：" + sceneName);
        Note("ShowInterstitial  onShow");
        onShow?.Invoke();
        Note("ShowInterstitial  onClose");
        onClose?.Invoke();
    }

    public virtual void ShowBanner(BannerType bannerType) => Note($"ShowBanner  空实现！ bannerType：{bannerType}");

    public virtual void HideBanner() => Note("HideBanner  空实现！");

    public virtual bool HasBigNative() => No();

    public virtual void ShowBigNative(string scene) => Skip();

    public virtual void HideBigNative() => Skip();

    public virtual bool HasNative() => No();

    public virtual void ShowNativeAd(string scene) => Skip();

    public virtual void HideNative() => Skip();

    public virtual void ShowFloatIconAd(float posX, float posY) => Skip();

    public virtual void HideFloatIcon() => Skip();

    public virtual void ShowCustomAd(int type, float x, float y) => Skip();

    public virtual void HideCustomAd(int type) => Skip();

    public virtual void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        Skip($"sceneId：{sceneId} pivot:({pivotX}, {pivotY}) position:({x}, {y})");

    public virtual void HideCustomAdPos(string sceneId) => Skip();

    public virtual bool GetTemplateAdFlag() => No();

    public virtual void ShowTemplateAd(string scene) => Skip();

    public virtual void HideTemplateAd() => Skip();

    public virtual bool GetNativeIconFlag() => No();

    public virtual void ShowNativeIcon(string scene, float x, float y) => Skip();

    public virtual void HideNativeIcon() => Skip();

    public virtual bool GetBlockFlag() => No();

    public virtual void ShowBlock(string scene) => Skip();

    public virtual void HideBlock() => Skip();

    public virtual bool GetNavigateBoxBannerFlag() => No();

    public virtual void ShowNavigateBoxBanner(string scene) => Skip();

    public virtual void HideNavigateBoxBanner() => Skip();

    /// <summary>
    /// Returns the constant directly, where the other queries here go through No.
    /// </summary>
    public virtual bool GetPatchAdFlag() => false;

    public virtual void ShowPatchAd(string scene, PatchAdType type, float x, float y, float width, float height) => Skip();

    public virtual void HidePatchAd() => Skip();

    /// <summary>
    /// The state is not kept, so an override that needs it must store it.
    /// </summary>
    public virtual void SetADLoadingState(bool isLoading) => Skip();
}
