/*
 * Runs the game as a separate process on a virtual desktop and plays it with mouse and keys.
 * Beside it runs a twin, a TestGame inside the test, which tells where a widget lies and how it
 * should look. RemotePlayer works with both, so the twin must be brought to the same page as the
 * game before its widgets are used to aim a click or to judge the screen.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using WyrmArena.Desktop.Drawing;
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.HostApp;
using WyrmArena.Testing.Remote;

namespace WyrmArena.Tests.Desktop.Window;

/// <summary>Plays the built game from outside.</summary>
public sealed class PlayingTests : IDisposable
{
    /// <summary>
    /// Matched as the end of a step's name, because a number stands before it in the log.
    /// </summary>
    private const string Beside = "first frames beside the window";

    // What the game logs as it hears from the host that the advert card stands.
    private const string AdvertShown = "\"adStatus\":504";

    private readonly VirtualDesktop _desktop = new();
    private readonly TestGame _twin = new();
    private readonly RemotePlayer _player;

    public PlayingTests() => _player = new RemotePlayer(_desktop, _twin);

    public void Dispose()
    {
        _desktop.Dispose();
        _twin.Dispose();
    }

    [Fact]
    public void A_player_starts_a_match_steers_and_quits_through_the_exit_dialog()
    {
        ChildProcess game = _player.OpenAtMenu(450, 800);

        _player.StartMatch();
        Steer(_twin.Widget("gm_Joystick").Require<JoystickButton>());
        Quit(game);
    }

    [Fact]
    public void The_log_accounts_for_the_start_step_by_step_up_to_the_drawn_menu()
    {
        _player.OpenAtMenu(450, 800);
        // The log grows while the game runs, and Single below would throw if the line were not
        // there yet.
        _desktop.Await("the start to be logged", () => _desktop.Log.Contains("Started in ", StringComparison.Ordinal));

        string line = _desktop.Log.Split('\n').Single(logged => logged.Contains("Started in ", StringComparison.Ordinal));
        // Only the part before the first semicolon is read. A piece such as "runtime 80 ms"
        // becomes the entry runtime = 80, and a step named twice would make ToDictionary throw.
        var times = Regex.Matches(line.Split(';')[0], @"(?<step>[A-Za-z0-9 ]+?) (?<ms>\d+) ms")
            .ToDictionary(step => step.Groups["step"].Value.Trim(), step => int.Parse(step.Groups["ms"].Value, CultureInfo.InvariantCulture));
        // Names are compared in the order they were logged, which the dictionary keeps because
        // nothing is removed from it. A leading number is cut off, since it may differ from run to
        // run.
        Assert.Equal(
            ["Started in", "runtime", "preloading", "sound", "window and GL context", "of which GL context", "Skia", "shaders",
                "warming up", "waiting for the first frames", "first frames beside the window", "engine", "tables and first scene",
                "first picture", "more pictures", "waiting"],
            times.Keys.Select(step => Regex.Replace(step, @"^\d+ ", "")));
        Assert.InRange(times["of which GL context"], 0, times["window and GL context"]);
        Assert.InRange(times["waiting for the first frames"], 0, times.Single(step => step.Key.EndsWith(Beside, StringComparison.Ordinal)).Value);
        // Leaves out the total itself, the context time that is already part of the window step,
        // and the frames made beside the window, of which only the wait for them counts.
        int parts = times.Where(step => step.Key is not ("Started in" or "of which GL context") && !step.Key.EndsWith(Beside, StringComparison.Ordinal))
            .Sum(step => step.Value);
        // Each entry is in whole milliseconds, so rounding may cost about one per entry. With 16
        // entries and a total of 900, a sum from 884 to 916 passes.
        Assert.InRange(parts, times["Started in"] - times.Count, times["Started in"] + times.Count);
    }

    [Fact]
    public void A_name_typed_in_a_letterboxed_window_is_saved()
    {
        _player.OpenAtMenu(900, 700);

        _player.Click("main_settingsBtn");
        _player.AwaitText(_twin.AwaitPage(UINameEnum.Settings), "设置");
        _player.Click("settings_nameInput");
        // The twin's label serves as the pattern: it is given the expected text, with the bar the
        // focused field draws after it, and the desktop is watched until it shows the same.
        UiText typed = _twin.Widget("settings_nameInput").Require<TextField>().Label!;
        // Five deletions must leave just the P, to which "earl" is then added.
        _desktop.Xdotool($"key --repeat 5 BackSpace");
        typed.Text = "P|";
        _desktop.Await("the name to shorten", () => _desktop.Shows(typed));
        _desktop.Xdotool($"type earl");
        typed.Text = "Pearl|";
        _desktop.Await("the new name", () => _desktop.Shows(typed));
        _player.Click("settings_saveBtn");

        string save = Path.Combine(_desktop.DataPath, "preferences.json");
        // The file is looked for first, because reading it before the first save would throw and
        // end the wait.
        _desktop.Await("the name to be saved", () => File.Exists(save) && File.ReadAllText(save).Contains("\"Pearl\""));
    }

    [Fact]
    public void A_closed_advert_grants_nothing_and_a_watched_one_its_reward_and_time_runs_again()
    {
        _player.OpenAtMenu(450, 800);

        _player.Click("main_enhanceLevelBtn");
        _player.AwaitLog(AdvertShown);
        _player.Click(AdvertCard.CloseButton);
        _desktop.Await("the advert's answer", () => _desktop.Log.Contains("ad_watch_start"));
        _player.AwaitText(_twin.Widget("main_enhanceLevelBtn"), "Lv+1");
        _player.Click("main_enhanceSpeedBtn");
        _twin.WatchAdvert();
        _player.AwaitText(_twin.Widget("main_enhanceSpeedBtn"), "Lv+2");
        // The level is checked again after the other reward has come, so a late or misdirected
        // grant for the closed advert would show.
        _player.AwaitText(_twin.Widget("main_enhanceLevelBtn"), "Lv+1");
        // A match can only get going if the adverts have not left the game's time standing still.
        _player.StartMatch();
    }

    /// <summary>Drags the stick far to the right, where its knob must come to stand, and lets go outside the window.</summary>
    private void Steer(JoystickButton stick)
    {
        // Draws the knob's own picture at 65 by 65 pixels, so that its middle pixel, (32, 32),
        // gives the colour to look for on the screen.
        using var art = new SvgArt();
        using SKImage knob = art.Rasterise((VectorSprite)stick._handler.Object.Require<UiImage>().Sprite!, new PixelSize(65, 65));
        using var knobPixels = SKBitmap.FromImage(knob);
        var press = new Vector2(250, 450);
        // However far the mouse goes, the knob stops one radius from the press, so that is the
        // point to look at. The 16 leaves room for small differences in colour.
        bool KnobIsOut() => _desktop.ColorAt(press + Vector2.UnitX * stick._radius).IsNear(knobPixels.GetPixel(32, 32), 16);

        _desktop.MoveMouse(press, then: "mousedown 1");
        _desktop.MoveMouse(press + new Vector2(200, 0));
        _desktop.Await("the knob to follow", KnobIsOut);
        // The release happens beyond the window's edge, and the game must still hear of it or the
        // stick would stay out.
        _desktop.MoveMouse(press + new Vector2(Screen.Width, 0), then: "mouseup 1");
        _desktop.Await("the knob to spring back", () => !KnobIsOut());
    }

    private void Quit(ChildProcess game)
    {
        _desktop.Xdotool($"key Escape");
        // The twin goes through the same step, because the dialog's text and the place of its quit
        // button are read from it.
        _twin.Engine.Input.PressKey(Key.Back);
        _twin.RunUntil(() => _twin.Host.Cover is not null);
        _player.AwaitText(_twin.Host.Cover!.Object, "要退出游戏吗？");
        _player.ClickAt(_twin.Widget(ExitDialog.QuitButton).Rect.ScreenCentre);

        (int exitCode, _, string errors) = game.AwaitExit();
        // A clean end means exit code 0 and nothing at all on the error stream.
        Parts.Equal((0, ""), (exitCode, errors));
    }
}
