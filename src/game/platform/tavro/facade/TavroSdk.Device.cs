/*
 * Answers questions about the device and the build, and passes on small platform requests such as
 * toasts, vibration and settings pages. Each forwarder asks the channel in _sdk; while that is
 * still null, queries fall back to a fixed value or to the game's own Device, Screen or ToastGUI,
 * and commands do nothing. For queries that return a reference type, a null answer from the
 * channel takes the same fallback.
 */
namespace Tavro;

public sealed partial class TavroSdk
{
    public ChannelName GetChannelName() => _sdk?.GetChannelName() ?? ChannelName.Unknown;

    /// <summary>The build in one word, such as 1.0.0.230830_a_release.</summary>
    public string GetVersionCode()
    {
        // Lowered without regard to culture, so the text is the same on every device. A channel
        // with no binding gives "unknown" in place of the abbreviation, as in
        // 1.0.0.230830_unknown_release.
        string type = AppConfig.BUILD_TYPE.ToString().ToLowerInvariant();
        string code = $"{AppConfig.VERSION}.{AppConfig.BUILD_DATE_TIME}_{Binding?.Abbreviation ?? "unknown"}_{type}";
        Log("[SDK调用成功] GetVersionCode result：" + code);
        return code;
    }

    public string GetNetWorkCountryIso() => _sdk?.GetNetWorkCountryIso() ?? "";

    public DeviceType GetDeviceType() => _sdk?.GetDeviceType() ?? DeviceType.UnKnown;

    /// <summary>
    /// The fallback must be named, because the enum's zero value is WIFI.
    /// </summary>
    public NetworkType GetNetworkType() => _sdk?.GetNetworkType() ?? NetworkType.UnKnown;

    public string GetSDKUserID() => _sdk?.GetSDKUserID() ?? Device.UniqueId;

    public string GetSdkUID() => _sdk?.GetSdkUID() ?? Device.UniqueId;

    public string GetDeviceUniqueID() => _sdk?.GetDeviceUniqueID() ?? Device.UniqueId;

    public Vector2 GetMiniGameScreenSize() => _sdk?.GetMiniGameScreenSize() ?? Screen.Size;

    /// <summary>Whether this is an overseas build.</summary>
    public bool IsSeaApp() => _sdk?.IsSeaApp() ?? Channel.IsAlwaysOverseas();

    public bool IsEURegion() => _sdk?.IsEURegion() ?? false;

    public bool IsSupportPrivacyBtn() => _sdk?.IsSupportPrivacyBtn() ?? false;

    public void ShowPrivacy() => _sdk?.ShowPrivacy();

    /// <summary>Shows a toast and returns its number.</summary>
    public int ShowToast(string text, bool blocksRaycasts, float duration) =>
        _sdk?.ShowToast(text, blocksRaycasts, duration) ?? ToastGUI.Instance.ShowToast(text, duration);

    public bool HasExit() => _sdk?.HasExit() ?? false;

    public void Exit() => _sdk?.Exit();

    public bool IsSupportExitRetention() => _sdk?.IsSupportExitRetention() ?? false;

    public void PopUpExitRetention() => _sdk?.PopUpExitRetention();

    public bool GetSpecialGameSwitch() => _sdk?.GetSpecialGameSwitch() ?? false;

    public bool IsSupportShortcut() => _sdk?.IsSupportShortcut() ?? false;

    public void CreateShortcut(Action? success, Action? fail) => _sdk?.CreateShortcut(success, fail);

    public void PhoneVibrate(string type) => _sdk?.PhoneVibrate(type);

    public void PlayMiniGameBgm(string url) => _sdk?.PlayMiniGameBgm(url);

    public void StopMiniGameBgm() => _sdk?.StopMiniGameBgm();

    public void OpenWifiSettings() => _sdk?.OpenWifiSettings();

    public void OpenPhoneSettings() => _sdk?.OpenPhoneSettings();

    public List<string> GetAndroidAssetsFiles(string folder) => _sdk?.GetAndroidAssetsFiles(folder) ?? Device.ListAssets(folder);

    /// <summary>
    /// Without a channel this lists aa/Android in the host app's package, keeps the .bundle entries
    /// and returns their distinct file names; with no host app the list is empty.
    /// </summary>
    public List<string> GetAAAndroidBundleFiles() => _sdk?.GetAAAndroidBundleFiles() ?? Device.ListBundles();
}
