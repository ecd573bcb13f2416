/*
 * Draws a crowd for ten seconds' worth of frames while the renderer times its stages, then
 * describes their cost in one line of text. Measure fills a new instance frame by frame through
 * Add, and the averages and ToString read it afterwards. Counts are summed and divided by the
 * fixed number of frames, while stage times are kept one by one to give medians and percentiles.
 */
using WyrmArena.Desktop.Drawing;
using WyrmArena.Desktop.Windowing;

namespace WyrmArena.Tools.Bench;

/// <summary>What the crowd's pictures ask of the driver, and how long each stage of a frame takes when waited for.</summary>
internal sealed class DrawingBreakdown
{
    private const int Frames = 10 * GameTime.FramesPerSecond;

    private readonly Timings _logic = new();
    private readonly Timings _world = new();
    private readonly Timings _ui = new();
    private readonly Timings _show = new();
    private readonly Timings _lowerBand = new();
    private readonly Timings _upperSent = new();
    private readonly Timings _upperBand = new();
    private readonly Timings _waited = new();
    private readonly Timings _lowerRows = new();
    private double _triangles;
    private double _drawCalls;
    private double _graphics;
    private TimeSpan _mainThread;
    private TimeSpan _allThreads;

    /// <summary>Waiting for each stage costs the driver its overlap with the next, so these frames are not the timed ones.</summary>
    public static DrawingBreakdown Measure(Crowd crowd, BenchGame game, Renderer renderer, GlWindow window)
    {
        var breakdown = new DrawingBreakdown();
        renderer.TimesStages = true;
        (TimeSpan mainFrom, TimeSpan allFrom) = (ThreadClock.Now, Environment.CpuUsage.TotalTime);
        for (int frame = 0; frame < Frames; frame++)
        {
            // Tend stands outside the logic timer, so replacing food and steering do not count as
            // logic. They do count in the processor times, which span the whole loop.
            crowd.Tend();
            breakdown._logic.Time(game.Engine.Step);
            renderer.Present(game.Engine.Scene, window);
            breakdown.Add(renderer.Load, renderer.Stages);
        }

        (breakdown._mainThread, breakdown._allThreads) =
            (ThreadClock.Now - mainFrom, Environment.CpuUsage.TotalTime - allFrom);
        renderer.TimesStages = false;
        return breakdown;
    }

    /// <summary>
    /// A true mean only once Measure has run to its end, since the divisor is the full number of
    /// frames and not those added so far.
    /// </summary>
    public double Triangles => _triangles / Frames;

    public double DrawCalls => _drawCalls / Frames;

    /// <summary>
    /// The time on all threads includes the main thread's: 6 ms and 9 ms a frame mean that the
    /// other threads took 3.
    /// </summary>
    public override string ToString() =>
        $"{Triangles:0} triangles in {DrawCalls:0.0} draw calls and {_graphics / Frames:0.0} UI pictures a frame; "
        + $"logic {Describe(_logic)}, world {Describe(_world)}, UI {Describe(_ui)}, showing {Describe(_show)}; "
        + DescribeBands()
        + $"processor time {_mainThread.TotalMilliseconds / Frames:0.00} ms a frame on the main thread, "
        + $"{_allThreads.TotalMilliseconds / Frames:0.00} on all threads";

    private static string Describe(Timings stage) => $"{stage.Median:0.00} ms (95th percentile {stage.Percentile(95):0.00})";

    /// <summary>
    /// Medians here cover only the frames drawn in bands, whose number is printed with them.
    /// </summary>
    private string DescribeBands() => _lowerBand.Count == 0 ? "drawn whole; " :
        $"{_lowerBand.Count} frames in bands, the worker's band of {_lowerRows.Median:0} rows "
        + $"({_lowerRows.Best:0}–{_lowerRows.Worst:0}) {Describe(_lowerBand)}, the main thread's sent in {Describe(_upperSent)} "
        + $"and done in {Describe(_upperBand)}, then waiting {Describe(_waited)} for the worker; ";

    private void Add(DrawingLoad load, DrawingStages stages)
    {
        (_triangles, _drawCalls, _graphics) = (_triangles + load.Triangles, _drawCalls + load.DrawCalls, _graphics + load.Graphics);
        _world.Add(stages.WorldMs);
        _ui.Add(stages.UiMs);
        _show.Add(stages.ShowMs);
        // A frame drawn whole has no bands to add, so the band timings may hold fewer entries than
        // those of the world, the UI and the showing.
        if (stages.Bands is not { } bands)
            return;
        _lowerBand.Add(bands.LowerMs);
        _upperSent.Add(bands.SentMs);
        _upperBand.Add(bands.UpperMs);
        _waited.Add(bands.WaitedMs);
        _lowerRows.Add(bands.LowerRows);
    }
}
