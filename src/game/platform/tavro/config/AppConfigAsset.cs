using WyrmArena.Platform;

namespace Tavro;

/// <summary>Which build this is: its channel, version and a few channel settings.</summary>
/// <remarks>Not a record, whose text form would print the tokens and the key.</remarks>
public sealed class AppConfigAsset
{
    public const string Address = "Config/AppConfig";

    public static AppConfigAsset Instance =>
        ConfigFile<AppConfigAsset>.Load(Address) ?? throw new InvalidDataException($"The build carries no \"{Address}\".");

    public AppChannel CHANNEL { get; init; } = AppChannel.Lumo;

    public string BYTE_DANCE_VIDEO_AD_ID { get; init; } = "";

    public string BYTE_DANCE_INTERS_AD_ID { get; init; } = "";

    public string VERSION { get; init; } = "1.0.0";

    public BuildType BUILD_TYPE { get; init; } = BuildType.Release;

    public string BUILD_DATE_TIME { get; init; } = "230830";

    public int BYTE_DANCE_ANDROID_CHANNEL_ID { get; init; } = -1;

    public int DOUYIN_QSDK_CHANNEL_ID { get; init; } = -1;

    public bool BYTE_DANCE_GE_IS_ON { get; init; } = true;

    public string BYTE_DANCE_GE_ACCESS_TOKEN { get; init; } = "";

    public string BYTE_DANCE_GE_AES_KEY { get; init; } = "";

    public int BYTE_DANCE_GE_VERSION { get; init; }

    /// <summary>The token with which the test and fallback channels answer a login.</summary>
    public string TEST_LOGIN_TOKEN { get; init; } = "";
}
