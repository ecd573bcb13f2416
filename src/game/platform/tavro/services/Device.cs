using System.Security.Cryptography;
using System.Text;
using WyrmArena.Platform;

namespace Tavro;

/// <summary>What the SDK layer knows of the device without asking a channel.</summary>
internal static class Device
{
    /// <summary>The same at every start, and a digest so that it gives away no name.</summary>
    public static string UniqueId { get; } =
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("WyrmArena/" + Environment.MachineName)), 0, 16);

    /// <summary>The names in a folder of the host app's package.</summary>
    public static List<string> ListAssets(string folder) =>
        AndroidActivityInstance.HasHost ? [.. new AndroidActivityInstance().Call<string[]>("listAssets", folder) ?? []] : [];

    public static List<string> ListBundles() =>
    [
        .. ListAssets("aa/Android")
            .Where(entry => entry.EndsWith(".bundle", StringComparison.Ordinal))
            .Select(entry => Path.GetFileName(entry))
            .Distinct(),
    ];

    public static bool IsAlwaysOverseas(this AppChannel channel) =>
        channel is AppChannel.Google or AppChannel.IOSOverseas or AppChannel.KvxGoogle or AppChannel.IOS_Corm_Sea;
}
