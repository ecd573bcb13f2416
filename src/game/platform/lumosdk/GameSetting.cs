using WyrmArena.Framework;

namespace LumoSDK;

/// <summary>The platform for which the publisher's SDK is set up.</summary>
public enum ChannelType
{
    Android = 0,
    Ios = 1,
    WeiXin = 2,
    TiKTok = 3,
    NoAd = 4,
}

/// <summary>The analytics service that the publisher's SDK reports to.</summary>
public enum AnalyticsType
{
    NoAnalytics = 0,
    GravityEngine = 1,
}

/// <summary>The scene's settings for the publisher's SDK, from which it picks its back end.</summary>
public sealed class GameSetting : SingletonComponent<GameSetting>
{
    public ChannelType appChannelType { get; set; }

    public AnalyticsType analyticsType { get; set; }

    public bool IsAndroid => appChannelType == ChannelType.Android;

    public bool IsIos => appChannelType == ChannelType.Ios;

    public bool IsWeiXin => appChannelType == ChannelType.WeiXin;

    public bool IsTiKTok => appChannelType == ChannelType.TiKTok;

    public bool IsNoAd => appChannelType == ChannelType.NoAd;

    public bool isGravityEngine => analyticsType == AnalyticsType.GravityEngine;
}
