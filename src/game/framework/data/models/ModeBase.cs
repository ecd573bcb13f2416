using System.Globalization;
using WyrmArena.Engine.Storage;
using WyrmArena.Platform;

namespace WyrmArena.Framework.Data;

/// <summary>A family of stored keys. It keeps nothing in memory, so any number of instances always agree.</summary>
public abstract class ModeBase(bool remote)
{
    // The calendar ends with the year 9999, and the week of a stamp must still lie inside it.
    private static readonly long LatestStamp = Tool.DateTimeToTimeStamp(new DateTime(9999, 1, 1));

    /// <summary>Whether its values are mirrored to the platform's storage, whose answers then win.</summary>
    public bool Remote { get; } = remote;

    private static Preferences Preferences => GameEngine.Current.Preferences;

    /// <summary>The prefix of its stored keys.</summary>
    public abstract string GetModeName();

    public void SetItem(string key, int value)
    {
        Preferences.Set(StoredKey(key), value);
        Mirror(key, value.ToText());
    }

    public void SetItem(string key, float value)
    {
        Preferences.Set(StoredKey(key), value);
        Mirror(key, value.ToString(CultureInfo.InvariantCulture));
    }

    public void SetItem(string key, string value)
    {
        Preferences.Set(StoredKey(key), value);
        Mirror(key, value);
    }

    /// <summary>The number that the platform's storage answers, or else the local one, as when the answer is not a number.</summary>
    public int GetItem(string key, int def) => Mirrored(key).AsInt() ?? Preferences.GetInt(StoredKey(key), def);

    /// <inheritdoc cref="GetItem(string, int)"/>
    public float GetItem(string key, float def) =>
        float.TryParse(Mirrored(key), CultureInfo.InvariantCulture, out float mirrored)
            ? mirrored
            : Preferences.GetFloat(StoredKey(key), def);

    public string GetItem(string key, string def) => Mirrored(key) ?? Preferences.GetText(StoredKey(key), def);

    /// <summary>Adds to a number that starts at 0, stopping at the largest one there is, and returns the sum.</summary>
    public int Add(string key, int amount)
    {
        int sum = int.CreateSaturating((long)GetItem(key, 0) + amount);
        SetItem(key, sum);
        return sum;
    }

    /// <summary>A stored time in Unix milliseconds; anything that is not one reads as <see cref="Tool.Never"/>.</summary>
    public long GetStamp(string key) =>
        long.TryParse(GetItem(key, ""), CultureInfo.InvariantCulture, out long stamp) && stamp >= 0 && stamp < LatestStamp
            ? stamp
            : Tool.Never;

    public void SetStamp(string key, long stamp) => SetItem(key, stamp.ToString(CultureInfo.InvariantCulture));

    public void StampNow(string key) => SetStamp(key, Tool.NowStamp);

    /// <summary>The ids in a text joined by ";", without the pieces that are not numbers.</summary>
    protected List<int> GetIds(string key, string def = "") =>
        [.. GetItem(key, def).Split(';').Select(NumberText.AsInt).OfType<int>()];

    protected void SetIds(string key, IEnumerable<int> ids) => SetItem(key, string.Join(';', ids.Select(NumberText.ToText)));

    /// <summary>What the platform's storage holds under a stored key; the empty text when it holds nothing.</summary>
    protected virtual string AskPlatformStorage(string storedKey) => SDKManager.Instance.GetStorage(storedKey);

    // PERF: some keys are read at every bite, and the running game keeps each key's text once for all models.
    private string StoredKey(string key)
    {
        Dictionary<(string Mode, string Key), string> keys = GameEngine.Current.Service<StoredKeys>().Texts;
        string mode = GetModeName();
        if (!keys.TryGetValue((mode, key), out string? stored))
            keys[(mode, key)] = stored = mode + key;
        return stored;
    }

    /// <summary>The stored keys' texts, written once for each model's name and key.</summary>
    private sealed class StoredKeys
    {
        public Dictionary<(string Mode, string Key), string> Texts { get; } = [];
    }

    private void Mirror(string key, string value)
    {
        if (Remote)
            SDKManager.Instance.SetStorage(StoredKey(key), value);
    }

    private string? Mirrored(string key) =>
        Remote && AskPlatformStorage(StoredKey(key)) is { Length: > 0 } text ? text : null;
}
