using WyrmArena.Testing.Remote;

namespace WyrmArena.Tools.Bench;

/// <summary>Reads what the game logs of the steps of its start.</summary>
internal static class StartupLine
{
    private const string Mark = "Started in ";

    // Where dev.sh leaves the game as play.sh builds it, beside the built tools.
    private static readonly string Played = Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "game", "WyrmArena.dll"));

    /// <summary>The game as players start it, if it has been built so; else the one built beside these tools.</summary>
    public static string? Program => File.Exists(Played) ? Played : null;

    /// <summary>The game's own account of its start, once it has drawn the menu.</summary>
    public static string Of(VirtualDesktop desktop)
    {
        desktop.Await("the start to be logged", () => desktop.Log.Contains(Mark, StringComparison.Ordinal));
        string log = desktop.Log;
        int from = log.IndexOf(Mark, StringComparison.Ordinal);
        return log[from..log.IndexOf('\n', from)];
    }
}
