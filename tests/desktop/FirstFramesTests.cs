/*
 * Checks how FirstFrames runs a game's opening frames and hands the engine to the thread that
 * calls Hand. The callback is asked after a frame whether the opening is done, and Setup gathers
 * logged errors for the test to read.
 */
using WyrmArena.Content;
using WyrmArena.Desktop;
using WyrmArena.Framework;
using WyrmArena.HostApp;

namespace WyrmArena.Tests.Desktop;

public class FirstFramesTests
{
    private readonly List<string> _errors = [];

    [Fact]
    public void The_game_is_handed_over_only_once_its_first_frames_are_done_and_then_steps_on_the_taking_thread()
    {
        int asked = 0;
        var frames = new FirstFrames(Setup(), SceneNames.Game, _ =>
        {
            // Slower than the thread that waits, so that a hand-over which did not wait would find frames still to run.
            Thread.Sleep(100);
            // The third answer ends the opening, so both counts must be 3 once Hand has returned.
            return ++asked == 3;
        });

        using GameEngine engine = frames.Hand();
        engine.Step();

        Parts.Equal((3, 3, engine), (frames.Count, asked, GameEngine.Current));
        Assert.Empty(_errors);
    }

    [Fact]
    public void A_failure_in_the_first_frames_reaches_the_thread_that_takes_the_game()
    {
        var frames = new FirstFrames(Setup(), SceneNames.Game, _ => throw new InvalidDataException("broken table"));

        // Assert.Throws wants this very type, so an exception wrapped in another would fail.
        Assert.Equal("broken table", Assert.Throws<InvalidDataException>(frames.Hand).Message);
    }

    private EngineSetup Setup()
    {
        var journal = new Journal();
        journal.Written += (severity, line) =>
        {
            if (severity == Severity.Error)
            {
                // The journal may be written from another thread than the test's.
                lock (_errors)
                    _errors.Add(line);
            }
        };
        return new EngineSetup(GameContent.Shelf) { Journal = journal, Host = new HostActivity() };
    }
}
