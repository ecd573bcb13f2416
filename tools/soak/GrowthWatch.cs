using WyrmArena.Framework;

namespace WyrmArena.Tools.Soak;

/// <summary>Watches for whatever piles up from one return home to the next.</summary>
public sealed class GrowthWatch
{
    // So many of the first readings are held against as many of the latest, so that one odd reading decides nothing.
    private const int Window = 3;
    private const long Mebibyte = 1 << 20;

    // The slack is for what is made once, on first use: a few service objects, and the meshes of each floor and skin.
    private readonly Gauge[] _gauges =
    [
        new("objects", Slack: 4, engine => engine.Scene.ObjectCount),
        new("tweens", Slack: 0, engine => engine.Tweens.Count),
        new("timers", Slack: 0, _ => TimeManager.Instance.Count),
        new("MiB of memory", Slack: 12, _ => GC.GetTotalMemory(forceFullCollection: true) / Mebibyte),
    ];

    /// <summary>The latest readings, for a person to read.</summary>
    public string Latest => string.Join(", ", _gauges.Select(gauge => $"{gauge.Readings[^1]} {gauge.Name}"));

    /// <summary>Call it as the home scene has just loaded: its snakes, which differ each time, are not built yet.</summary>
    public void Measure(GameEngine engine)
    {
        foreach (Gauge gauge in _gauges)
        {
            List<long> readings = gauge.Readings;
            readings.Add(gauge.Read(engine));
            if (readings.TakeLast(Window).Min() > readings.Take(Window).Max() + gauge.Slack)
                throw new SoakFailure($"Ever more {gauge.Name} from one return home to the next: {string.Join(", ", readings)}.");
        }
    }

    private sealed record Gauge(string Name, long Slack, Func<GameEngine, long> Read)
    {
        public List<long> Readings { get; } = [];
    }
}
