/*
 * Checks that the settings page stores the name and both switches, and that it opens showing what
 * was stored. The first test types a name, leaves the field through one of four buttons and reads
 * the result back through a SettingsModel. The second stores values through the same model, opens
 * the page and compares the looks of the two switches.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Screens;

public sealed class SettingsTests : PageTest
{
    private readonly SettingsModel _settings = new();

    /// <summary>
    /// One Backspace turns "Player" into "Playe" before the two characters are typed. A switch
    /// therefore stores the pending name along with its own change, while the toast belongs to the
    /// save button alone.
    /// </summary>
    [Theory]
    [InlineData("settings_closeBtn", "Player", true, true)]
    [InlineData("settings_saveBtn", "Playe小龙", true, true)]
    [InlineData("settings_soundSwitch", "Playe小龙", false, true)]
    [InlineData("settings_vibrateSwitch", "Playe小龙", true, false)]
    public void A_typed_name_is_saved_by_the_button_or_a_switch_but_not_by_closing(
        string button, string name, bool sound, bool vibration)
    {
        StartOn(UINameEnum.Settings);
        Game.Tap("settings_nameInput");
        Game.Engine.Input.PressKey(Key.Backspace);
        Game.Engine.Input.TypeText("小龙");

        Game.Tap(button);

        Parts.Equal((name, sound, vibration), (_settings.PlayerName, _settings.SoundStatus, _settings.VibrateStatus));
        Assert.Equal(button == "settings_saveBtn" ? "已保存更改" : null, Toast());
    }

    [Fact]
    public void A_switch_opens_as_stored_and_comes_to_rest_after_quick_presses()
    {
        _settings.SaveAll("阿宝", soundStatus: false, vibrateStatus: true);
        var page = StartOn(UINameEnum.Settings).Require<SettingsUICtr>();
        Assert.Equal("阿宝", page.PlayerName);
        Parts.Equal((false, true, 0, page.switchOffColor), Look("sound"));
        Parts.Equal((true, false, page.SwitchOnPosX, page.switchOnColor), Look("vibrate"));

        // Sound starts off, so three presses end on. The wait lets the handle finish sliding,
        // after which sound must match the untouched vibrate switch exactly.
        for (int press = 0; press < 3; press++)
            Game.Tap("settings_soundSwitch");
        Game.Run(0.6f);

        Assert.Equal(Look("vibrate"), Look("sound"));
    }

    private (bool On, bool Off, float HandleX, Rgba Track) Look(string name) => (
        Shows($"settings_{name}OnText"),
        Shows($"settings_{name}OffText"),
        Game.Widget($"settings_{name}Handle").Rect.AnchoredPosition.X,
        Game.Widget($"settings_{name}Switch").Require<UiImage>().Color);
}
