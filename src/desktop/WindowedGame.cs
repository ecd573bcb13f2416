using System.Diagnostics;
using SkiaSharp;
using WyrmArena.Desktop.Drawing;
using WyrmArena.Desktop.Sound;
using WyrmArena.Desktop.Windowing;
using WyrmArena.Framework;

namespace WyrmArena.Desktop;

/// <summary>An engine in a real window, with sound, and the loop that feeds it input, steps it and draws it.</summary>
public sealed class WindowedGame : IDisposable
{
    private readonly Preloader _preloader;
    private readonly GlWindow _window;
    private readonly Speaker? _speaker;
    private readonly Renderer _renderer;
    private readonly EventPump _events;
    private readonly double _runtimeMs = StartupSteps.RuntimeMs;
    private readonly StartupSteps _start = new();

    /// <param name="firstScene">The scene that the game loads first, in frames that run while the window opens.</param>
    /// <exception cref="StartupException">The machine lacks something that drawing needs.</exception>
    public WindowedGame(EngineSetup setup, string firstScene, PixelSize? size = null)
    {
        var art = new SvgArt();
        _preloader = new Preloader(art);
        _start.End("preloading");
        _speaker = Speaker.Open();
        _start.End("sound");
        var firstFrames = new FirstFrames(setup with { Audio = _speaker?.Mixer }, firstScene, ShowsMenu);
        _window = new GlWindow(size);
        _start.End("window and GL context", _window.ContextTime, "of which GL context");
        _renderer = new Renderer(_window, art: art);
        _start.End("Skia");
        _renderer.PrepareShaders();
        _start.End("shaders");
        _renderer.WarmUp(_window.PixelSize);
        _start.End("warming up");
        Engine = firstFrames.Hand();
        _start.End("waiting for the first frames", firstFrames.Time, $"{firstFrames.Count} first frames beside the window");
        _events = new EventPump(_window, Engine);
        Log.Info($"Drawing with {_renderer.DriverName}{(_speaker is null ? "; there is no audio device" : "")}.");
        _window.Show();
        _speaker?.Resume();
        _start.End("engine");
    }

    public GameEngine Engine { get; }

    /// <summary>Plays in real time until the game or the player quits.</summary>
    public void Run()
    {
        // The first frames have run while the window opened. The icon is the first SVG to be read, which takes so long that
        // the first picture goes ahead of it.
        Advance(frames: 0);
        using (SKImage icon = _preloader.Icon.Result)
            _window.SetIcon(icon);
        var pacer = new FramePacer(TimeProvider.System);
        while (!Engine.QuitRequested)
        {
            Advance(pacer.TakeFrames());
            if (_events.IsMinimised)
            {
                WaitInBackground();
                pacer.Forgive();
            }

            // Rounded up, since waking early would draw the same frame twice.
            Thread.Sleep((int)Math.Ceiling(pacer.RestTime(Engine.Display.TargetFrameRate).TotalMilliseconds));
        }
    }

    /// <summary>One turn of the loop: takes the input, runs so many logic frames, and shows the result.</summary>
    public void Advance(int frames)
    {
        long startedAt = Stopwatch.GetTimestamp();
        _events.Pump();
        for (int i = 0; i < frames && !Engine.QuitRequested; i++)
            Engine.Step();
        GlWindow.KeepScreenAwake(Engine.Display.KeepAwake);
        long drawnFrom = Stopwatch.GetTimestamp();
        _renderer.Present(Engine.Scene, _window);
        if (!_start.IsDone)
            NoteStartingTurn(startedAt, drawnFrom);
    }

    public void Dispose()
    {
        Engine.Dispose();
        _preloader.Dispose();
        _speaker?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private void NoteStartingTurn(long startedAt, long drawnFrom)
    {
        _start.Turn(
            Stopwatch.GetElapsedTime(startedAt, drawnFrom).TotalMilliseconds, Stopwatch.GetElapsedTime(drawnFrom).TotalMilliseconds);
        if (ShowsMenu(Engine))
            Log.Info(_start.Finish(_runtimeMs));
    }

    private static bool ShowsMenu(GameEngine engine) => engine.Assets.IsIdle
        && engine.Scene.Find(SceneNames.Canvas)?.Find(UINameEnum.Main) is { HasRect: true, IsShown: true };

    private void WaitInBackground()
    {
        _speaker?.Pause();
        while (_events.IsMinimised && !Engine.QuitRequested)
        {
            EventPump.Wait();
            _events.Pump();
        }

        _speaker?.Resume();
    }
}
