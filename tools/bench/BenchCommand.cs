/*
 * Offers the command that runs the benchmarks and ends its output with one JSON line for scripts,
 * after the readable lines that the measuring methods print. Without an option it measures
 * collections, logic, frames, starts and the menu, in that order; an option picks one of the first
 * four. The methods here get their figures from LogicBench, WindowBench and MenuBench, print them
 * and hand them back, so the full report and the short ones rest on the same measurements.
 */
using System.CommandLine;
using System.Text.Json.Serialization;

namespace WyrmArena.Tools.Bench;

/// <summary>Measures the game's speed and appetite for memory.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var collections = new Option<bool>("--collections")
        {
            Description = "Measure only what a match and catch-up allocate and collect; takes under a minute.",
        };
        var startOnly = new Option<bool>("--start") { Description = "Time only the game's starts, in some twenty seconds." };
        var logicOnly = new Option<bool>("--logic")
        {
            Description = "Time only the crowd's logic against the bare loop and four crowds, in under a minute.",
        };
        var framesOnly = new Option<bool>("--frames")
        {
            Description = "Time only the crowd's frames in the window, and their stages, in under a minute.",
        };
        var command = new Command("bench", "Measure speed and memory; takes some three minutes, and wants an idle machine.")
        {
            collections, startOnly, logicOnly, framesOnly,
        };
        // A measurement that fails does so by throwing. The argument of Print is worked out first,
        // so no JSON line appears in that case.
        command.SetAction(given =>
        {
            // The first option set in this order wins: --collections given together with --logic
            // measures only the collections.
            if (given.GetValue(collections))
                JsonLine.Print(MeasureCollections());
            else if (given.GetValue(startOnly))
                JsonLine.Print(new { StartupMs = Math.Round(TimeStarts().Median) });
            else if (given.GetValue(logicOnly))
                JsonLine.Print(LogicReport(TimeLogic()));
            else if (given.GetValue(framesOnly))
                JsonLine.Print(FramesReport(TimeFrames()));
            else
                JsonLine.Print(Measure());
        });
        return command;
    }

    private static Timings TimeStarts()
    {
        Timings starts = WindowBench.TimeStarts();
        Console.WriteLine($"Start: median {starts.Median:0} ms, worst {starts.Worst:0} ms, of {StartupLine.Program ?? "the built game"}");
        return starts;
    }

    private static CollectionReport MeasureCollections()
    {
        (CollectionPauses matchPauses, CollectionPauses loadingPauses) = (new(), new());
        double matchBytes;
        // The listener is disposed as soon as the match is reported, which ends the runtime's
        // verbose notes before the moves and the catch-up are measured.
        using (var sampler = new AllocationSampler())
        {
            matchBytes = LogicBench.MatchBytes(matchPauses, loadingPauses, sampler);
            Console.WriteLine($"A match allocates, by type: {sampler.Largest(8)}");
        }

        double moveBytes = LogicBench.MoveBytes();
        Console.WriteLine($"Allocation: {matchBytes:0} bytes a frame in a match, {moveBytes:0.##} for moving and searching");

        // This and the crowd are run twice: the first run leaves the code compiled and optimised.
        LogicBench.TimeCatchUp();
        // The pauses of the uncounted first run are dropped, while loadingPauses goes on from the
        // match's loading, so its longest pause covers both loads.
        var catchUpPauses = new CollectionPauses();
        Timings catchUp = LogicBench.TimeCatchUp(catchUpPauses, loadingPauses);
        Console.WriteLine($"Catch-up: {Describe(catchUp)}");
        // The worse of the two stands for both: 1.20 ms in the match and 0.80 ms in catch-up
        // report 1.20. Pauses while loading are kept out of it and reported apart.
        double gcMs = Math.Max(matchPauses.LongestMs, catchUpPauses.LongestMs);
        Console.WriteLine($"Longest collection in a frame: {matchPauses.LongestMs:0.00} ms in a match, {catchUpPauses.LongestMs:0.00} ms in catch-up");
        Console.WriteLine($"Collections: in a match {matchPauses}; in catch-up {catchUpPauses}; while they load {loadingPauses}");
        return new CollectionReport(
            Math.Round(moveBytes, 2), Math.Round(matchBytes), Math.Round(catchUp.Worst, 2), Math.Round(gcMs, 2),
            Math.Round(loadingPauses.LongestMs, 2));
    }

    private static Report Measure()
    {
        CollectionReport collected = MeasureCollections();

        CrowdFigures crowds = TimeLogic();

        (Timings frames, DrawingBreakdown drawing) = TimeFrames();

        Timings starts = TimeStarts();

        double menuCores = MenuBench.CoresBusy(WindowBench.Size.Width, WindowBench.Size.Height);
        Console.WriteLine($"Main menu: {menuCores:0.00} of {Environment.ProcessorCount} cores busy");

        // All eight positional parameters are doubles, so swapped arguments would still compile;
        // their order must follow the record's. The shift turns bytes into MiB: 314,572,800 bytes
        // become 300.
        return new Report(
            Math.Round(crowds.LogicRatio, 2), Math.Round(crowds.GrowthRatio, 2), collected.MoveBytes, collected.MatchBytes,
            collected.WorstLogicMs, Math.Round(frames.Percentile(95), 2), Math.Round(starts.Median),
            Math.Round(WindowBench.PeakMemory() / (double)(1 << 20)))
        {
            GcMs = collected.GcMs,
            LoadingGcMs = collected.LoadingGcMs,
            FrameP99Ms = Math.Round(frames.Percentile(99), 2),
            Triangles = Math.Round(drawing.Triangles),
            DrawCalls = Math.Round(drawing.DrawCalls, 1),
            MenuCores = Math.Round(menuCores, 2),
        };
    }

    private static CrowdFigures TimeLogic()
    {
        // A first crowd, not counted, lets the compiler finish with the code that the rounds time.
        LogicBench.TimeCrowd(width: 1);
        CrowdFigures crowds = LogicBench.TimeCrowds();
        Console.WriteLine(
            $"Logic, median of {crowds.Crowd.Count} rounds: bare loop {crowds.Bare.Median:0.000} ms, crowd {crowds.Crowd.Median:0.000} ms, " +
            $"four crowds {crowds.Fourfold.Median:0.000} ms; the rounds' crowds {Range(crowds.Crowd)}, four crowds {Range(crowds.Fourfold)}");
        return crowds;
    }

    private static (Timings Frames, DrawingBreakdown Drawing) TimeFrames()
    {
        (Timings frames, double inView, string driver, DrawingBreakdown drawing) = WindowBench.TimeFrames();
        Console.WriteLine($"Logic and drawing: {Describe(frames)}, with {inView:0} segments in view, on {driver}");
        Console.WriteLine($"Drawing, each stage waited for: {drawing}");
        return (frames, drawing);
    }

    /// <summary>
    /// An anonymous type has no name to declare, hence object. The serializer writes a value
    /// declared as object by its runtime type, so the properties still reach the JSON line.
    /// </summary>
    private static object FramesReport((Timings Frames, DrawingBreakdown Drawing) timed) => new
    {
        FrameP95Ms = Math.Round(timed.Frames.Percentile(95), 2),
        FrameP99Ms = Math.Round(timed.Frames.Percentile(99), 2),
        FrameMedianMs = Math.Round(timed.Frames.Median, 2),
    };

    /// <summary>
    /// The ratios compare medians, so they depend less on the machine's speed than the times do.
    /// With a bare loop of 0.5 ms, a crowd of 2 ms and four crowds of 9 ms, LogicRatio is 4 and
    /// GrowthRatio 4.5, where 4 would mean that the time grows in step with the number of snakes.
    /// </summary>
    private static object LogicReport(CrowdFigures crowds) => new
    {
        LogicRatio = Math.Round(crowds.LogicRatio, 2),
        GrowthRatio = Math.Round(crowds.GrowthRatio, 2),
        CrowdMs = Math.Round(crowds.Crowd.Median, 3),
        FourfoldMs = Math.Round(crowds.Fourfold.Median, 3),
        BareMs = Math.Round(crowds.Bare.Median, 3),
    };

    private static string Range(Timings rounds) => $"{rounds.Best:0.000}–{rounds.Worst:0.000} ms";

    private static string Describe(Timings frames) =>
        $"median {frames.Median:0.00} ms, 99th percentile {frames.Percentile(99):0.00} ms, worst {frames.Worst:0.00} ms";

    /// <param name="LoadingGcMs">The longest collection in a frame of the loading screen, where the set-up is collected on purpose.</param>
    private sealed record CollectionReport(
        double MoveBytes, double MatchBytes, double WorstLogicMs, double GcMs, double LoadingGcMs);

    /// <summary>
    /// The property names become the JSON keys in snake case, as LoadingGcMs becomes loading_gc_ms,
    /// so renaming one changes what scripts read.
    /// </summary>
    private sealed record Report(
        double LogicRatio, double GrowthRatio, double MoveBytes, double MatchBytes, double WorstLogicMs,
        [property: JsonPropertyName("frame_p95_ms")] double FrameP95Ms, double StartupMs, double PeakMib)
    {
        public double GcMs { get; init; }

        /// <summary>The longest collection in a frame of the loading screen, where the set-up is collected on purpose.</summary>
        public double LoadingGcMs { get; init; }

        [JsonPropertyName("frame_p99_ms")]
        public double FrameP99Ms { get; init; }

        public double Triangles { get; init; }

        public double DrawCalls { get; init; }

        public double MenuCores { get; init; }
    }
}
