/*
 * Stores a dictionary of preferences as JSON on disk and reads it back. A read tries the main
 * file, then the last good copy, and queues each one that fails. A write first moves the queued
 * files aside, then finishes a draft and swaps it in, turning the previous main file into the last
 * good copy. The queue carries damage found by a read over to the next write.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace WyrmArena.Engine.Storage;

/// <summary>Keeps the preferences as one flat JSON object, with the save before the latest as a fallback beside it.</summary>
public sealed class PreferencesFile(string folder) : IPreferenceStore
{
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly Queue<string> _damaged = [];

    private string LastGoodPath => _path + ".last-good";

    /// <summary>A value that is neither a number nor a text is passed on as JSON, so that it is written back as it was.</summary>
    public Dictionary<string, object> Read()
    {
        List<string> faults = [];
        // A missing file gives null without a fault, so a first start logs nothing.
        Dictionary<string, object>? values = TryRead(_path, faults) ?? TryRead(LastGoodPath, faults);
        if (faults.Count > 0)
        {
            string fallback = values is null ? "starting afresh" : "going on from the last good copy";
            Log.Error($"Saved progress is damaged and is kept aside in {folder}; {fallback}. {faults[0]}");
            TrySetDamagedAside();
        }

        return values ?? [];
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        // Must precede the swap, since File.Replace would otherwise push a damaged main file over
        // the last good copy.
        SetDamagedAside();
        string draft = _path + ".new";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            WriteJson(file, values);
            // WriteJson has disposed its writer, so the whole text is in the stream and reaches
            // the disk before the draft is swapped in.
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
            File.Replace(draft, _path, LastGoodPath);
        else
            File.Move(draft, _path);
    }

    /// <summary>
    /// The clone outlives the document, which TryRead disposes. A number such as 1e999 has no
    /// finite double and keeps its JSON text.
    /// </summary>
    private static object ToValue(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number when json.TryGetDouble(out double number) && double.IsFinite(number) => number,
        JsonValueKind.String => json.GetString()!,
        _ => json.Clone(),
    };

    private static void WriteJson(Stream file, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(file, Layout);
        json.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            json.WritePropertyName(key);
            if (value is string text)
                json.WriteStringValue(text);
            else if (value is double number && double.IsFinite(number))
                json.WriteNumberValue(number);
            else
                json.WriteRawValue(value is JsonElement foreign ? foreign.GetRawText() : "null");
        }

        json.WriteEndObject();
    }

    private Dictionary<string, object>? TryRead(string path, List<string> faults)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using FileStream file = File.OpenRead(path);
            using var document = JsonDocument.Parse(file);
            Dictionary<string, object> values = [];
            // The last of two equal names wins. A root that is no object, such as [], throws
            // InvalidOperationException here and counts as damage.
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ToValue(entry.Value);
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || failure.IsFileFault())
        {
            faults.Add($"{Path.GetFileName(path)}: {failure.Message}".ReplaceLineEndings(" "));
            _damaged.Enqueue(path);
            return null;
        }
    }

    private void TrySetDamagedAside()
    {
        try
        {
            SetDamagedAside();
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            // Every write tries again first, and fails rather than overwrite the file.
        }
    }

    private void SetDamagedAside()
    {
        // A path is dequeued only after its move, so one that throws stays queued. A path queued
        // by two reads is skipped the second time, its file being gone.
        for (; _damaged.TryPeek(out string? path); _damaged.Dequeue())
        {
            if (File.Exists(path))
                File.Move(path, FreeAsidePath());
        }
    }

    private string FreeAsidePath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{_path}.damaged-{number}").First(path => !Path.Exists(path));
}
