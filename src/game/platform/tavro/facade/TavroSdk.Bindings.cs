namespace Tavro;

public sealed partial class TavroSdk
{
    // Classes go by name, because a build contains only that of its own channel.
    private static readonly Dictionary<AppChannel, SDKBindingItem> SdkBindings = new()
    {
        [AppChannel.Lumo] = new("Tavro.LumoSdk", IsSupportCloudArchive: false, "a"),
        [AppChannel.Google] = new("Tavro.GoogleSdk", IsSupportCloudArchive: false, "g"),
        [AppChannel.IOSInland] = new("Tavro.IOSSdk", IsSupportCloudArchive: false, "ii"),
        [AppChannel.IOSOverseas] = new("Tavro.IOSSdk", IsSupportCloudArchive: false, "io"),
        [AppChannel.ByteDanceMiniGame] = new("Tavro.ByteDanceSdk", IsSupportCloudArchive: true, "d"),
        [AppChannel.Test] = new("Tavro.TavroTestSdk", IsSupportCloudArchive: false, "t"),
        [AppChannel.WeChat] = new("Tavro.WeChatSdk", IsSupportCloudArchive: true, "w"),
        [AppChannel.ByteDanceMiniGameIOS] = new("Tavro.ByteDanceSdk", IsSupportCloudArchive: true, "di"),
        [AppChannel.OppoMini] = new("Tavro.OppoMiniSdk", IsSupportCloudArchive: true, "o"),
        [AppChannel.VivoMini] = new("Tavro.VivoMiniSdk", IsSupportCloudArchive: true, "v"),
        [AppChannel.KvxGoogle] = new("Tavro.KvxGoogleSdk", IsSupportCloudArchive: true, "g2"),
        [AppChannel.WeChat_PELK] = new("Tavro.WeChatPelkSdk", IsSupportCloudArchive: false, "w2"),
        [AppChannel.Vivo_PELK] = new("Tavro.VivoPelkSdk", IsSupportCloudArchive: false, "v2"),
        [AppChannel.Oppo_PELK] = new("Tavro.OppoPelkSdk", IsSupportCloudArchive: false, "o2"),
        [AppChannel.WeChat_QSDK] = new("Tavro.WeChatQSdk", IsSupportCloudArchive: true, "w3"),
        [AppChannel.Vivo_QSDK] = new("Tavro.VivoQSdk", IsSupportCloudArchive: true, "v3"),
        [AppChannel.Oppo_QSDK] = new("Tavro.OppoQSdk", IsSupportCloudArchive: true, "o3"),
        [AppChannel.Douyin_QSDK_Android] = new("Tavro.DouyinQSdk", IsSupportCloudArchive: true, "d2"),
        [AppChannel.Douyin_QSDK_IOS] = new("Tavro.DouyinQSdk", IsSupportCloudArchive: true, "di2"),
        [AppChannel.IOS_Corm_China] = new("Tavro.IOSCormSdk", IsSupportCloudArchive: false, "ixc"),
        [AppChannel.IOS_Corm_Sea] = new("Tavro.IOSCormSdk", IsSupportCloudArchive: false, "ixs"),
        [AppChannel.Android_Light] = new("Tavro.AndroidLightSdk", IsSupportCloudArchive: false, "a2"),
        [AppChannel.Kuaishou_QSDK_Android] = new("Tavro.KuaishouQSdk", IsSupportCloudArchive: false, "k"),
    };

    /// <summary>A channel's class, whether it has a cloud save of its own, and its mark in the version code.</summary>
    public sealed record SDKBindingItem(string ClassFullName, bool IsSupportCloudArchive, string Abbreviation);
}
