using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using WyrmArena.Desktop.Drawing;
using WyrmArena.Desktop.Files;
using WyrmArena.Desktop.Windowing;

namespace WyrmArena.Testing.Remote;

/// <summary>A virtual screen and an empty data folder, on which the built game is started, looked at and played.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private const int MillisecondsBetweenLooks = 20;
    private const int MillisecondsBetweenPictureLooks = 10;

    private readonly TempFolder _home = new();
    private readonly List<ChildProcess> _games = [];
    private readonly VirtualDisplay _display;
    private string _window = "";

    private readonly string _program;

    /// <param name="program">The game's built program to start; by default the one built beside the caller.</param>
    public VirtualDesktop(string? program = null)
    {
        _program = program ?? ChildProcess.Built("WyrmArena");
        _display = new VirtualDisplay("-nocursor", "-fbdir", _home.Path);
    }

    public string DataPath => _home["WyrmArena"];

    public string Log => File.ReadAllText(Path.Combine(DataPath, LogFile.Name));

    public Letterbox Letterbox { get; private set; }

    /// <summary>Starts the game, with changes to its environment.</summary>
    public ChildProcess Start(params (string Name, string? Value)[] variables)
    {
        (string, string?)[] usual =
            [("DISPLAY", _display.Name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", "x11"), ("XDG_DATA_HOME", _home.Path)];
        _games.Add(new ChildProcess("dotnet", [_program], [.. usual, .. variables]));
        return _games[^1];
    }

    /// <summary>Starts the game and puts its window in the screen's corner, at that size and with the keyboard.</summary>
    public ChildProcess Open(int width, int height)
    {
        ChildProcess game = Start();
        Await("the window", () => (_window = Xdotool($"search --onlyvisible --name ^{GlWindow.Title.Replace(' ', '.')}$")) != "");
        Xdotool($"windowsize --sync {_window} {width} {height} windowmove {_window} 0 0 windowfocus --sync {_window}");
        Letterbox = new Letterbox(new PixelSize(width, height));
        return game;
    }

    public void Await(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(MillisecondsBetweenLooks))
        {
            if (_games[0].HasExited)
                throw new InvalidOperationException($"The game ended while waiting for {what}: {_games[0].AwaitExit()}");
            if (waited.Elapsed > ChildProcess.Patience)
                throw new TimeoutException($"Waited in vain for {what}. The log:\n{Log}");
        }
    }

    /// <summary>
    /// Waits until the screen has shown so many new pictures, each a look at it that differs from the look before, or until the
    /// longest wait has passed, as when it stands still.
    /// </summary>
    public void AwaitPictures(int count, TimeSpan longest)
    {
        var waited = Stopwatch.StartNew();
        using var dump = new FileStream(_home["Xvfb_screen0"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        (byte[] last, byte[] now) = (new byte[dump.Length], new byte[dump.Length]);
        RandomAccess.Read(dump.SafeFileHandle, last, fileOffset: 0);
        for (int seen = 0; seen < count; Thread.Sleep(MillisecondsBetweenPictureLooks))
        {
            if (waited.Elapsed > longest)
                return;
            RandomAccess.Read(dump.SafeFileHandle, now, fileOffset: 0);
            if (!now.AsSpan().SequenceEqual(last))
                (seen, last, now) = (seen + 1, now, last);
        }
    }

    /// <summary>Presses and releases with no time in between.</summary>
    public void Click(Vector2 screenPoint) => MoveMouse(screenPoint, then: "mousedown 1 mouseup 1");

    public void MoveMouse(Vector2 screenPoint, string then = "")
    {
        Vector2 pixel = Letterbox.ToPixel(screenPoint);
        Xdotool($"mousemove {(int)pixel.X} {(int)pixel.Y} {then}");
    }

    public string Xdotool(FormattableString commands)
    {
        string[] arguments = commands.ToString(CultureInfo.InvariantCulture).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var xdotool = new ChildProcess("xdotool", arguments, ("DISPLAY", _display.Name));
        return xdotool.AwaitExit().Output.Trim();
    }

    /// <summary>The screen as it is now, read from the dump that the server keeps of it.</summary>
    public SKBitmap Look()
    {
        byte[] dump = File.ReadAllBytes(_home["Xvfb_screen0"]);
        int HeaderField(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var screen = new SKBitmap(width: HeaderField(4), height: HeaderField(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(^screen.ByteCount..).CopyTo(screen.GetPixelSpan());
        return screen;
    }

    public void Dispose()
    {
        _games.ForEach(game => game.Dispose());
        _display.Dispose();
        _home.Dispose();
    }
}
