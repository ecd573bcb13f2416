/*
 * Wraps one platform back end, chosen once in the constructor, and forwards calls to it with their
 * arguments unchanged. Two questions are answered here from MiniSDKConfig instead: the channel
 * number and whether the game is single-player. The constructor also starts the analytics service,
 * which does nothing in a build that has none. A member added to LumoSDKInterface needs a
 * forwarding override here as well.
 */
using WyrmArena.Platform;

namespace LumoSDK;

/// <summary>The back end on mini-game platforms, which hands every request to the platform's own interface.</summary>
public sealed class MiniGameManager : LumoSDKInterface
{
    /// <summary>
    /// Only calls are forwarded. The delegates are properties of each object, so one that is set on
    /// this wrapper is not set on the wrapped back end.
    /// </summary>
    private readonly LumoSDKInterface _platform;

    public MiniGameManager()
    {
        Log.Info("MiniGameManager.........1.0.4");
        // There are two choices only: whatever is not WeiXin gets the TiTok class. The names are
        // plain strings, so renaming either class means changing them here too.
        string typeName = GameSetting.Instance.IsWeiXin ? "WXInterfaceMini" : "TiTokInterfaceMini";
        // The class is looked up by name so that this code compiles without it. When the lookup
        // gives null, the development back end steps in, and requests are then logged and adverts
        // announced as events.
        _platform = TypeLookup.Create<LumoSDKInterface>(typeName) ?? new LumoSDKInterfaceDefault();
        AnalyticsManager.Instance.Init();
    }

    public override void Login() => _platform.Login();

    public override void Logout() => _platform.Logout();

    public override void switchAccount() => _platform.switchAccount();

    public override void submitExtraData(LUMOUserExtraData role) => _platform.submitExtraData(role);

    public override void Exit() => _platform.Exit();

    public override void ShowSplash() => _platform.ShowSplash();

    public override void ShowBanner(string position) => _platform.ShowBanner(position);

    public override void HideBanner() => _platform.HideBanner();

    /// <summary>
    /// With the development back end behind it this is true, as it is for videos, hidden videos and
    /// big native adverts, but false for float icons and lucency adverts.
    /// </summary>
    public override bool getIntersFlag() => _platform.getIntersFlag();

    public override void ShowInters() => _platform.ShowInters();

    public override bool getVideoFlag() => _platform.getVideoFlag();

    public override void ShowReward() => _platform.ShowReward();

    public override bool getHiddenVideoFlag() => _platform.getHiddenVideoFlag();

    public override void ShowHiddenVideo() => _platform.ShowHiddenVideo();

    public override bool getBigNativeFlag() => _platform.getBigNativeFlag();

    public override void showBigNative() => _platform.showBigNative();

    public override void hideBigNative() => _platform.hideBigNative();

    public override bool getFloatIconFlag() => _platform.getFloatIconFlag();

    public override void ShowFloatIcon(float x, float y) => _platform.ShowFloatIcon(x, y);

    public override void HideFloatIcon() => _platform.HideFloatIcon();

    public override bool getNativeLucencyFlag() => _platform.getNativeLucencyFlag();

    public override void ShowNativeLucency(float x, float y) => _platform.ShowNativeLucency(x, y);

    public override void HideNativeLucency() => _platform.HideNativeLucency();

    public override void CentermutualPush(int number) => _platform.CentermutualPush(number);

    public override void CrossPushAction(int number) => _platform.CrossPushAction(number);

    public override void setGameArchive(string version, string data) => _platform.setGameArchive(version, data);

    public override void getGameArchive(string version) => _platform.getGameArchive(version);

    public override void ClearGameArchive(string version) => _platform.ClearGameArchive(version);

    /// <summary>
    /// The event data is not checked here, so whether it must be JSON depends on the wrapped back
    /// end.
    /// </summary>
    public override void UmCustomEvent(string eventId, string eventData) => _platform.UmCustomEvent(eventId, eventData);

    public override void UmRegisterEvent(string text) => _platform.UmRegisterEvent(text);

    public override void setUserProperty(string json) => _platform.setUserProperty(json);

    public override void showProtocol() => _platform.showProtocol();

    public override void showUserAgreement() => _platform.showUserAgreement();

    public override void getGameObbRes(string version) => _platform.getGameObbRes(version);

    public override void getBlockedWords(string words) => _platform.getBlockedWords(words);

    /// <summary>
    /// Comes from the configuration, so the 0 that LocalBackEnd would return is not seen even when
    /// the development back end is in use.
    /// </summary>
    public override int requestChannelValue() => MiniSDKConfig.Instance.channelId;

    /// <summary>
    /// The configuration stores the opposite: onlineGame set to true gives false here.
    /// </summary>
    public override bool isSingleGame() => !MiniSDKConfig.Instance.onlineGame;

    public override bool getCustomSwitch() => _platform.getCustomSwitch();

    public override void Openforum() => _platform.Openforum();

    /// <summary>
    /// The unit and the source of the time are the wrapped back end's; the development one gives
    /// Unix milliseconds from the engine's clock.
    /// </summary>
    public override long getNewTime() => _platform.getNewTime();

    public override void OpenMoreGame() => _platform.OpenMoreGame();

    public override bool isSupportExit() => _platform.isSupportExit();

    public override void setVibrator(long milliseconds) => _platform.setVibrator(milliseconds);

    /// <summary>
    /// This and the methods below override empty virtual bodies. Without the override the code
    /// would still compile, but the request would be dropped before it reached the platform. A
    /// platform class that lacks the feature inherits the empty body, and the call then has no
    /// effect.
    /// </summary>
    public override void UnlockAchievement(string achievementId) => _platform.UnlockAchievement(achievementId);

    public override void ShowAchievements() => _platform.ShowAchievements();

    public override void SubmitScore(string leaderboardId, long score) => _platform.SubmitScore(leaderboardId, score);

    public override void ShowLeaderboard(string leaderboardId) => _platform.ShowLeaderboard(leaderboardId);

    public override void ShowRating() => _platform.ShowRating();

    public override void ShowComment() => _platform.ShowComment();

    public override void OpenGameHub() => _platform.OpenGameHub();

    public override void AddShortcut() => _platform.AddShortcut();

    public override void Follow() => _platform.Follow();

    public override void ShowGridGame() => _platform.ShowGridGame();
}
