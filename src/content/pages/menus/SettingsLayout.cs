/*
 * Builds the settings page and hands its controller the measures and colours of the switches.
 * Build adds three rows to the panel through AddRow: the first gets a text box for the name, the
 * other two a switch from AddSwitch. The switch sizes are shared constants, so what is drawn and
 * what the controller is told stay equal.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The settings: a name to type and two switches.</summary>
internal static class SettingsLayout
{
    private const float SwitchWidth = 136;
    private const float HandleWidth = 64;

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<SettingsUICtr>();
        // Layout.Page was given this controller type, so the page can be asked for it here.
        SettingsUICtr controller = page.Require<SettingsUICtr>();
        (controller.switchWidth, controller.handleWidth) = (SwitchWidth, HandleWidth);
        (controller.switchOnColor, controller.switchOffColor) = (Theme.Jade, Rgba.Hex(Tone.Grey.Body));
        page.Backdrop();

        SceneObject panel = page.Panel("setting_box", "设置", 640, 660);
        panel.CloseButton("settings_closeBtn");
        SceneObject name = AddRow(panel, 0, Icons.App, "昵称").TextBox("settings_nameInput", 346).AtRight(191, 2);
        // The pencil takes the last 52 units of the box, and the margin of 56 keeps typed text
        // clear of it.
        name.Child("typed").Stretched(16, 0, 56, 0);
        name.Icon("pencil", "Icon/pencil", 40).AtRight(32);
        AddSwitch(AddRow(panel, 1, "Icon/sound", "音效"), "settings_sound");
        AddSwitch(AddRow(panel, 2, "Icon/vibration", "震动"), "settings_vibrate");
        panel.Button("settings_saveBtn", "保存").AtBottom(0, 106);
        return page;
    }

    private static SceneObject AddRow(SceneObject panel, int place, string icon, string caption)
    {
        // Rows 0, 1 and 2 are centred at 152, 278 and 404, with 14 between them.
        SceneObject row = panel.Row("row", 556, 112).AtTop(0, 152 + place * 126);
        row.Icon("icon", icon, 72).AtLeft(58, 2);
        row.Label("caption", caption, 34, 90).LeftAligned().AtLeft(110, 2);
        return row;
    }

    private static void AddSwitch(SceneObject row, string prefix)
    {
        SceneObject track = row.Image(prefix + "Switch", "Kit/Switch").Sized(SwitchWidth, HandleWidth).Pressable().AtRight(88, 2);
        track.OutlinedLabel(prefix + "OnText", "开", 26, 50).AtLeft(42);
        track.OutlinedLabel(prefix + "OffText", "关", 26, 50).AtRight(42).Hidden();
        // With the pivot on its left edge, the handle lies flush left at 0 and flush right at 136
        // - 64 = 72.
        track.Icon(prefix + "Handle", Tone.Gold.Sprite("Disc"), HandleWidth).Pivoted(0, 0.5f).AtLeft(0);
    }
}
