namespace Tavro;

public sealed partial class TavroSdk
{
    // Classes go by name, because a build contains only that of its own channel; the others are numbered after theirs.
    private static readonly Dictionary<AppChannel, SDKBindingItem> _SdkBindings = new()
    {
        [AppChannel.Lumo] = new("Tavro.LumoSdk", IsSupportCloudArchive: false, "a"),
        [AppChannel.Google] = new("Tavro.Channel2Sdk", IsSupportCloudArchive: false, "g"),
        [AppChannel.IOSInland] = new("Tavro.Channel3Sdk", IsSupportCloudArchive: false, "ii"),
        [AppChannel.IOSOverseas] = new("Tavro.Channel3Sdk", IsSupportCloudArchive: false, "io"),
        [AppChannel.ByteDanceMiniGame] = new("Tavro.Channel5Sdk", IsSupportCloudArchive: true, "d"),
        [AppChannel.Test] = new("Tavro.TavroTestSdk", IsSupportCloudArchive: false, "t"),
        [AppChannel.WeChat] = new("Tavro.Channel7Sdk", IsSupportCloudArchive: true, "w"),
        [AppChannel.ByteDanceMiniGameIOS] = new("Tavro.Channel5Sdk", IsSupportCloudArchive: true, "di"),
        [AppChannel.OppoMini] = new("Tavro.Channel9Sdk", IsSupportCloudArchive: true, "o"),
        [AppChannel.VivoMini] = new("Tavro.Channel10Sdk", IsSupportCloudArchive: true, "v"),
        [AppChannel.KvxGoogle] = new("Tavro.Channel11Sdk", IsSupportCloudArchive: true, "g2"),
        [AppChannel.WeChat_PELK] = new("Tavro.Channel12Sdk", IsSupportCloudArchive: false, "w2"),
        [AppChannel.Vivo_PELK] = new("Tavro.Channel13Sdk", IsSupportCloudArchive: false, "v2"),
        [AppChannel.Oppo_PELK] = new("Tavro.Channel14Sdk", IsSupportCloudArchive: false, "o2"),
        [AppChannel.WeChat_QSDK] = new("Tavro.Channel15Sdk", IsSupportCloudArchive: true, "w3"),
        [AppChannel.Vivo_QSDK] = new("Tavro.Channel16Sdk", IsSupportCloudArchive: true, "v3"),
        [AppChannel.Oppo_QSDK] = new("Tavro.Channel17Sdk", IsSupportCloudArchive: true, "o3"),
        [AppChannel.Douyin_QSDK_Android] = new("Tavro.Channel18Sdk", IsSupportCloudArchive: true, "d2"),
        [AppChannel.Douyin_QSDK_IOS] = new("Tavro.Channel18Sdk", IsSupportCloudArchive: true, "di2"),
        [AppChannel.IOS_Corm_China] = new("Tavro.Channel20Sdk", IsSupportCloudArchive: false, "ixc"),
        [AppChannel.IOS_Corm_Sea] = new("Tavro.Channel20Sdk", IsSupportCloudArchive: false, "ixs"),
        [AppChannel.Android_Light] = new("Tavro.Channel22Sdk", IsSupportCloudArchive: false, "a2"),
        [AppChannel.Kuaishou_QSDK_Android] = new("Tavro.Channel23Sdk", IsSupportCloudArchive: false, "k"),
    };

    /// <summary>A channel's class, whether it has a cloud save of its own, and its mark in the version code.</summary>
    public sealed record SDKBindingItem(string ClassFullName, bool IsSupportCloudArchive, string Abbreviation);
}
