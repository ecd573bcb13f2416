using WyrmArena.Engine.Storage;
using WyrmArena.Engine.Web;

namespace WyrmArena.Engine.Loop;

/// <summary>One running game: it owns the scene, the clocks and every service, and advances them a frame at a time.</summary>
public sealed class GameEngine : IDisposable
{
    [ThreadStatic]
    private static GameEngine? _current;

    private readonly GameEngine? _outerEngine = _current;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly MainThreadQueue _mainThread = new();
    private readonly Dictionary<Type, object> _services = [];
    private bool _collectsAfterFrame;

    /// <summary>Starts a game that belongs to the calling thread until it is disposed.</summary>
    public GameEngine(EngineSetup setup)
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        Journal = setup.Journal;
        Clock = setup.Clock;
        Random = new RandomSource(setup.Seed);
        CosmeticRandom = new RandomSource(~setup.Seed);
        DataFolder = setup.DataFolder;
        Audio = setup.Audio;
        Host = setup.Host;
        Scene = new Scene(this);
        Input = new InputRouter(Scene);
        Assets = new AssetCatalogue(setup.Assets, Scene);
        Preferences = new Preferences(setup.Store);
        Host?.Attach(this);
    }

    /// <summary>Moves the game to the calling thread, once the thread that started it is done with it.</summary>
    public void ContinueOnThisThread()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    /// <summary>The game that runs on this thread.</summary>
    public static GameEngine Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Journal Journal { get; }

    /// <summary>The calendar clock.</summary>
    public TimeProvider Clock { get; }

    public GameTime Time { get; } = new();

    /// <summary>The source for everything that can change how a match goes.</summary>
    public RandomSource Random { get; }

    /// <summary>The source for draws that only change how things look.</summary>
    public RandomSource CosmeticRandom { get; }

    public Scene Scene { get; }

    public ContactWorld Contacts { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public InputRouter Input { get; }

    public AssetCatalogue Assets { get; }

    public Preferences Preferences { get; }

    public WebAccess Web { get; } = new();

    public DisplaySettings Display { get; } = new();

    /// <summary>Where sounds go; null for a silent game.</summary>
    public IAudioOutput? Audio { get; }

    /// <summary>The app around the game, if there is one.</summary>
    public IHostApp? Host { get; }

    /// <summary>The folder of the player's files; null for a game that keeps none.</summary>
    public string? DataFolder { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>Whether loads are under way or awaited work waits to resume, so that the scene may still change by itself.</summary>
    public bool IsBusy => !Assets.IsIdle || !_mainThread.IsEmpty;

    public void Quit() => QuitRequested = true;

    /// <summary>Collects the garbage once this frame is over: for a frame that has just built what play will use.</summary>
    /// <remarks>
    /// What was built would otherwise be copied by the first young collection in play, in a pause of many frames. Two
    /// collections take it to the oldest generation, which no young or middle collection copies.
    /// </remarks>
    public void CollectAfterFrame() => _collectsAfterFrame = true;

    /// <summary>This game's one instance of <typeparamref name="T"/>, created on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!_services.TryGetValue(typeof(T), out object? service))
            _services[typeof(T)] = service = new T();
        return (T)service;
    }

    /// <summary>Runs an action on the main thread early in a coming frame. Safe to call from any thread.</summary>
    public void Post(Action action) => _mainThread.Post(_ => action(), null);

    /// <summary>Calls a method by name on the components of a named object, in a coming frame.</summary>
    public void PostMessage(string objectName, string method, string text) => Post(() =>
    {
        foreach (Component receiver in Scene.Find(objectName)?.Components.ToArray() ?? [])
            NamedMethods.Call(receiver, method, "", [text]);
    });

    /// <summary>Runs one logic frame of a sixtieth of a second.</summary>
    public void Step()
    {
        if (Host?.Cover is { } cover)
        {
            Input.Dispatch(cover);
            Host.AdvanceCover(GameTime.FrameSeconds);

            // The host's answer must come before the next click, which could otherwise ask again and take it over.
            if (Host.Cover is null)
                _mainThread.RunQueued();
        }
        else
        {
            RunFrame();
        }

        Preferences.SaveChanges();
    }

    public void Dispose()
    {
        Preferences.Flush();
        Web.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = _outerEngine;
    }

    private void RunFrame()
    {
        Time.BeginFrame();
        Input.Dispatch(null);
        Assets.FinishLoads();
        _mainThread.RunQueued();
        Scene.Hooks.RunFirstFrames();
        while (Time.TakeFixedStep())
        {
            Scene.Hooks.RunFixedSteps();
            Contacts.Step();
        }

        Scene.Hooks.RunUpdates();
        Tweens.Advance(Time.Delta);
        Scene.Hooks.RunLateUpdates();
        Scene.SweepDestroyed();
        if (_collectsAfterFrame)
        {
            _collectsAfterFrame = false;
            GC.Collect();
            GC.Collect();
        }
    }
}
