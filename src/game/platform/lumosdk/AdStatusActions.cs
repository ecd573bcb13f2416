namespace LumoSDK;

/// <summary>What a caller wants done as its advert is shown, fails to show, is clicked and is closed.</summary>
public readonly record struct AdStatusActions(
    Action? OnAdShowSuccess, Action? OnAdShowFailed, Action? OnAdClicked, Action? OnAdClosed)
{
    /// <summary>A result delegate that runs these actions for the reports on one type of advert.</summary>
    internal Action<AdParams> For(int adType)
    {
        AdStatusActions actions = this;
        return report =>
        {
            if (report.adType == adType)
                actions.ActionOn(report)?.Invoke();
        };
    }

    private Action? ActionOn(AdParams report) => report.adStatus switch
    {
        AdParams.AD_SHOW_SUCCESS => OnAdShowSuccess,
        AdParams.AD_SHOW_FAILED => OnAdShowFailed,

        // A banner is asked for without checking that one is ready, so it can also fail to load.
        AdParams.AD_LOAD_FAILED when report.adType == AdParams.AD_TYPE_BANNER => OnAdShowFailed,
        AdParams.AD_CLICK => OnAdClicked,
        AdParams.AD_CLOSE => OnAdClosed,
        _ => null,
    };
}
