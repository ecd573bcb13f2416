/*
 * Plays one long soak as a chain of headless games that share a save, a clock and a random source.
 * Run launches games until the frame budget is spent. Within a game, PlayUntilQuit alternates
 * spells of random input with walks back to the menu. The bookkeeping hangs on the game's Stepped
 * event, so frames, pages and matches are counted whoever is driving. A failed check surfaces as
 * an exception that unwinds to Run, which prints the last inputs and ends the soak.
 */
using WyrmArena.Engine.Storage;
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using WyrmArena.Tools.Play;

namespace WyrmArena.Tools.Soak;

/// <summary>How far a soak came.</summary>
/// <param name="PagesSeen">How many different pages were open at some time.</param>
public sealed record SoakReport(long Frames, int Matches, int PagesSeen, int Errors);

/// <summary>Lets the random player loose under the checks, and now and then proves that the menu can still be reached.</summary>
public sealed class SoakRun(int seed, double minutes, TextWriter output)
{
    private const int InputsKept = 40;
    private const int LongestSpellSeconds = 6 * 60;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(GameTime.FrameSeconds);

    private readonly RandomSource _random = new(seed);
    private readonly GrowthWatch _growth = new();
    private readonly Queue<string> _lastInputs = new();
    private readonly SortedSet<string> _pages = new(StringComparer.Ordinal);
    private readonly MemoryStore _save = new();
    /// <summary>
    /// Carried from game to game, so that a relaunch resumes at the time the previous game had
    /// reached.
    /// </summary>
    private DateTimeOffset _now = new ManualClock().Now;
    private SceneBase? _scene;
    private bool _matchCounted;
    private long _frames;
    private int _matches;

    /// <summary>Raised with each game that the run starts, once it stands at the menu.</summary>
    public event Action<HeadlessGame>? Launched;

    /// <summary>
    /// Measured in game time, not real time: 0.5 minutes means 30 seconds' worth of frames, however
    /// fast they are computed.
    /// </summary>
    private bool IsTimeUp => _frames >= minutes * 60 * GameTime.FramesPerSecond;

    /// <summary>Plays until the time is up or a check fails, which it reports with the last inputs.</summary>
    public SoakReport Run()
    {
        int errors = 0;
        try
        {
            // The test comes last, so even with zero minutes one game is launched, though no input
            // is played.
            do
                PlayUntilQuit();
            while (!IsTimeUp);
        }
        catch (Exception failure)
        {
            errors = 1;
            output.WriteLine($"The last inputs:\n{string.Join('\n', _lastInputs)}");
            // A failed check or a timeout is explained by its message alone; any other exception
            // is printed whole, with its stack trace.
            object cause = failure is SoakFailure or TimeoutException ? failure.Message : failure;
            output.WriteLine($"FAILED with seed {seed} at frame {_frames}: {cause}");
        }

        output.WriteLine($"Pages seen: {string.Join(' ', _pages)}");
        return new SoakReport(_frames, _matches, _pages.Count, errors);
    }

    private void PlayUntilQuit()
    {
        // The game's own seed is drawn from the run's random source, so it too follows from the
        // seed on the command line. Passing the same store again lets progress outlive a quit.
        using var game = new HeadlessGame(_random.Next(0, int.MaxValue), _save);
        Launch(game);
        var player = new RandomPlayer(game, _random, Note);
        while (GoesOn(game))
        {
            // The spell's length is drawn in whole seconds and turned into the frame number at
            // which it ends. The inner loop looks at that only between plays, so a long play may
            // overrun it.
            long spellEnd = _frames + _random.Next(1, LongestSpellSeconds) * GameTime.FramesPerSecond;
            while (GoesOn(game) && _frames < spellEnd)
                player.Play();
            GoHome(game);
        }
    }

    private bool GoesOn(HeadlessGame game) => !IsTimeUp && !game.Engine.QuitRequested;

    private void Launch(HeadlessGame game)
    {
        Note("launch the app");
        // Only a launch before the first counted frame prepares the save; later ones must keep
        // what has been played so far.
        if (_frames == 0)
            SoakStart.PrepareSave(seed, _random);
        game.Clock.Now = _now;
        game.StartAtMenu();
        SoakStart.PrepareSettings(seed);
        (_scene, _matchCounted) = (SceneController.Instance.FindActiveSceneBase(), false);
        // Subscribed after StartAtMenu, so starting up is neither counted nor checked. Handlers
        // run in the order they were added: AfterFrame has already counted the frame when Check
        // throws, and the failure message names the right one.
        game.Stepped += () => AfterFrame(game);
        game.Stepped += new Invariants(game).Check;
        Launched?.Invoke(game);
    }

    private void GoHome(HeadlessGame game)
    {
        Note("head for the main menu");
        var navigator = new Navigator(game);
        while (GoesOn(game) && !navigator.IsHome)
        {
            // Set again before each step, because the match in progress can change on the way to
            // the menu.
            navigator.Pilot.SeeksEnd = Navigator.Match is EndlessManager;
            navigator.Step();
        }
    }

    private void AfterFrame(HeadlessGame game)
    {
        _frames++;
        // Moves the game's clock on by one frame and keeps the result for the next launch.
        _now = game.Clock.Now += FrameTime;
        game.Lines.Clear();
        _pages.UnionWith(GameUICtr.Instance.OpenUIPage.Keys);
        if (!_scene.Exists())
            EnterScene(game);
        // The flag holds until another scene is entered, so a match counts once however many
        // frames it spends in the Start state.
        if (!_matchCounted && _scene is ArenaMatch { GameState: GameState.Start })
            (_matches, _matchCounted) = (_matches + 1, true);
    }

    private void EnterScene(HeadlessGame game)
    {
        (_scene, _matchCounted) = (SceneController.Instance.FindActiveSceneBase(), false);
        Note($"({game.Engine.Scene.Name} has loaded)");
        if (_scene is not GamingManager)
            return;
        // Growth is measured only on arriving in this scene, so the readings are taken at
        // comparable moments.
        _growth.Measure(game.Engine);
        output.WriteLine($"Home at frame {_frames}: {_growth.Latest}");
    }

    private void Note(string input)
    {
        _lastInputs.Enqueue($"{_frames,9}  {input}");
        if (_lastInputs.Count > InputsKept)
            _lastInputs.Dequeue();
    }
}
