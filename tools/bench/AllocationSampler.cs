using System.Diagnostics.Tracing;

namespace WyrmArena.Tools.Bench;

/// <summary>What a run allocates by type, from the runtime's own note of about every 100 KB allocated.</summary>
internal sealed class AllocationSampler : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Collections = (EventKeywords)0x1;

    private readonly Lock _lock = new();
    private Dictionary<string, long>? _bytes;

    /// <summary>Whether the notes are counted now; the runtime's set-up is not.</summary>
    public bool IsCounting { get; set; }

    /// <summary>The types that took the most of the bytes noted, each with its share, largest first.</summary>
    public string Largest(int count)
    {
        lock (_lock)
        {
            long all = Math.Max(1, (_bytes ?? []).Values.Sum());
            return string.Join(", ", (_bytes ?? []).OrderByDescending(pair => pair.Value).Take(count)
                .Select(pair => $"{pair.Key} {100.0 * pair.Value / all:0}%"));
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Collections);
    }

    protected override void OnEventWritten(EventWrittenEventArgs note)
    {
        if (!IsCounting || note.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || note.PayloadNames is null)
            return;
        int type = note.PayloadNames.IndexOf("TypeName");
        int amount = note.PayloadNames.IndexOf("AllocationAmount64");
        if (type < 0 || amount < 0)
            return;
        lock (_lock)
        {
            _bytes ??= [];
            string name = note.Payload![type] as string ?? "?";
            _bytes[name] = _bytes.GetValueOrDefault(name) + Convert.ToInt64(note.Payload[amount]);
        }
    }
}
