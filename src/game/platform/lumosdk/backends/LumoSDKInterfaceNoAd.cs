/*
 * Answers logins, logouts and rewards within the call itself, so their delegates must be set
 * beforehand. Other requests inherited from LocalBackEnd end in an empty Perform, without a log
 * line or an advert event.
 */
using WyrmArena.Platform;

namespace LumoSDK;

/// <summary>The back end of builds without adverts, which grants every reward at once.</summary>
public sealed class LumoSDKInterfaceNoAd : LocalBackEnd
{
    public override void Login()
    {
        Log.Info("登录");
        // Set before the delegate runs, so that a listener already sees the player as logged in.
        // Logout keeps the same order.
        LumoSDKManager.Instance.IsLogin = true;
        OnLoginSuccess?.Invoke(null);
    }

    public override void Logout()
    {
        Log.Info("登出");
        LumoSDKManager.Instance.IsLogin = false;
        OnLoginOut?.Invoke();
    }

    public override void submitExtraData(LUMOUserExtraData role) => Log.Info("提交游戏中角色数据：" + JsonText.Write(role));

    public override void ShowReward() => OnRewardVideo?.Invoke("1");

    public override void CrossPushAction(int number) => ReportMissing(nameof(CrossPushAction));

    public override long getNewTime()
    {
        ReportMissing(nameof(getNewTime));
        return 0;
    }

    protected override void Perform(string label, ClientEvent? advert = null, params object?[] param) { }

    private static void ReportMissing(string operation) =>
        Log.Error($"{operation} is not implemented in builds without adverts.");
}
