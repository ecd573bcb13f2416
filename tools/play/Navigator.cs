using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.HostApp;
using WyrmArena.Modes;

namespace WyrmArena.Tools.Play;

/// <summary>Finds the way to the main menu from anywhere: it plays matches out, declines offers and closes pages.</summary>
public sealed class Navigator(HeadlessGame game)
{
    // Far longer than any match runs, and than any row of pages and scene changes takes.
    private const int MostFrames = 15 * 60 * GameTime.FramesPerSecond;
    private const int MostFramesOutsideMatch = 60 * GameTime.FramesPerSecond;
    private const int FramesPerLook = 10;

    private static readonly string[] WaysOut = ["closeBtn", "cancelBtn", "rs_nextBtn", ExitDialog.StayButton];

    private int _frames;
    private int _framesOutsideMatch;

    public Pilot Pilot { get; } = new(game.Engine.Input);

    /// <summary>The match of the loaded scene; null in the boss stage.</summary>
    public static ArenaMatch? Match => SceneController.Instance.FindActiveSceneBase() as ArenaMatch;

    /// <summary>Whether the main menu stands alone over a built arena and takes presses.</summary>
    public bool IsHome =>
        Match is GamingManager { GameState: GameState.Read, IsLeaving: false, PlayerRole.IsBuilt: true }
        && GameUICtr.Instance.OpenUIPage.Count == 1
        && game.Page(UINameEnum.Main) is not null
        && game.CanTap(game.Widget("main_playBtn"));

    private string Whereabouts =>
        $"{game.Engine.Scene.Name} ({Match?.GameState}) with {string.Join(", ", GameUICtr.Instance.OpenUIPage.Keys)} open";

    /// <summary>Plays one frame of the way home, and throws a time-out when there is none.</summary>
    public void Step()
    {
        ArenaMatch? match = game.Host.Cover is null ? Match : null;
        _framesOutsideMatch = match?.GameState == GameState.Start ? 0 : _framesOutsideMatch + 1;
        if (++_frames > MostFrames || _framesOutsideMatch > MostFramesOutsideMatch)
            throw new TimeoutException($"There is no way back to the menu from {Whereabouts}.");
        if (match is not null)
            Pilot.Steer(match);
        if (_framesOutsideMatch > 0 && _frames % FramesPerLook == 0 && game.Tappable().Find(IsWayOut) is { } wayOut)
            game.Tap(wayOut);
        else
            game.Step();
    }

    private static bool IsWayOut(SceneObject widget) =>
        WaysOut.Any(ending => widget.Name.EndsWith(ending, StringComparison.OrdinalIgnoreCase));
}
