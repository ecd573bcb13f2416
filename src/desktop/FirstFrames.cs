using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace WyrmArena.Desktop;

/// <summary>
/// Starts the game and runs its first frames on a thread of its own, which then hands the game over: they load the tables
/// and build the first scene, which takes longer than opening the window and its drawing, and needs neither.
/// </summary>
/// <remarks>
/// It runs frames until the first page stands, so that the window's first picture shows it; each frame that waits for a load
/// would otherwise cost a picture, which is slow while the renderer is new.
/// </remarks>
internal sealed class FirstFrames
{
    // As much as the main thread has, since the first scene is built in one go.
    private const int StackBytes = 8 << 20;

    // Half a second of play at most, which nobody sees, since nothing has been shown yet.
    private const int MostFrames = 30;

    private readonly Thread _thread;
    private GameEngine? _engine;
    private ExceptionDispatchInfo? _failure;

    /// <param name="isReady">Whether the game shows what a first picture should.</param>
    public FirstFrames(EngineSetup setup, string scene, Func<GameEngine, bool> isReady)
    {
        _thread = new Thread(() => Run(setup, scene, isReady), StackBytes) { IsBackground = true, Name = "First frames" };
        _thread.Start();
    }

    /// <summary>How long the frames took, once the game has been handed over.</summary>
    public TimeSpan Time { get; private set; }

    public int Count { get; private set; }

    /// <summary>Waits for the frames to end, and moves the game to the calling thread.</summary>
    public GameEngine Hand()
    {
        _thread.Join();
        _failure?.Throw();
        _engine!.ContinueOnThisThread();
        return _engine;
    }

    private void Run(EngineSetup setup, string scene, Func<GameEngine, bool> isReady)
    {
        long startedAt = Stopwatch.GetTimestamp();
        try
        {
            _engine = new GameEngine(setup);
            _engine.Assets.LoadScene(scene);
            do
            {
                _engine.Step();
            }
            while (++Count < MostFrames && !isReady(_engine) && !_engine.QuitRequested);
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
        }

        Time = Stopwatch.GetElapsedTime(startedAt);
    }
}
