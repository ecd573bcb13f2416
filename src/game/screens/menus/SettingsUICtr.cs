/*
 * Edits the player's name and the two switches, and stores them through SettingsModel. Opening the
 * page copies the stored values into the text field and the two flags, and a press on a switch
 * flips its flag, animates it and saves at once. ShowSwitch draws either switch, picking its
 * widgets by prefix.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>The settings page: the player's name and the switches for sound and vibration.</summary>
public sealed class SettingsUICtr : UIPage
{
    private const float SlideSeconds = 0.2f;
    private const float TintSeconds = 0.5f;
    private const string Sound = "settings_sound";
    private const string Vibrate = "settings_vibrate";

    public float switchWidth { get; set; }

    public float handleWidth { get; set; }

    public Rgba switchOnColor { get; set; }

    public Rgba switchOffColor { get; set; }

    public bool IsSoundOn { get; private set; }

    public bool IsVibrateOn { get; private set; }

    /// <summary>The name as it is typed, saved or not.</summary>
    public string PlayerName => _nameInput.Text;

    /// <summary>
    /// The handle rests at 0 when off and at the far end of its track when on: a track 100 wide
    /// with a handle 40 wide gives 60.
    /// </summary>
    public float SwitchOnPosX => switchWidth - handleWidth;

    private SettingsModel SettingsModel { get; } = new();

    private TextField _nameInput => Widget<TextField>("settings_nameInput");

    public override void InitView() => Widget("setting_box").FadeIn();

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        _nameInput.Text = SettingsModel.PlayerName;
        // Stores the flag and draws it in one step. Both flags must be loaded before the first
        // save, because Save writes them together.
        ShowSwitch(Sound, IsSoundOn = SettingsModel.SoundStatus, animated: false);
        ShowSwitch(Vibrate, IsVibrateOn = SettingsModel.VibrateStatus, animated: false);
    }

    public void settings_soundSwitchClickEvent(PointerEvent pointer)
    {
        IsSoundOn = !IsSoundOn;
        ShowSwitch(Sound, IsSoundOn, animated: true);
        Save();
    }

    public void settings_vibrateSwitchClickEvent(PointerEvent pointer)
    {
        IsVibrateOn = !IsVibrateOn;
        ShowSwitch(Vibrate, IsVibrateOn, animated: true);
        Save();
    }

    public void settings_saveBtnClickEvent(PointerEvent pointer)
    {
        Save();
        ShowTip("已保存更改");
    }

    public void settings_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    /// <summary>
    /// Writes all three values, so flipping a switch also stores a name that has been typed but not
    /// yet saved by the button.
    /// </summary>
    private void Save() => SettingsModel.SaveAll(PlayerName, IsSoundOn, IsVibrateOn);

    private void ShowSwitch(string prefix, bool isOn, bool animated)
    {
        Widget(prefix + "OnText").Active = isOn;
        Widget(prefix + "OffText").Active = !isOn;
        UiRect handle = Widget(prefix + "Handle").Rect;
        UiImage track = Widget<UiImage>(prefix + "Switch");
        // Only X changes; the handle keeps the height it has in the layout.
        Vector2 place = handle.AnchoredPosition with { X = isOn ? SwitchOnPosX : 0 };
        Rgba colour = isOn ? switchOnColor : switchOffColor;
        // On opening, the switch is put in place at once, so that a stored setting does not look
        // like a change being made.
        if (animated)
        {
            handle.SlideTo(place, SlideSeconds);
            track.TintTo(colour, TintSeconds);
        }
        else
        {
            (handle.AnchoredPosition, track.Color) = (place, colour);
        }
    }
}
