using WyrmArena.Platform;

namespace Tavro;

/// <summary>Versioned texts by key, kept as one JSON text in a stored preference.</summary>
public sealed class LocalHostCloudArchive
{
    public const string PreferenceKey = "TavroSdk.LocalCloudArchive";

    /// <summary>Where a stored text that cannot be read is put aside, since the next write replaces it.</summary>
    public const string UnreadableKey = PreferenceKey + ".Unreadable";

    public Dictionary<string, DataItem> Data { get; private init; } = [];

    public static LocalHostCloudArchive Load()
    {
        string stored = GameEngine.Current.Preferences.GetText(PreferenceKey, "");
        if (string.IsNullOrWhiteSpace(stored))
            return new LocalHostCloudArchive();
        if (JsonText.TryRead(stored, out Dictionary<string, DataItem>? data))
            return new LocalHostCloudArchive { Data = data };
        GameEngine.Current.Preferences.Set(UnreadableKey, stored);
        Log.Warning($"The stored cloud archive cannot be read; it is kept under \"{UnreadableKey}\".");
        return new LocalHostCloudArchive();
    }

    public void Save() => GameEngine.Current.Preferences.Set(PreferenceKey, XJson.ToJson(Data));

    public LocalHostCloudArchive Copy() => new() { Data = new(Data) };

    /// <summary>One entry of the archive.</summary>
    public readonly record struct DataItem(string Key, long Version, string Content);
}
