/*
 * Numbers the messages exchanged with the host app, one set for each direction.
 * LumoSDKInterfaceAndroid casts a SendAndroid value to int and passes it to the host with a text,
 * so the number and not the name crosses over. The two sets are separate: Exit is 8 on the way out
 * and 4 on the way in.
 */
namespace LumoSDK;

/// <summary>The codes of the messages that go to the host app.</summary>
public enum SendAndroid
{
    /// <summary>
    /// The values are written out because the host matches on them; the gaps, such as the one after
    /// 1, must stay when a member is added.
    /// </summary>
    Login = 1,
    ShowInterVideo = 3,
    BannerAD = 4,
    ShowRewardedVideo = 5,
    Exit = 8,
    ShowSplash = 11,
    getGameObbRes = 12,
    OpenMoment = 13,
    HideBanner = 14,
    getBigNativeFlag = 15,
    hideBigNative = 16,
    checkBigNative = 17,
    OpenMoreGame = 18,
    showBigNative = 19,
    UmCustomEvent = 20,
    switchAccount = 22,
    onLogout = 23,
    UmRegisterEvent = 24,
    setGameArchive = 25,
    getGameArchive = 26,
    showNativeInters = 27,
    setVibrator = 28,
    getBlockedWords = 30,
    ClearGameArchive = 31,
    showHiddenVideo = 32,
    ShowFloatIcon = 34,
    HideFloatIcon = 35,
    SelectmutualPush = 37,
    setUserProperty = 38,
    submitExtraData = 39,
    showProtocol = 40,
    showUserAgreement = 41,
    ShowNativeLucency = 42,
    HideNativeLucency = 43,
    SelectCrossPush = 44,
}

/// <summary>The types of the messages that come from the host app.</summary>
public enum FromAndroid
{
    InitSDKSuccessful = 0,
    InitSDKFail = 1,
    LoginSuccess = 2,
    LoginFail = 3,
    Exit = 4,
    onResult = 7,
    onResourceResult = 8,
    LogOut = 9,
    onSwitchAccount = 10,
    getGameArchive = 12,
    OnSelectResult = 13,
    onAdResult = 14,
    ThirdResult = 15,
}
