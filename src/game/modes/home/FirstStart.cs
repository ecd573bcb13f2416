using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Modes;

/// <summary>The steps that the scene which the app boots into takes once.</summary>
internal static class FirstStart
{
    public static void SetScreen(Orientation orientation)
    {
        DisplaySettings display = GameEngine.Current.Display;
        display.TargetFrameRate = GameTime.FramesPerSecond;
        display.Orientation = orientation;
        display.FlipsWithDevice = orientation == Orientation.Landscape;
        display.KeepAwake = true;
    }

    /// <summary>Starts the platform services. The game can be played without them, so a failure is only logged.</summary>
    public static async Task StartPlatform()
    {
        try
        {
            await SDKManager.Instance.Init();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    /// <summary>Starts loading the tables, which is the last step.</summary>
    public static void LoadTables()
    {
        DataManager.Instance.Init();
        SceneController.Instance.IsFirstApp = false;
    }
}
