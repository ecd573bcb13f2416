namespace LumoSDK;

// A request replaces the delegate that it needs, so the latest request of a kind gets the answer.
public abstract partial class LumoSDKInterface
{
    public Action? OnInitSDKSuccessful { get; set; }

    public Action? OnInitSDKFail { get; set; }

    public Action<string?>? OnLoginSuccess { get; set; }

    public Action? OnLoginFail { get; set; }

    public Action? OnLoginOut { get; set; }

    public Action? OnSwitchAccount { get; set; }

    public Action<string>? OnResourceResult { get; set; }

    public Action<string>? OnGameArchiveResult { get; set; }

    /// <summary>Takes whether the check could be made, and whether the text holds a blocked word.</summary>
    public Action<bool, bool>? OnBlockedWordsResult { get; set; }

    public Action<string>? OnThirdPartyResult { get; set; }

    /// <summary>Takes "1" when the reward was earned and "0" when it was not.</summary>
    public Action<string>? OnRewardVideo { get; set; }

    public Action<AdParams>? OnSplashResult { get; set; }

    public Action<AdParams>? OnBannerResult { get; set; }

    public Action<AdParams>? OnIntersResult { get; set; }

    public Action<AdParams>? OnVideoResult { get; set; }

    public Action<AdParams>? OnNativeResult { get; set; }

    public Action<AdParams>? OnFloatIconResult { get; set; }

    public Action<AdParams>? OnNativeLucencyResult { get; set; }

    /// <summary>Hands a status report to the delegate of its type of advert, if there is one.</summary>
    public void RaiseAdResult(AdParams report) => DelegateFor(report.adType)?.Invoke(report);

    private Action<AdParams>? DelegateFor(int adType) => adType switch
    {
        AdParams.AD_TYPE_SPLASH => OnSplashResult,
        AdParams.AD_TYPE_BANNER => OnBannerResult,
        AdParams.AD_TYPE_INTERSTITIAL => OnIntersResult,
        AdParams.AD_TYPE_VIDEO => OnVideoResult,
        AdParams.AD_TYPE_NATIVEBIG => OnNativeResult,
        AdParams.AD_TYPE_FLOAT_ICON => OnFloatIconResult,
        AdParams.AD_TYPE_NATIVE_LUCENCY => OnNativeLucencyResult,
        _ => null,
    };
}
