using WyrmArena.Desktop.Drawing;
using WyrmArena.Desktop.Windowing;
using WyrmArena.Engine.Storage;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Testing.Remote;

namespace WyrmArena.Tools.Bench;

/// <summary>Measures the game in its window, on a virtual screen and so with the software renderer.</summary>
internal static class WindowBench
{
    private const int WarmUpFrames = 5 * GameTime.FramesPerSecond;
    private const int TimedFrames = 30 * GameTime.FramesPerSecond;
    private const int Starts = 3;

    // No rival catches up with this in one match, so the player lasts the clock, at the widest zoom, and meets the boss.
    private const int VeteranLevel = 100_000;
    private const int SessionSeconds = ConfigCtr.GameTime + 20;
    private const float DegreesPerSecond = 20;
    private const float Throw = 100;

    public static readonly PixelSize Size = new(450, 800);
    private static readonly Vector2 Grip = new(Screen.Width / 2, 270);

    /// <summary>Times what a turn of the window's loop does for the crowd, up to the picture standing on the screen.</summary>
    public static (Timings Frames, double SegmentsInView, string Driver, DrawingBreakdown Drawing) TimeFrames()
    {
        using var display = VirtualDisplay.StartForThisProcess();
        using var window = new GlWindow(Size);
        using var renderer = new Renderer(window);
        using var game = new BenchGame();

        // As the game does at its start.
        renderer.WarmUp(window.PixelSize);
        window.Show();
        (Crowd crowd, Timings warmUp, Timings frames, double inView) = (new(game), new(), new(), 0);
        for (int frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            crowd.Tend();
            (frame < 0 ? warmUp : frames).Time(() =>
            {
                game.Engine.Step();
                renderer.Present(game.Engine.Scene, window);
            });
            inView += frame < 0 ? 0 : crowd.SegmentsInView();
        }

        DrawingBreakdown drawing = DrawingBreakdown.Measure(crowd, game, renderer, window);
        return (frames, inView / TimedFrames, renderer.DriverName, drawing);
    }

    /// <summary>Times first starts of the built game, until the main menu can be read off the screen.</summary>
    public static Timings TimeStarts()
    {
        var starts = new Timings();
        for (int i = 0; i < Starts; i++)
        {
            using var desktop = new VirtualDesktop(StartupLine.Program);
            using var twin = new BenchGame();
            var player = new RemotePlayer(desktop, twin);
            starts.Time(() => player.OpenAtMenu(Size.Width, Size.Height));
            Console.WriteLine(StartupLine.Of(desktop));
        }

        return starts;
    }

    /// <summary>The built game's peak of resident bytes over the shop, a whole match and the duel, played in real time.</summary>
    public static long PeakMemory()
    {
        using var desktop = new VirtualDesktop(StartupLine.Program);
        using (new BenchGame(new PreferencesFile(desktop.DataPath)))
            MakeVeteran();
        using var twin = new BenchGame();
        MakeVeteran();
        var player = new RemotePlayer(desktop, twin);
        ChildProcess game = player.OpenAtMenu(Size.Width, Size.Height);
        player.Click("main_skinBtn");
        player.AwaitText(twin.AwaitPage(UINameEnum.Skin), "使用中");
        player.Click("skin_closeBtn");
        player.AwaitText(twin.AwaitPage(UINameEnum.Main), "初始等级");
        player.StartMatch();
        SteerInCircles(desktop);
        return game.PeakMemory;
    }

    private static void MakeVeteran() => new PlayerInfoMode().SetItem(PlayerInfoMode.InitLevel, VeteranLevel);

    private static void SteerInCircles(VirtualDesktop desktop)
    {
        desktop.MoveMouse(Grip, then: "mousedown 1");
        for (int second = 0; second < SessionSeconds; second++)
        {
            Vector3 course = Angles.Direction(second * DegreesPerSecond);
            desktop.MoveMouse(Grip + new Vector2(course.X, course.Z) * Throw, then: "sleep 1");
        }
    }
}
