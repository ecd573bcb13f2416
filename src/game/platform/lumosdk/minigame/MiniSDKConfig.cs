using WyrmArena.Framework;

namespace LumoSDK;

/// <summary>The settings of the mini-game login, and what it has learnt of the player.</summary>
public sealed class MiniSDKConfig : Singleton<MiniSDKConfig>
{
    public bool onlineGame { get; set; }

    public int gameType { get; set; }

    public int gameId { get; set; }

    public int AndroidchannelId { get; set; }

    public int IOSchannelId { get; set; }

    public string gameVersion { get; set; } = "1.0.0";

    public int gameVersionCode { get; set; }

    public int channelId { get; set; }

    public string sdkVersionCode { get; set; } = "";

    public string userId { get; set; } = "";

    public string token { get; set; } = "";

    public string nickName { get; set; } = "";

    public string openId { get; set; } = "";

    public string extension { get; set; } = "";
}

/// <summary>The settings of install attribution, and what its back end has answered.</summary>
public sealed class MiniTtrackConfig : Singleton<MiniTtrackConfig>
{
    public bool trackSwitch { get; set; }

    public string trackChannelId { get; set; } = "";

    public string trackAppKey { get; set; } = "";

    public string trackParams { get; set; } = "";

    public string trackDeviceId { get; set; } = "";

    public string trackOpenId { get; set; } = "";

    public string deviceSource { get; set; } = "";

    public string trackToken { get; set; } = "";
}
