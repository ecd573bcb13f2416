using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.HostApp;
using WyrmArena.Modes;
using WyrmArena.Tools.Headless;

namespace WyrmArena.Tools.Play;

/// <summary>Finds the way from any state of the game to the main menu: it plays matches out, declines offers and closes pages.</summary>
public sealed class Navigator(HeadlessGame game)
{
    /// <summary>Longer than any way home takes, an endless match included.</summary>
    public const int PatienceSeconds = 15 * 60;

    private const int FramesPerLook = 10;

    private static readonly string[] WaysOut = ["closeBtn", "cancelBtn", "rs_nextBtn", ExitDialog.StayButton];

    private int _frames;

    public Pilot Pilot { get; } = new(game.Engine.Input);

    /// <summary>The match of the loaded scene; null in the boss stage.</summary>
    public static ArenaMatch? Match => SceneController.Instance.FindActiveSceneBase() as ArenaMatch;

    /// <summary>Whether the main menu stands alone over a built arena and takes presses.</summary>
    public bool IsHome =>
        Match is GamingManager { GameState: GameState.Read, IsLeaving: false, PlayerRole.IsBuilt: true }
        && GameUICtr.Instance.OpenUIPage.Count == 1
        && game.Page(UINameEnum.Main) is not null
        && game.CanTap(game.Widget("main_playBtn"));

    /// <summary>Plays one frame of the way home.</summary>
    public void Step()
    {
        ArenaMatch? match = game.Host.Cover is null ? Match : null;
        if (match is not null)
            Pilot.Steer(match);
        if (match?.GameState != GameState.Start && ++_frames % FramesPerLook == 0 && game.Tappable().Find(IsWayOut) is { } wayOut)
            game.Tap(wayOut);
        else
            game.Step();
    }

    private static bool IsWayOut(SceneObject widget) =>
        WaysOut.Any(ending => widget.Name.EndsWith(ending, StringComparison.OrdinalIgnoreCase));
}
