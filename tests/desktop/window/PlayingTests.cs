using SkiaSharp;
using WyrmArena.Desktop.Drawing;
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.HostApp;

namespace WyrmArena.Tests.Desktop.Window;

/// <summary>Plays the built game from outside. A headless twin goes through the same pages, to tell where things are.</summary>
public sealed class PlayingTests : IDisposable
{
    private readonly TestDesktop _desktop = new();
    private readonly TestGame _twin = new();

    public void Dispose()
    {
        _desktop.Dispose();
        _twin.Dispose();
    }

    [Fact]
    public void A_player_starts_a_match_steers_and_quits_through_the_exit_dialog()
    {
        ChildProcess game = OpenAtMenu(450, 800);

        StartMatch();
        Steer(_twin.Widget("gm_Joystick").Require<JoystickButton>());
        Quit(game);
    }

    [Fact]
    public void A_name_typed_in_a_letterboxed_window_is_saved()
    {
        OpenAtMenu(900, 700);

        Click("main_settingsBtn");
        AwaitText(_twin.AwaitPage(UINameEnum.Settings), "设置");
        Click("settings_nameInput");
        UiText typed = _twin.Widget("settings_nameInput").Require<TextField>().Label!;
        _desktop.Xdotool($"key --repeat 5 BackSpace");
        typed.Text = "P|";
        _desktop.Await("the name to shorten", () => _desktop.Shows(typed));
        _desktop.Xdotool($"type earl");
        typed.Text = "Pearl|";
        _desktop.Await("the new name", () => _desktop.Shows(typed));
        Click("settings_saveBtn");

        string save = Path.Combine(_desktop.DataPath, "preferences.json");
        _desktop.Await("the name to be saved", () => File.Exists(save) && File.ReadAllText(save).Contains("\"Pearl\""));
    }

    [Fact]
    public void A_closed_advert_grants_nothing_and_a_watched_one_its_reward_and_time_runs_again()
    {
        OpenAtMenu(450, 800);

        Click("main_enhanceLevelBtn");
        Click(AdvertCard.CloseButton);
        _desktop.Await("the advert's answer", () => _desktop.Log.Contains("ad_watch_start"));
        Click("main_enhanceSpeedBtn");
        _twin.WatchAdvert();
        AwaitText(_twin.Widget("main_enhanceSpeedBtn"), "Lv+2");
        AwaitText(_twin.Widget("main_enhanceLevelBtn"), "Lv+1");
        StartMatch();
    }

    private ChildProcess OpenAtMenu(int width, int height)
    {
        ChildProcess game = _desktop.Open(width, height);
        _twin.StartAtMenu();
        AwaitText(_twin.AwaitPage(UINameEnum.Main), "初始等级");
        return game;
    }

    private void StartMatch()
    {
        Click("main_playBtn");
        AwaitText(_twin.AwaitPage(UINameEnum.ModeUI), "选择模式");
        Click("main_playNoramlBtn");
        AwaitText(_twin.AwaitPage(UINameEnum.Gaming), "首领");
        _desktop.Await("the clock to run", () => !_desktop.Shows(_twin.Widget("gm_time").Require<UiText>()));
    }

    private void AwaitText(SceneObject under, string text)
    {
        _twin.Run(0.5f);
        UiText label = under.Tree().Select(node => node.Get<UiText>()).First(candidate => candidate?.Text == text)!;
        _desktop.Await($"\"{text}\" to show", () => _desktop.Shows(label));
    }

    private void Click(string widget)
    {
        _desktop.Click(_twin.Widget(widget).Rect.ScreenCentre);
        _twin.Tap(widget);
    }

    /// <summary>Drags the stick far to the right, where its knob must come to stand, and lets go outside the window.</summary>
    private void Steer(JoystickButton stick)
    {
        using var art = new SvgArt();
        using SKImage knob = art.Rasterise((VectorSprite)stick._handler.Object.Require<UiImage>().Sprite!, new PixelSize(65, 65));
        using var knobPixels = SKBitmap.FromImage(knob);
        var press = new Vector2(250, 450);
        bool KnobIsOut() => _desktop.ColorAt(press + Vector2.UnitX * stick._radius).IsNear(knobPixels.GetPixel(32, 32), 16);

        _desktop.MoveMouse(press, then: "mousedown 1");
        _desktop.MoveMouse(press + new Vector2(200, 0));
        _desktop.Await("the knob to follow", KnobIsOut);
        _desktop.MoveMouse(press + new Vector2(Screen.Width, 0), then: "mouseup 1");
        _desktop.Await("the knob to spring back", () => !KnobIsOut());
    }

    private void Quit(ChildProcess game)
    {
        _desktop.Xdotool($"key Escape");
        _twin.Engine.Input.PressKey(Key.Back);
        _twin.RunUntil(() => _twin.Host.Cover is not null);
        AwaitText(_twin.Host.Cover!.Object, "要退出游戏吗？");
        _desktop.Click(_twin.Widget(ExitDialog.QuitButton).Rect.ScreenCentre);

        (int exitCode, _, string errors) = game.AwaitExit();
        Assert.Equal((0, ""), (exitCode, errors));
    }
}
