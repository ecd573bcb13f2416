using WyrmArena.Platform;

namespace Tavro;

/// <summary>The back-end channel number of each mini-game channel family.</summary>
public sealed record QvrChannels
{
    public const string Address = "Config/QvrChannels";

    private const int None = -1;

    public int ByteDanceChannelID { get; init; } = None;

    public int DouyinQSDKChannelID { get; init; } = None;

    public int WechatChannelID { get; init; } = None;

    public int WechatQSDKChannelID { get; init; } = None;

    public int WechatPELKChannelID { get; init; } = None;

    public int OppoChannelID { get; init; } = None;

    public int OppoPELKChannelID { get; init; } = None;

    public int OppoQSDKChannelID { get; init; } = None;

    public int VivoChannelID { get; init; } = None;

    public int VivoPELKChannelID { get; init; } = None;

    public int VivoQSDKChannelID { get; init; } = None;

    /// <summary>The number of the build channel; -1 when it has none or the build carries no numbers.</summary>
    public static int GetChannelID() => ConfigFile<QvrChannels>.Load(Address)?.NumberOf(AppConfig.CHANNEL) ?? None;

    private int NumberOf(AppChannel channel) => channel switch
    {
        AppChannel.ByteDanceMiniGame or AppChannel.ByteDanceMiniGameIOS => ByteDanceChannelID,
        AppChannel.Douyin_QSDK_Android or AppChannel.Douyin_QSDK_IOS => DouyinQSDKChannelID,
        AppChannel.WeChat => WechatChannelID,
        AppChannel.WeChat_PELK => WechatPELKChannelID,
        AppChannel.WeChat_QSDK => WechatQSDKChannelID,
        AppChannel.OppoMini => OppoChannelID,
        AppChannel.Oppo_PELK => OppoPELKChannelID,
        AppChannel.Oppo_QSDK => OppoQSDKChannelID,
        AppChannel.VivoMini => VivoChannelID,
        AppChannel.Vivo_PELK => VivoPELKChannelID,
        AppChannel.Vivo_QSDK => VivoQSDKChannelID,
        _ => None,
    };
}

/// <summary>The base addresses of the maker's back end, for the channels that use it.</summary>
public sealed record QvrAddress(string ServiceBaseAddress, string UserApiBaseAddress, string ToolsApiBaseAddress = "");
