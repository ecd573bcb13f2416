using System.Diagnostics;
using WyrmArena.Framework;

namespace WyrmArena.Testing.Remote;

/// <summary>Plays the built game from outside. A headless twin goes through the same pages, to tell where things are.</summary>
public sealed class RemotePlayer
{
    // A page takes no press until it has stood for a number of logic frames. The game runs as many frames as real time owes before
    // each picture, but at most a quarter second's, and a busy machine may draw only a few pictures a second, so no fixed wait is
    // safe. A click is sure to be taken once, after the page was seen, a little more than that number of frames has passed in real
    // time and then two new pictures have been shown: the second was worked out after the first was shown, so the turns between the
    // sighting and the click either lost no time or ran the most frames a turn may. One more picture than that allows for a look at
    // the screen while a picture was being put on it.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.2 * InputRouter.SettleFrames / GameTime.FramesPerSecond);
    private const int NewPictures = 3;

    // A page that stands still, such as the choice of mode or the exit dialog, shows no new pictures; it is then given twice the
    // second that a click used to wait.
    private static readonly TimeSpan LongestWaitForPictures = TimeSpan.FromSeconds(2);

    private readonly VirtualDesktop _desktop;
    private readonly HeadlessGame _twin;
    private readonly Stopwatch _sinceSighting = Stopwatch.StartNew();

    /// <param name="twin">A game that has not started yet, with the same save as the desktop's.</param>
    public RemotePlayer(VirtualDesktop desktop, HeadlessGame twin)
    {
        (_desktop, _twin) = (desktop, twin);
        twin.StartAtMenu();
    }

    /// <summary>Starts the game in a window of that size, and returns as soon as that shows the main menu.</summary>
    public ChildProcess OpenAtMenu(int width, int height)
    {
        ChildProcess game = _desktop.Open(width, height);
        AwaitText(_twin.AwaitPage(UINameEnum.Main), "初始等级");
        return game;
    }

    public void StartMatch()
    {
        Click("main_playBtn");
        AwaitText(_twin.AwaitPage(UINameEnum.ModeUI), "选择模式");
        Click("main_playNoramlBtn");
        AwaitText(_twin.AwaitPage(UINameEnum.Gaming), "首领");
        _desktop.Await("the clock to run", () => !_desktop.Shows(_twin.Widget("gm_time").Require<UiText>()));
    }

    public void AwaitText(SceneObject under, string text)
    {
        _twin.Run(0.5f);
        UiText label = under.Tree().Select(node => node.Get<UiText>()).First(candidate => candidate?.Text == text)!;
        _desktop.Await($"\"{text}\" to show", () => _desktop.Shows(label));
        _sinceSighting.Restart();
    }

    /// <summary>
    /// Awaits a line of the game's log that is written once a page has appeared, which counts as seeing it: a page that soon goes
    /// again may be gone before a busy machine has made out its text.
    /// </summary>
    public void AwaitLog(string line)
    {
        _desktop.Await($"\"{line}\" in the log", () => _desktop.Log.Contains(line, StringComparison.Ordinal));
        _sinceSighting.Restart();
    }

    public void Click(string widget)
    {
        ClickAt(_twin.Widget(widget).Rect.ScreenCentre);
        _twin.Tap(widget);
    }

    /// <summary>
    /// Clicks in the window once the page that was last awaited there takes presses. A click that opens a page must be followed by
    /// awaiting a text of that page before the next click.
    /// </summary>
    public void ClickAt(Vector2 screenPoint)
    {
        if (Settling - _sinceSighting.Elapsed is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        _desktop.AwaitPictures(NewPictures, LongestWaitForPictures);
        _desktop.Click(screenPoint);
    }
}
