using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace WyrmArena.Desktop;

/// <summary>Times the steps of a start, from the start of the process to the first picture of the main menu.</summary>
internal sealed class StartupSteps
{
    private readonly List<(string Step, double Milliseconds)> _steps = [];
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private long _stepStartedAt = Stopwatch.GetTimestamp();
    private double _frameMs;
    private double _pictureMs;
    private double _firstPictureMs;
    private int _turns;

    /// <summary>What the runtime took before the program's first line.</summary>
    /// <remarks>Counted from the start of the process, which for a script that ends by starting the game is the script's.</remarks>
    public static double RuntimeMs => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public bool IsDone { get; private set; }

    /// <summary>Ends a step of the set-up that began when the last one ended.</summary>
    public void End(string step)
    {
        long now = Stopwatch.GetTimestamp();
        _steps.Add((step, Stopwatch.GetElapsedTime(_stepStartedAt, now).TotalMilliseconds));
        _stepStartedAt = now;
    }

    /// <summary>Ends a step, and names a part of it that was timed on its own.</summary>
    public void End(string step, TimeSpan part, string partName)
    {
        End(step);
        _steps.Add((partName, part.TotalMilliseconds));
    }

    /// <summary>Counts a turn of the loop: the logic frames, then the picture.</summary>
    public void Turn(double logicMs, double pictureMs)
    {
        if (_turns++ == 0)
            _firstPictureMs = pictureMs;
        (_frameMs, _pictureMs) = (_frameMs + logicMs, _pictureMs + pictureMs);
    }

    /// <summary>The line that the log keeps of it, once the menu has been drawn.</summary>
    public string Finish(double runtimeMs)
    {
        IsDone = true;
        double loopMs = Stopwatch.GetElapsedTime(_stepStartedAt).TotalMilliseconds;
        IEnumerable<string> parts =
        [
            Part("runtime", runtimeMs),
            .. _steps.Select(step => Part(step.Step, step.Milliseconds)),
            Part("tables and first scene", _frameMs),
            Part("first picture", _firstPictureMs),
            Part($"{_turns - 1} more pictures", _pictureMs - _firstPictureMs),
            Part("waiting", loopMs - _frameMs - _pictureMs),
        ];
        double totalMs = runtimeMs + Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds;
        return $"Started in {Milliseconds(totalMs)}: {string.Join(", ", parts)}; compiling {JitInfo.GetCompiledMethodCount()} methods took {Milliseconds(JitInfo.GetCompilationTime().TotalMilliseconds)} of all threads' time.";
    }

    private static string Part(string step, double milliseconds) => $"{step} {Milliseconds(milliseconds)}";

    private static string Milliseconds(double milliseconds) =>
        milliseconds.ToString("0", CultureInfo.InvariantCulture) + " ms";
}
