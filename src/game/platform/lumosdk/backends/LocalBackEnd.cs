/*
 * Answers the yes-or-no questions with constants and turns the requests into calls of Perform,
 * which a subclass defines. LumoSDKInterfaceDefault logs the label and dispatches the advert
 * event, while LumoSDKInterfaceNoAd does nothing there and overrides the requests that need a real
 * answer. Adverts pass a ClientEvent along with the label; other requests pass the label alone, so
 * their arguments go no further. The answer delegates are not called from here.
 */
namespace LumoSDK;

/// <summary>A back end with no native side behind it, which claims to have the usual adverts ready.</summary>
public abstract class LocalBackEnd : LumoSDKInterface
{
    /// <summary>
    /// Does not touch the login state or OnLoginSuccess; a subclass whose callers wait for a login
    /// has to override this, as LumoSDKInterfaceNoAd does.
    /// </summary>
    public override void Login() => Perform("登录");

    public override void Logout() => Perform("登出");

    public override void switchAccount() => Perform("切换账号");

    public override void submitExtraData(LUMOUserExtraData role) => Perform("提交角色数据");

    public override void Exit() => Perform("退出游戏");

    public override void ShowSplash() => Perform("显示开屏", ClientEvent.ShowSplash);

    /// <summary>
    /// The position becomes the single element of param, so a listener of the event reads it at
    /// index 0.
    /// </summary>
    public override void ShowBanner(string position) => Perform("显示横幅", ClientEvent.ShowBanner, position);

    public override void HideBanner() => Perform("隐藏横幅", ClientEvent.HideBanner);

    public override bool getIntersFlag() => true;

    public override void ShowInters() => Perform("显示插屏", ClientEvent.ShowInters);

    public override bool getVideoFlag() => true;

    /// <summary>
    /// Announces the advert without deciding the reward: OnRewardVideo still has to be called with
    /// "1" or "0" by whoever handles the event.
    /// </summary>
    public override void ShowReward() => Perform("显示激励视频", ClientEvent.ShowReward);

    public override bool getHiddenVideoFlag() => true;

    public override void ShowHiddenVideo() => Perform("显示隐藏视频", ClientEvent.ShowHiddenVideo);

    public override bool getBigNativeFlag() => true;

    public override void showBigNative() => Perform("显示原生大图", ClientEvent.ShowBigNative);

    public override void hideBigNative() => Perform("隐藏原生大图", ClientEvent.HideBigNative);

    public override bool getFloatIconFlag() => false;

    /// <summary>
    /// The event carries x at index 0 and y at index 1, boxed as floats. The false flag above does
    /// not block this call; it only tells callers that no icon is ready.
    /// </summary>
    public override void ShowFloatIcon(float x, float y) => Perform("显示悬浮图标", ClientEvent.ShowFloatIcon, x, y);

    public override void HideFloatIcon() => Perform("隐藏悬浮图标", ClientEvent.HideFloatIcon);

    public override bool getNativeLucencyFlag() => false;

    public override void ShowNativeLucency(float x, float y) => Perform("显示透明原生", ClientEvent.ShowNativeLucency, x, y);

    public override void HideNativeLucency() => Perform("隐藏透明原生", ClientEvent.HideNativeLucency);

    public override void CentermutualPush(int number) => Perform("互推");

    public override void CrossPushAction(int number) => Perform("交叉推广");

    public override void setGameArchive(string version, string data) => Perform("保存存档");

    public override void getGameArchive(string version) => Perform("读取存档");

    public override void ClearGameArchive(string version) => Perform("清除存档");

    public override void UmCustomEvent(string eventId, string eventData) => Perform("自定义事件");

    public override void UmRegisterEvent(string text) => Perform("注册事件");

    public override void setUserProperty(string json) => Perform("设置用户属性");

    public override void showProtocol() => Perform("显示隐私政策");

    public override void showUserAgreement() => Perform("显示用户协议");

    public override void getGameObbRes(string version) => Perform("获取游戏资源");

    public override void getBlockedWords(string words) => Perform("检查屏蔽词");

    public override int requestChannelValue() => 0;

    public override bool isSingleGame() => true;

    public override bool getCustomSwitch() => false;

    public override void Openforum() => Perform("打开论坛");

    /// <summary>
    /// Milliseconds since the start of 1970 in UTC, taken from the engine's clock, so one second
    /// past that start gives 1000. It needs a current GameEngine.
    /// </summary>
    public override long getNewTime() => GameEngine.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public override void OpenMoreGame() => Perform("更多游戏");

    public override bool isSupportExit() => true;

    public override void setVibrator(long milliseconds) => Perform("震动");

    /// <summary>What becomes of a request, given its label and, for an advert, the event that would show or hide it.</summary>
    protected abstract void Perform(string label, ClientEvent? advert = null, params object?[] param);
}
