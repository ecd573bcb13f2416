/*
 * Shows the main menu each time the scene opens and, on the app's first start, also prepares the
 * app. Init launches FirstGame, which waits for the platform, sets the display, opens the menu and
 * only then loads the tables.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Modes;

/// <summary>A start-up scene for a landscape screen: the main menu without an arena.</summary>
public sealed class MainManager : SceneBase
{
    private const int RenderQuality = 3;

    public override void Init()
    {
        base.Init();
        FirstGame().Detach();
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        FirstOpenMainManger();
    }

    public void GameConfing() => FirstStart.SetScreen(Orientation.Landscape);

    public void InitGameSetting() => Engine.Display.Quality = RenderQuality;

    public void FirstOpenMainManger() => GameUICtr.Instance.OpenUI(UINameEnum.Main);

    private async Task FirstGame()
    {
        if (!SceneController.Instance.IsFirstApp)
            return;
        // StartPlatform logs its own failures, so the menu opens even without the platform.
        await FirstStart.StartPlatform().For(this);
        GameConfing();
        InitGameSetting();
        FirstOpenMainManger();
        FirstStart.LoadTables();
    }
}
