using WyrmArena.Framework;

namespace WyrmArena.Platform;

/// <summary>Keeps a rewarded advert's actions for a host app that reports the outcome by calling a method by name.</summary>
public sealed class AndroidCtr : Component
{
    private Action? _videoSuccessCall;
    private Action? _videoFailCall;

    public static AndroidCtr Inst => PersistentObject.Get<AndroidCtr>("AndroidCtr");

    public void showRewardVideoAd(Action? success, Action? fail) => (_videoSuccessCall, _videoFailCall) = (success, fail);

    public void VideoSuccessEvent() => _videoSuccessCall?.Invoke();

    public void VideoFailEvent() => _videoFailCall?.Invoke();
}
