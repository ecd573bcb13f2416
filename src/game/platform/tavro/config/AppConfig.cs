/*
 * Forwards each property to AppConfigAsset.Instance on every read and keeps no copy here. Any of
 * them therefore throws InvalidDataException when the build carries no configuration.
 */
namespace Tavro;

/// <summary>Shortcuts to the settings of <see cref="AppConfigAsset"/>.</summary>
public static class AppConfig
{
    /// <summary>
    /// Selects the number in QvrChannels and is the key type of the channel bindings.
    /// </summary>
    public static AppChannel CHANNEL => AppConfigAsset.Instance.CHANNEL;

    public static string BYTE_DANCE_VIDEO_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_VIDEO_AD_ID;

    public static string BYTE_DANCE_INTERS_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_INTERS_AD_ID;

    public static string VERSION => AppConfigAsset.Instance.VERSION;

    public static BuildType BUILD_TYPE => AppConfigAsset.Instance.BUILD_TYPE;

    public static string BUILD_DATE_TIME => AppConfigAsset.Instance.BUILD_DATE_TIME;

    /// <summary>
    /// Like DOUYIN_QSDK_CHANNEL_ID, this is -1 unless configured; BYTE_DANCE_GE_VERSION is 0
    /// instead.
    /// </summary>
    public static int BYTE_DANCE_ANDROID_CHANNEL_ID => AppConfigAsset.Instance.BYTE_DANCE_ANDROID_CHANNEL_ID;

    public static int DOUYIN_QSDK_CHANNEL_ID => AppConfigAsset.Instance.DOUYIN_QSDK_CHANNEL_ID;

    public static bool BYTE_DANCE_GE_IS_ON => AppConfigAsset.Instance.BYTE_DANCE_GE_IS_ON;

    public static string BYTE_DANCE_GE_ACCESS_TOKEN => AppConfigAsset.Instance.BYTE_DANCE_GE_ACCESS_TOKEN;

    public static string BYTE_DANCE_GE_AES_KEY => AppConfigAsset.Instance.BYTE_DANCE_GE_AES_KEY;

    public static int BYTE_DANCE_GE_VERSION => AppConfigAsset.Instance.BYTE_DANCE_GE_VERSION;

    /// <summary>
    /// Handed out by TavroTestSdk and DemoSdk as the second value of a Google login.
    /// </summary>
    public static string TEST_LOGIN_TOKEN => AppConfigAsset.Instance.TEST_LOGIN_TOKEN;
}
