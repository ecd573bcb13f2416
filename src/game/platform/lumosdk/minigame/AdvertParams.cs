namespace LumoSDK;

/// <summary>The advert configuration from the publisher's back end, which may leave any section out.</summary>
public sealed record AdvertParams(
    bool advertSwitch, string? ip, AdSwitch? AdSwitch, AdIntersControl? AdIntersControl,
    AdInoutControlEntity? AdInoutControlEntity, AdDynamicNativeInters? AdDynamicNativeInters,
    AdCombineControl? AdCombineControl, AdCombineDelayed? AdCombineDelayed, AdVirtualKeyControl? AdVirtualKeyControl,
    AdBannerControl? AdBannerControl, AdIncentiveVideoControl? AdIncentiveVideoControl,
    AdReturnKeyControl? AdReturnKeyControl, AdvertIdMini? AdvertIdMini);

/// <summary>What a section of the advert configuration applies to.</summary>
public abstract record AdRule
{
    public int id { get; init; }

    public int channelId { get; init; }

    public int configType { get; init; }

    public string? configTypeValue { get; init; }
}

/// <summary>Which kinds of advert and which login steps are on.</summary>
public sealed record AdSwitch(
    bool bannerSwitch, bool intersSwitch, bool splashSwitch, bool videoSwitch, bool nativeBannerSwitch,
    bool nativeIntersSwitch, bool nativeBigSwitch, bool intersVideoSwitch, bool floatSwitch,
    bool disableRealnameSwitch, bool jumpRealnameSwitch, bool rebootSkipLoginSwitch, bool nativeLucencyAdvertSwitch,
    bool nativeSplashSwitch, bool customSwitch) : AdRule;

/// <summary>Which requests for an interstitial get one.</summary>
public sealed record AdIntersControl(int startNum, int intervalNum, int intervalTime) : AdRule;

/// <summary>The adverts shown when the player comes back to the game.</summary>
public sealed record AdInoutControlEntity(
    int channelId, bool enableSwitch, int popupType, int intervalNum, int intervalTime, int intersRatio,
    int nativeIntersRatio, int nativeSplashRatio, int splashAdvertRatio);

/// <summary>The limits and styles of the native adverts.</summary>
public sealed record AdDynamicNativeInters(
    bool nativePasterSwitch, int nativePasterMostNumber, int nativePasterBigPicStyle, bool nativePasterMaskSwitch,
    int nativePasterHeightRatio, int nativePasterStartNumber, int nativePasterIntervalTime,
    int nativePasterIntervalNumber, bool nativeIntersSwitch, int nativeIntersStartNumber,
    int nativeIntersIntervalTime, int nativeIntersMaxNumber, bool nativeIntersRandomStyleSwitch,
    int nativeIntersIntervalNumber, bool nativeLucencySwitch, bool nativeLucencyMaskSwitch,
    int nativeLucencyStartNumber, int nativeLucencyMaxNumber, int nativeLucencyIntervalTime,
    int nativeLucencyIntervalNumber, int nativeLucencyHeightRatio, bool nativeSplashSwitch,
    int nativeSplashStartNumber, int nativeSplashMaxNumber, int nativeSplashIntervalTime,
    int nativeSplashIntervalNumber) : AdRule;

/// <summary>The weights of the kinds of advert that can serve as an interstitial.</summary>
public sealed record AdCombineControl(
    bool enableSwitch, int intersRatio, int nativeIntersRatio, int intersVideoRatio, int splashAdvertRatio,
    int incentiveVideoRatio) : AdRule;

/// <summary>How long an interstitial waits before it shows, in milliseconds.</summary>
public sealed record AdCombineDelayed(
    bool delayedSwitch, int ejectionTime, int ejectionInterval, int ejectionEndTime) : AdRule;

/// <summary>The adverts shown on a press of the phone's on-screen keys.</summary>
public sealed record AdVirtualKeyControl(bool virtualKeySwitch, int virtualProbability);

/// <summary>How banners are refreshed.</summary>
public sealed record AdBannerControl(int refreshRate, int loadIntervalTime, int priority, int maxCloseNum) : AdRule;

/// <summary>The limits on rewarded videos that the player did not ask for.</summary>
public sealed record AdIncentiveVideoControl(bool enableSwitch, int startNum, int intervalTime, int limitNum) : AdRule;

/// <summary>The adverts shown on a press of the back key.</summary>
public sealed record AdReturnKeyControl(bool returnKeySwitch, int returnProbability, int popupType);

/// <summary>The advert units of each kind, joined by ";".</summary>
public sealed record AdvertIdMini(
    int channelId, bool enableSwitch, string? bannerAdvertId, string? intersAdvertId, string? incentiveVideoAdvertId,
    string? nativeBannerAdvertId, string? nativeIntersAdvertId, string? nativeBigPictureAdvertId,
    string? floatIconAdvertId);
