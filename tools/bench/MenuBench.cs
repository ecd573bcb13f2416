using WyrmArena.Testing.Remote;

namespace WyrmArena.Tools.Bench;

/// <summary>Measures what the built game costs the machine while it only shows the main menu over its live arena.</summary>
internal static class MenuBench
{
    private const int SettlingSeconds = 3;
    private const int MeasuredSeconds = 10;

    /// <summary>The processor cores that the game keeps busy, on average, at the main menu.</summary>
    public static double CoresBusy(int width, int height)
    {
        using var desktop = new VirtualDesktop();
        using var twin = new BenchGame();
        ChildProcess game = new RemotePlayer(desktop, twin).OpenAtMenu(width, height);
        Thread.Sleep(TimeSpan.FromSeconds(SettlingSeconds));
        TimeSpan before = game.ProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(MeasuredSeconds));
        return (game.ProcessorTime - before).TotalSeconds / MeasuredSeconds;
    }
}
