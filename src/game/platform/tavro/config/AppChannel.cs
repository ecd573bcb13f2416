/*
 * Names the publishing channels and build stages, written in JSON by member name, so renaming a
 * member breaks configuration that uses the old name. A new channel also needs a row in
 * _SdkBindings, and an arm in QvrChannels.NumberOf unless -1 will do.
 */
using System.Text.Json.Serialization;

namespace Tavro;

/// <summary>The publishing channel that a build is made for.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<AppChannel>))]
public enum AppChannel
{
    /// <summary>
    /// Numbering starts at 1, so an unset value of 0 is no channel.
    /// </summary>
    Lumo = 1,
    Google = 2,
    IOSInland = 3,
    IOSOverseas = 4,
    ByteDanceMiniGame = 5,
    Test = 6,
    WeChat = 7,
    ByteDanceMiniGameIOS = 8,
    OppoMini = 9,
    VivoMini = 10,
    KvxGoogle = 11,
    WeChat_PELK = 12,
    Vivo_PELK = 13,
    Oppo_PELK = 14,
    WeChat_QSDK = 15,
    Vivo_QSDK = 16,
    Oppo_QSDK = 17,
    Douyin_QSDK_Android = 18,
    Douyin_QSDK_IOS = 19,
    IOS_Corm_China = 20,
    IOS_Corm_Sea = 21,
    Android_Light = 22,
    Kuaishou_QSDK_Android = 23,
}

/// <summary>How far along a build is.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<BuildType>))]
public enum BuildType
{
    Base = 0,
    Alpha = 1,
    Beta = 2,
    RC = 3,
    Release = 4,
}
