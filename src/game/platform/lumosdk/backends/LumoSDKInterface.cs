/*
 * Defines what the game can ask of a back end. Requests return nothing and are answered, if at
 * all, through the delegates in the other part of this class, while questions return their value
 * at once. Set the delegate before making the request, because a back end may answer inside the
 * call, as LumoSDKInterfaceNoAd does for Login and ShowReward. Abstract members must be supplied
 * by each concrete back end; virtual ones fall back to doing nothing or to false.
 */
namespace LumoSDK;

/// <summary>A back end of the publisher's SDK: the requests that it takes and the delegates through which it answers.</summary>
public abstract partial class LumoSDKInterface
{
    public abstract void Login();

    public abstract void Logout();

    public abstract void switchAccount();

    public abstract void submitExtraData(LUMOUserExtraData role);

    public abstract void Exit();

    public abstract void ShowSplash();

    public abstract void ShowBanner(string position);

    public abstract void HideBanner();

    public abstract bool getIntersFlag();

    public abstract void ShowInters();

    public abstract bool getVideoFlag();

    /// <summary>
    /// The outcome arrives as text through OnRewardVideo, "1" for earned and "0" for not.
    /// </summary>
    public abstract void ShowReward();

    public abstract bool getHiddenVideoFlag();

    public abstract void ShowHiddenVideo();

    public abstract bool getBigNativeFlag();

    public abstract void showBigNative();

    public abstract void hideBigNative();

    public abstract bool getFloatIconFlag();

    public abstract void ShowFloatIcon(float x, float y);

    public abstract void HideFloatIcon();

    public abstract bool getNativeLucencyFlag();

    public abstract void ShowNativeLucency(float x, float y);

    public abstract void HideNativeLucency();

    public abstract void CentermutualPush(int number);

    public abstract void CrossPushAction(int number);

    public abstract void setGameArchive(string version, string data);

    public abstract void getGameArchive(string version);

    public abstract void ClearGameArchive(string version);

    public abstract void UmCustomEvent(string eventId, string eventData);

    public abstract void UmRegisterEvent(string text);

    public abstract void setUserProperty(string json);

    public abstract void showProtocol();

    public abstract void showUserAgreement();

    public abstract void getGameObbRes(string version);

    public abstract void getBlockedWords(string words);

    public abstract int requestChannelValue();

    public abstract bool isSingleGame();

    public abstract bool getCustomSwitch();

    public abstract void Openforum();

    public abstract long getNewTime();

    public virtual void OpenMoreGame() { }

    public virtual bool isSupportExit() => false;

    public virtual void setVibrator(long milliseconds) { }

    /// <summary>
    /// From here on a back end without the feature simply inherits the empty body. MiniGameManager
    /// must forward each such method by hand: the compiler does not complain about a missing
    /// override, and the call would end here instead of reaching the platform.
    /// </summary>
    public virtual void UnlockAchievement(string achievementId) { }

    public virtual void ShowAchievements() { }

    public virtual void SubmitScore(string leaderboardId, long score) { }

    public virtual void ShowLeaderboard(string leaderboardId) { }

    public virtual void ShowRating() { }

    public virtual void ShowComment() { }

    public virtual void OpenGameHub() { }

    public virtual void AddShortcut() { }

    public virtual void Follow() { }

    public virtual void ShowGridGame() { }
}
