/*
 * Carries one advert report to the result delegates, where AdStatusActions compares adType and
 * adStatus with these numbers to pick an action.
 */
namespace LumoSDK;

/// <summary>A report of what has become of an advert.</summary>
public sealed record AdParams(string platform, string adCode, string adSource, int adType, int adStatus, string error)
{
    /// <summary>
    /// Also what LumoSDKCallback fills in when a host message names no adType.
    /// </summary>
    public const int AD_TYPE_UNKNOW = 0;
    public const int AD_TYPE_SPLASH = 1;
    public const int AD_TYPE_BANNER = 2;
    public const int AD_TYPE_INTERSTITIAL = 3;
    public const int AD_TYPE_VIDEO = 4;
    public const int AD_TYPE_NATIVEBIG = 5;
    public const int AD_TYPE_FLOAT_ICON = 6;
    public const int AD_TYPE_NATIVE_LUCENCY = 7;

    public const int AD_LOAD_SUCCESS = 501;
    public const int AD_LOAD_FAILED = 502;
    public const int AD_SHOW_SUCCESS = 504;
    public const int AD_SHOW_FAILED = 505;
    public const int AD_CLICK = 506;
    public const int AD_CLOSE = 507;
}
