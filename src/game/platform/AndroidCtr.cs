using WyrmArena.Framework;

namespace WyrmArena.Platform;

/// <summary>Keeps a rewarded advert's actions for a host app that reports the outcome by calling a method by name.</summary>
public sealed class AndroidCtr : Component
{
    private Action? _VideoSuccessCall;
    private Action? _VideoFailCall;

    public static AndroidCtr Inst => PersistentObject.Get<AndroidCtr>("AndroidCtr");

    public void showRewardVideoAd(Action? success, Action? fail) => (_VideoSuccessCall, _VideoFailCall) = (success, fail);

    public void VideoSuccessEvent() => _VideoSuccessCall?.Invoke();

    public void VideoFailEvent() => _VideoFailCall?.Invoke();
}
