/*
 * Offers the game one set of advert calls and passes them to the current channel. Without a
 * channel, flags answer false and show or hide requests do nothing. The actions of the latest
 * video and interstitial are also kept in fields, so a channel can either run the actions it was
 * given or report back through the callback methods here. A channel should use one way per
 * outcome, since using both would run the action twice.
 */
using EngineLog = WyrmArena.Engine.Loop.Log;

namespace Tavro;

public sealed partial class TavroSdk
{
    private Action? _videoSuccess;
    private Action? _videoFail;
    private Action? _intersClose;
    private Action? _interOnShow;

    public bool GetVideoFlag() => _sdk?.HasVideo() ?? false;

    /// <summary>
    /// Kept for older callers: it logs the advice and then returns what the newer method answers.
    /// </summary>
    public bool HasVideo() => Outdated("HasVideo 已过时 请改用 GetVideoFlag", GetVideoFlag);

    /// <summary>
    /// The pair is stored before the channel is called, so a channel that reports during that call
    /// finds the right actions. A new request replaces the previous pair.
    /// </summary>
    public void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        (_videoSuccess, _videoFail) = (success, fail);
        _sdk?.ShowVideo(sceneName, success, fail);
    }

    /// <summary>For a channel that reports a rewarded advert's outcome here instead of running the actions itself.</summary>
    public void OnRewardVideoCallBack(bool success)
    {
        if (success)
            InvokeVideoSuccess();
        else
            InvokeVideoFail();
    }

    /// <summary>
    /// Runs the caller's action before raising VideoRewarded, so listeners see the state the reward
    /// has left. The action stays stored until the next ShowVideo, so a channel must report each
    /// success once.
    /// </summary>
    public void InvokeVideoSuccess()
    {
        _videoSuccess?.Invoke();
        Shared.VideoRewarded?.Invoke();
    }

    public void InvokeVideoFail() => _videoFail?.Invoke();

    public bool GetIntersFlag() => _sdk?.HasInters() ?? false;

    public bool HasInters() => Outdated("HasInters 已过时 请改用 GetIntersFlag", GetIntersFlag);

    /// <summary>
    /// Sets the show action to null so that none is left over from an earlier ShowInterstitial.
    /// </summary>
    public void ShowInters(string sceneName, Action? onClose)
    {
        (_interOnShow, _intersClose) = (null, onClose);
        _sdk?.ShowInters(sceneName, onClose);
    }

    public void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        (_interOnShow, _intersClose) = (onShow, onClose);
        _sdk?.ShowInterstitial(sceneName, _interOnShow, _intersClose);
    }

    /// <summary>
    /// Acts on the interstitial's close code alone; other codes are ignored, and data is not read.
    /// </summary>
    public void OnExtraCallBack(int code, string data)
    {
        if ((CallBackCode)code == CallBackCode.IntersOnClose)
            _intersClose?.Invoke();
    }

    public void ShowBanner(BannerType bannerType) => _sdk?.ShowBanner(bannerType);

    public void HideBanner() => _sdk?.HideBanner();

    public bool GetNativeFlag() => _sdk?.HasNative() ?? false;

    public void ShowNativeAd(string scene) => _sdk?.ShowNativeAd(scene);

    public void HideNative() => _sdk?.HideNative();

    public bool GetBigNativeFlag() => _sdk?.HasBigNative() ?? false;

    public bool HasBigNative() => Outdated("HasBigNative 已过时,请改用GetBigNativeFlag", GetBigNativeFlag);

    public void ShowBigNative(string scene = "unknown") => _sdk?.ShowBigNative(scene);

    public void HideBigNative() => _sdk?.HideBigNative();

    public void ShowFloatIconAd(float posX, float posY) => _sdk?.ShowFloatIconAd(posX, posY);

    public void HideFloatIcon() => _sdk?.HideFloatIcon();

    public void ShowCustomAd(int type, float x, float y) => _sdk?.ShowCustomAd(type, x, y);

    public void HideCustomAd(int type) => _sdk?.HideCustomAd(type);

    public void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        _sdk?.ShowCustomAdPos(sceneId, pivotX, pivotY, x, y);

    /// <summary>
    /// Turns a named pivot into two shares from 0 to 1, reading its number as a cell of a grid
    /// three wide, counted row by row. Number 5 gives row 1 and column 2, so pivotX is 1 and pivotY
    /// is 0.5; number 0 gives 0 and 0.
    /// </summary>
    public void ShowCustomAdPos(string sceneId, PivotType pivot, float x, float y)
    {
        // Checked before the arithmetic, which would turn a number such as 9 into row 3 and a
        // pivotY of 1.5. It throws whether or not there is a channel.
        if (!Enum.IsDefined(pivot))
            throw new ArgumentException($"未处理的类型:{pivot}");
        (int row, int column) = Math.DivRem((int)pivot, 3);
        // Dividing by 2f keeps the fraction; integer division would turn the middle cell's 0.5
        // into 0.
        ShowCustomAdPos(sceneId, column / 2f, row / 2f, x, y);
    }

    public void HideCustomAdPos(string sceneId) => _sdk?.HideCustomAdPos(sceneId);

    public bool GetTemplateAdFlag() => _sdk?.GetTemplateAdFlag() ?? false;

    public void ShowTemplateAd(string scene) => _sdk?.ShowTemplateAd(scene);

    public void HideTemplateAd() => _sdk?.HideTemplateAd();

    public bool GetNativeIconFlag() => _sdk?.GetNativeIconFlag() ?? false;

    public void ShowNativeIcon(string scene, float x, float y) => _sdk?.ShowNativeIcon(scene, x, y);

    public void HideNativeIcon() => _sdk?.HideNativeIcon();

    public bool GetBlockFlag() => _sdk?.GetBlockFlag() ?? false;

    public void ShowBlock(string scene) => _sdk?.ShowBlock(scene);

    public void HideBlock() => _sdk?.HideBlock();

    public bool GetNavigateBoxBannerFlag() => _sdk?.GetNavigateBoxBannerFlag() ?? false;

    public void ShowNavigateBoxBanner(string scene) => _sdk?.ShowNavigateBoxBanner(scene);

    public void HideNavigateBoxBanner() => _sdk?.HideNavigateBoxBanner();

    public bool GetPatchAdFlag() => _sdk?.GetPatchAdFlag() ?? false;

    /// <summary>The position and the size are shares of the screen, from 0 to 1.</summary>
    public void ShowPatchAd(string scene, PatchAdType type, float x, float y, float width, float height) =>
        _sdk?.ShowPatchAd(scene, type, x, y, width, height);

    public void HidePatchAd() => _sdk?.HidePatchAd();

    public void SetADLoadingState(bool isLoading) => _sdk?.SetADLoadingState(isLoading);

    private static bool Outdated(string advice, Func<bool> successor)
    {
        // The alias is needed because inside TavroSdk the plain name Log means its own method, not
        // the engine's class.
        EngineLog.Info("[SDK调用成功] " + advice);
        return successor();
    }
}
