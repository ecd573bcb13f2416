/*
 * Answers questions about the device, the app and its channel when a channel has no answer of its
 * own. Some defaults are real, read from the device, the screen or the network interfaces, and
 * ShowToast and Exit really act; the rest report a lack of support. Most answers pass through
 * Answer or Result, which return the value they are given along with a message.
 */
using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;
using WyrmArena.Platform;

namespace Tavro;

public abstract partial class BaseSdk
{
    public virtual ChannelName GetChannelName() => Answer(ChannelName.Unknown, "GetChannelName 未实现！  默认返回:Unknown");

    public virtual string? GetNetWorkCountryIso() => Answer("unknown", "GetNetWorkCountryIso 不支持！返回:unknown");

    /// <summary>
    /// The iOS test comes first, then the presence of an Android host; on anything else, such as a
    /// desktop, the answer is UnKnown.
    /// </summary>
    public virtual DeviceType GetDeviceType() => Result(
        OperatingSystem.IsIOS() ? DeviceType.Ios
        : AndroidActivityInstance.HasHost ? DeviceType.Android
        : DeviceType.UnKnown);

    /// <summary>
    /// UnKnown here means connected by an unknown kind of network, while NO means that there is
    /// none.
    /// </summary>
    public virtual NetworkType GetNetworkType() =>
        NetworkInterface.GetIsNetworkAvailable() ? Result(NetworkType.UnKnown) : NetworkType.NO;

    /// <summary>
    /// By default this, GetSdkUID and GetDeviceUniqueID all give the same device identifier, so it
    /// names a device and not an account.
    /// </summary>
    public virtual string? GetSDKUserID() => Result(Device.UniqueId);

    public virtual string? GetSdkUID() => Result(Device.UniqueId);

    public virtual string? GetDeviceUniqueID() => Result(Device.UniqueId);

    public virtual Vector2 GetMiniGameScreenSize() => Answer(Screen.Size, $"GetMiniGameScreenSize result:{Screen.Size}");

    /// <summary>
    /// For Lumo and Android_Light the answer depends on GetChannelName, so overriding that method
    /// changes this one too; its default of Unknown gives false. Other channels are decided by
    /// AppConfig.CHANNEL alone.
    /// </summary>
    public virtual bool IsSeaApp()
    {
        bool overseas = AppConfig.CHANNEL is AppChannel.Lumo or AppChannel.Android_Light
            ? GetChannelName() == ChannelName.HuaWei_Sea
            : AppConfig.CHANNEL.IsAlwaysOverseas();
        return Answer(overseas, $"IsSeaApp flag = {overseas}");
    }

    public virtual bool IsEURegion() => No();

    public virtual bool IsSupportPrivacyBtn() => No();

    public virtual void ShowPrivacy() => Skip();

    public virtual int ShowToast(string text, bool blocksRaycasts, float duration)
    {
        Note($"ShowToast text:{text} duration:{duration}");
        return ToastGUI.Instance.ShowToast(text, duration);
    }

    public virtual bool HasExit() => Answer(false, "HasExit 默认返回：false");

    /// <summary>
    /// Ends the game at once, without asking the player.
    /// </summary>
    public virtual void Exit()
    {
        Note("Exit 默认调用:Application.Quit()");
        GameEngine.Current.Quit();
    }

    public virtual bool IsSupportExitRetention() => No();

    public virtual void PopUpExitRetention() => Skip();

    public virtual bool GetSpecialGameSwitch() => No();

    public virtual bool IsSupportShortcut() => No();

    public virtual void CreateShortcut(Action? success, Action? fail) => Refuse(fail);

    public virtual void PhoneVibrate(string type) => Skip();

    public virtual void PlayMiniGameBgm(string url) => Skip();

    public virtual void StopMiniGameBgm() => Skip();

    public virtual void OpenWifiSettings() => Skip();

    public virtual void OpenPhoneSettings() => Skip();

    public virtual List<string> GetAndroidAssetsFiles(string folder) => Device.ListAssets(folder);

    public virtual List<string> GetAAAndroidBundleFiles() => Device.ListBundles();

    /// <summary>
    /// The calling method's name is filled in by the compiler, so GetDeviceType on an iPhone gives
    /// the message "GetDeviceType result：Ios".
    /// </summary>
    private static T Result<T>(T answer, [CallerMemberName] string operation = "") =>
        Answer(answer, $"{operation} result：{answer}");
}
