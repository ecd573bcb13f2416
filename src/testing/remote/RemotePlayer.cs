using WyrmArena.Framework;

namespace WyrmArena.Testing.Remote;

/// <summary>Plays the built game from outside. A headless twin goes through the same pages, to tell where things are.</summary>
public sealed class RemotePlayer
{
    // A page takes no press for a moment after it appears. On a busy machine a software renderer may draw only a few pictures a
    // second, and the game runs at most a quarter second's frames between two, so four times that moment is allowed.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4.0 * InputRouter.SettleFrames / GameTime.FramesPerSecond);

    private readonly VirtualDesktop _desktop;
    private readonly HeadlessGame _twin;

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
    }

    public void Click(string widget)
    {
        ClickAt(_twin.Widget(widget).Rect.ScreenCentre);
        _twin.Tap(widget);
    }

    /// <summary>Clicks in the window once what has just appeared there takes presses.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        Thread.Sleep(Settling);
        _desktop.Click(screenPoint);
    }
}
