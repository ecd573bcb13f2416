/*
 * Reads the store once and answers lookups from memory; a set changes only the dictionary, which
 * SaveChanges or Flush later writes out whole.
 */
namespace WyrmArena.Engine.Storage;

/// <summary>The player's stored numbers and texts; all the writes of a frame are saved together at its end.</summary>
public sealed class Preferences
{
    private const int FramesBetweenRetries = 5 * GameTime.FramesPerSecond;

    private readonly IPreferenceStore _store;
    private readonly Dictionary<string, object> _values;
    private bool _changed;
    private bool _failing;
    private int _framesToRetry;

    internal Preferences(IPreferenceStore store) => (_store, _values) = (store, store.Read());

    /// <summary>
    /// A stored 3.0 gives 3, while 2.5, a text or a number beyond the int range gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        _values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback) =>
        _values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string GetText(string key, string fallback) => _values.GetValueOrDefault(key) as string ?? fallback;

    public void Set(string key, double number) => Put(key, number);

    public void Set(string key, string text) => Put(key, text);

    internal void SaveChanges()
    {
        // From 0 this writes at once; after a failure, FramesBetweenRetries calls pass first.
        if (_changed && --_framesToRetry < 0)
            Flush();
    }

    internal void Flush()
    {
        if (!_changed)
            return;
        try
        {
            _store.Write(_values);
            (_changed, _failing, _framesToRetry) = (false, false, 0);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            // Only the first of a run of failures is logged; _changed stays true, so the values
            // are tried again.
            if (!_failing)
                Log.Error($"Progress cannot be saved for now: {failure.Message}");
            (_failing, _framesToRetry) = (true, FramesBetweenRetries);
        }
    }

    private void Put(string key, object value)
    {
        // Setting an equal value causes no write, and |= keeps an earlier unsaved change pending.
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
