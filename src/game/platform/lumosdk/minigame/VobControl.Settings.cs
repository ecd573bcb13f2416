/*
 * Flattens the nested advert configuration into plain properties, and picks the identifier text
 * for each advert kind. Each property reads _config afresh, so the values change together as soon
 * as analysisVobControlData stores a new configuration. That method also calls JoinedIds for each
 * kind and splits and shuffles the text it returns.
 */
namespace LumoSDK;

// The advert configuration as working values; whatever it leaves out is off or 0.
public sealed partial class VobControl
{
    /// <summary>
    /// Null until the first configuration arrives; it is then replaced as a whole, not merged.
    /// </summary>
    private AdvertParams? _config;

    public bool isAdSwitch => _config?.advertSwitch ?? false;

    public bool bannerSwitch => _config?.AdSwitch?.bannerSwitch ?? false;

    public bool intersSwitch => _config?.AdSwitch?.intersSwitch ?? false;

    public bool splashSwitch => _config?.AdSwitch?.splashSwitch ?? false;

    public bool videoSwitch => _config?.AdSwitch?.videoSwitch ?? false;

    public bool nativeBannerSwitch => _config?.AdSwitch?.nativeBannerSwitch ?? false;

    public bool nativeIntersSwitch => _config?.AdSwitch?.nativeIntersSwitch ?? false;

    public bool nativeBigSwitch => _config?.AdSwitch?.nativeBigSwitch ?? false;

    public bool intersVideoSwitch => _config?.AdSwitch?.intersVideoSwitch ?? false;

    public bool floatSwitch => _config?.AdSwitch?.floatSwitch ?? false;

    public bool nativeSplashSwitch => _config?.AdSwitch?.nativeSplashSwitch ?? false;

    public bool customSwitch => _config?.AdSwitch?.customSwitch ?? false;

    public bool nativeLucencySwitch => _config?.AdSwitch?.nativeLucencyAdvertSwitch ?? false;

    public int refreshRate => _config?.AdBannerControl?.refreshRate ?? 0;

    public int loadIntervalTime => _config?.AdBannerControl?.loadIntervalTime ?? 0;

    public int priority => _config?.AdBannerControl?.priority ?? 0;

    public int bannermaxCloseNum => _config?.AdBannerControl?.maxCloseNum ?? 0;

    /// <summary>
    /// Requests are counted from 0. With a start of 2 and an interval of 3, showInterst passes over
    /// requests 0, 1 and 2 and lets 3, 6 and 9 through, if the waiting time has also passed.
    /// </summary>
    public int interstStartNum => _config?.AdIntersControl?.startNum ?? 0;

    /// <summary>
    /// Zero acts as 1 in showInterst, which avoids a division by zero.
    /// </summary>
    public int interstIntervalNum => _config?.AdIntersControl?.intervalNum ?? 0;

    /// <summary>
    /// In seconds: 30 means that 30000 milliseconds must lie between two interstitials.
    /// </summary>
    public int interstIntervalTime => _config?.AdIntersControl?.intervalTime ?? 0;

    /// <summary>
    /// When off, getInterstControl drops every weighted kind and falls back to the plain
    /// interstitial.
    /// </summary>
    public bool interstEnableSwitch => _config?.AdCombineControl?.enableSwitch ?? false;

    /// <summary>
    /// This and the four ratios below are relative weights that need not add up to 100. With 3
    /// here, 1 for nativeIntersRatio and 0 elsewhere, a draw under 3 gives the plain kind and a
    /// draw of 3 the native one.
    /// </summary>
    public int intersRatio => _config?.AdCombineControl?.intersRatio ?? 0;

    public int nativeIntersRatio => _config?.AdCombineControl?.nativeIntersRatio ?? 0;

    public int intersVideoRatio => _config?.AdCombineControl?.intersVideoRatio ?? 0;

    public int incentiveVideoRatio => _config?.AdCombineControl?.incentiveVideoRatio ?? 0;

    public int splashAdvertRatio => _config?.AdCombineControl?.splashAdvertRatio ?? 0;

    public bool delayedSwitch => _config?.AdCombineDelayed?.delayedSwitch ?? false;

    /// <summary>
    /// In milliseconds, as is ejectionEndTime; showInterst draws a delay between the two and
    /// divides it by 1000.
    /// </summary>
    public int ejectionTime => _config?.AdCombineDelayed?.ejectionTime ?? 0;

    public int ejectionEndTime => _config?.AdCombineDelayed?.ejectionEndTime ?? 0;

    public int ejectionInterval => _config?.AdCombineDelayed?.ejectionInterval ?? 0;

    public bool videoEnableSwitch => _config?.AdIncentiveVideoControl?.enableSwitch ?? false;

    public int videoStartNum => _config?.AdIncentiveVideoControl?.startNum ?? 0;

    /// <summary>
    /// The default of 0 blocks showHiddenVideo, so none is shown before a configuration sets a
    /// limit.
    /// </summary>
    public int videolimitNum => _config?.AdIncentiveVideoControl?.limitNum ?? 0;

    public int videoIntervalTime => _config?.AdIncentiveVideoControl?.intervalTime ?? 0;

    /// <summary>
    /// Returns identifiers joined by semicolons. A kind without a case, such as Splash, gets null,
    /// which the caller turns into an empty list, and loadAD then requests nothing.
    /// </summary>
    private static string? JoinedIds(AdvertIdMini? ids, VobAdType kind) => kind switch
    {
        VobAdType.Banner => ids?.bannerAdvertId,
        VobAdType.Interst => ids?.intersAdvertId,
        VobAdType.Reward or VobAdType.HiddenVideo => ids?.incentiveVideoAdvertId,
        VobAdType.NativeBig => ids?.nativeBigPictureAdvertId,
        VobAdType.FloatIcon => ids?.floatIconAdvertId,
        VobAdType.NativeBanner => ids?.nativeBannerAdvertId,
        VobAdType.NativeInterst => ids?.nativeIntersAdvertId,
        _ => null,
    };
}
