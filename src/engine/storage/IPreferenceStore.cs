namespace WyrmArena.Engine.Storage;

/// <summary>Keeps the preferences between runs, as keys with a number (a double) or a text each.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Read();

    /// <summary>Replaces all that is stored, whole or not at all; throws an I/O or access error when it cannot.</summary>
    void Write(IReadOnlyDictionary<string, object> values);
}

/// <summary>A store that lasts as long as it is referenced, so that a headless game can be restarted on it.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    private Dictionary<string, object> _values = [];

    public Dictionary<string, object> Read() => new(_values);

    public void Write(IReadOnlyDictionary<string, object> values) => _values = new(values);
}
