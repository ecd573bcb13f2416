using WyrmArena.Content;
using WyrmArena.Engine.Storage;
using WyrmArena.Framework;
using WyrmArena.HostApp;

namespace WyrmArena.Testing;

/// <summary>The real game without a window, stepped by hand and played through pointer events.</summary>
public class HeadlessGame : IDisposable
{
    /// <param name="host">An app to run in, in place of <see cref="Host"/>.</param>
    public HeadlessGame(
        int seed = 1, IPreferenceStore? store = null, IAudioOutput? audio = null,
        IHostApp? host = null, string? dataFolder = null)
    {
        var journal = new Journal();
        journal.Written += (severity, line) => (severity == Severity.Error ? Errors : Lines).Add(line);
        Store = store ?? new MemoryStore();
        Engine = new GameEngine(new EngineSetup(Assets)
        {
            Seed = seed,
            Journal = journal,
            Clock = Clock,
            Store = Store,
            Audio = audio,
            Host = host ?? Host,
            DataFolder = dataFolder,
        });
    }

    /// <summary>Raised after every frame that <see cref="Step"/> runs.</summary>
    public event Action? Stepped;

    public GameEngine Engine { get; }

    public HostActivity Host { get; } = new();

    public ManualClock Clock { get; } = new();

    public IPreferenceStore Store { get; }

    public OverlaidAssets Assets { get; } = new(GameContent.Shelf);

    /// <summary>The error lines logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>All other lines logged so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Starts the app and runs it until the main menu stands over a built arena.</summary>
    public void StartAtMenu()
    {
        Engine.Assets.LoadScene(SceneNames.Game);
        AwaitPage(UINameEnum.Main);
        Settle();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>Steps until a condition holds, and fails when it has not after so many seconds of game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 10, string what = "the condition")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * GameTime.FramesPerSecond)
                throw new TimeoutException($"Waited {seconds} s for {what}. {string.Join('\n', Errors.Take(3))}");
            Step();
        }
    }

    /// <summary>Steps until no load is under way.</summary>
    public void Settle()
    {
        Step();
        RunUntil(() => Engine.Assets.IsIdle, what: "the loads to finish");
    }

    /// <summary>The open page of that name, if it has loaded.</summary>
    public SceneObject? Page(string name) =>
        Engine.Scene.Find(SceneNames.Canvas)?.Find(name) is { HasRect: true, IsDoomed: false } page ? page : null;

    public SceneObject AwaitPage(string name, float seconds = 10)
    {
        RunUntil(() => Page(name) is not null, seconds, name);
        return Page(name)!;
    }

    /// <summary>The topmost widget of that name, preferring one that is shown.</summary>
    public SceneObject Widget(string name)
    {
        List<SceneObject> named =
            [.. Engine.Scene.Canvases.SelectMany(canvas => canvas.Object.Tree()).Where(node => node.Name == name)];
        return named.FindLast(node => node.IsShown) ?? named.LastOrDefault()
            ?? throw new KeyNotFoundException($"No widget \"{name}\".");
    }

    public string TextOf(string widget) => Widget(widget).Require<UiText>().Text;

    /// <summary>Whether a press at the widget's centre would land on it or inside it.</summary>
    public bool CanTap(SceneObject widget) =>
        widget.IsShown && Engine.Input.HitTest(widget.Rect.ScreenCentre) is { } hit && widget.Tree().Contains(hit);

    /// <summary>Every widget that handles the pointer and that a press can reach now.</summary>
    public List<SceneObject> Tappable() =>
    [
        .. Engine.Scene.Canvases.SelectMany(canvas => canvas.Object.Tree())
            .Where(node => (node.Get<IClickHandler>() ?? node.Get<IPressHandler>() as object) is not null && CanTap(node)),
    ];

    public void Tap(string widget) => Tap(Widget(widget));

    /// <summary>Presses and releases at a widget's centre, and fails if something else would take the press.</summary>
    public void Tap(SceneObject widget)
    {
        Vector2 centre = widget.Rect.ScreenCentre;
        if (!CanTap(widget))
            throw new InvalidOperationException($"A tap on \"{widget}\" lands on \"{Engine.Input.HitTest(centre)}\".");
        TapAt(centre);
    }

    /// <summary>Presses and releases at a point, once what lies there has stood long enough to take a press.</summary>
    public void TapAt(Vector2 point)
    {
        AwaitPressable(point);
        Engine.Input.PointerDown(point);
        Engine.Input.PointerUp(point);
        Step();
    }

    /// <summary>Steps until a press at the point would reach what lies there, as a player looks before pressing.</summary>
    public void AwaitPressable(Vector2 point) =>
        RunUntil(() => Engine.Input.IsSettledAt(point), seconds: 1, what: $"what lies at {point} to take presses");

    /// <summary>Sits through the advert that is showing, and lets its answer reach the game.</summary>
    public void WatchAdvert() => EndAdvert(() => RunUntil(() => !Host.IsShowingAdvert, what: "the advert to end"));

    /// <summary>Taps the close button of the advert that is showing, and lets its answer reach the game.</summary>
    public void CloseAdvert() => EndAdvert(() => Tap(AdvertCard.CloseButton));

    public virtual void Dispose() => Engine.Dispose();

    private void EndAdvert(Action end)
    {
        if (!Host.IsShowingAdvert)
            throw new InvalidOperationException($"No advert is showing. {string.Join('\n', Errors.Take(3))}");
        end();
        Step();
    }
}
