/*
 * Keeps the player's name and two switches through ModeBase, whose mirroring is off here, so reads
 * and writes touch only the local preferences.
 */
namespace WyrmArena.Framework.Data;

/// <summary>The player's name and switches, which stay on this device.</summary>
public sealed class SettingsModel() : ModeBase(remote: false)
{
    public const string Key_PlayerName = "player_name";
    public const string Key_SoundStatus = "sound_status";
    public const string Key_VibrateStatus = "vibrate_status";

    public string PlayerName => GetItem(Key_PlayerName, "Player");

    /// <summary>
    /// Stored as 1 or 0: a switch never saved reads as on, and a stored number other than 1 as off.
    /// </summary>
    public bool SoundStatus => GetItem(Key_SoundStatus, 1) == 1;

    public bool VibrateStatus => GetItem(Key_VibrateStatus, 1) == 1;

    public override string GetModeName() => nameof(SettingsModel);

    public void SaveAll(string playerName, bool soundStatus, bool vibrateStatus)
    {
        SetItem(Key_PlayerName, playerName);
        SetItem(Key_SoundStatus, soundStatus ? 1 : 0);
        SetItem(Key_VibrateStatus, vibrateStatus ? 1 : 0);
    }
}
