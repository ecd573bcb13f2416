/*
 * Films a running game by hooking its Stepped event. Each step is counted and the active scene
 * compared with the last one, and only steps near a change are drawn, captured and written as
 * numbered PNG files. Small copies gather in a list that is written out as a contact sheet
 * whenever it fills. Finish must be called after the last step, because it writes the sheet that
 * is still partly filled.
 */
using SkiaSharp;
using WyrmArena.Desktop.Drawing;
using WyrmArena.Desktop.Windowing;
using WyrmArena.Framework;
using WyrmArena.Modes;

namespace WyrmArena.Tools.Film;

/// <summary>Shows a game in a window after each of its frames near a change of scene, and keeps what the window showed.</summary>
internal sealed class FrameCamera : IDisposable
{
    // Long enough for the boss's intro banner to have played.
    private const int FramesAfterArrival = 3 * GameTime.FramesPerSecond;
    private const int SecondsBeforeTheEnd = 3;
    private const int SheetColumns = 10;
    private const int SheetRows = 6;
    private const int Thumb = 144;
    private const float NearlyAll = 0.97f;

    private static readonly PixelSize Size = new(450, 800);

    private readonly HeadlessGame _game;
    private readonly string _folder;
    private readonly GlWindow _window = new(Size);
    private readonly Renderer _renderer;
    /// <summary>
    /// Owns its pictures: FlushSheet disposes them once drawn, and Dispose takes those that no
    /// sheet has used.
    /// </summary>
    private readonly List<(int Frame, SKImage Picture)> _sheet = [];
    private SceneBase? _controller;
    private int _frame;
    private int _sinceArrival;
    private int _kept;
    private int _sheets;

    public FrameCamera(HeadlessGame game, string folder)
    {
        (_game, _folder, _renderer) = (game, folder, new Renderer(_window, alwaysSmooth: true));

        // As the game does at its start, so that the frames are drawn in bands as the game's are.
        _renderer.WarmUp(Size);
        _renderer.AwaitBands();
        _window.Show();
        game.Stepped += Look;
    }

    public void Finish()
    {
        _game.Stepped -= Look;
        FlushSheet();
        Console.WriteLine($"{_kept} frames kept in {_sheets} sheets.");
    }

    public void Dispose()
    {
        foreach ((_, SKImage picture) in _sheet)
            picture.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private void Look()
    {
        // Counts skipped steps as well, so gaps in the file names show where nothing was kept.
        _frame++;
        SceneBase? controller = SceneController.Instance.FindActiveSceneBase();
        // The step that first sees a new scene counts as 0 and the next as 1, so exactly
        // FramesAfterArrival steps are kept from each arrival, whatever state the match is in.
        _sinceArrival = controller == _controller ? _sinceArrival + 1 : 0;
        _controller = controller;
        if (!IsWorthKeeping(controller))
            return;

        _renderer.Present(_game.Engine.Scene, _window);
        using SKImage picture = _renderer.Capture();
        using SKData png = picture.Encode();
        string name = $"frame{_frame:D6}.png";
        File.WriteAllBytes(Path.Combine(_folder, name), png.AsSpan());
        if (IsBlank(picture))
            Console.WriteLine($"BLANK {name} in {_game.Engine.Scene.Name}");
        _kept++;
        // Only the small copy outlives this step; the full picture is disposed when the method
        // returns.
        _sheet.Add((_frame, Shrink(picture)));
        if (_sheet.Count == SheetColumns * SheetRows)
            FlushSheet();
    }

    // The middle of a match and a menu that has stood for a while change no scene.
    private bool IsWorthKeeping(SceneBase? controller) => _sinceArrival < FramesAfterArrival || controller switch
    {
        ArenaMatch { IsLeaving: true } => true,
        GamingManager { GameState: GameState.Read } => false,
        TimedMatch { GameState: GameState.Start } timed => timed.CurTime <= SecondsBeforeTheEnd,
        ArenaMatch { GameState: GameState.Start } => false,
        BossManager duel => duel.WinRole is not null && !duel.WinRole.IsAlive || GameUiOpen(),
        _ => true,
    };

    private static bool GameUiOpen() => Framework.UI.GameUICtr.Instance.OpenUIPage.Count > 1;

    /// <summary>
    /// Samples every fourth pixel both ways and calls the picture blank when a single colour holds
    /// more than 97% of the samples. At 450 by 800 that is 113 × 200 = 22,600 samples, so more than
    /// 21,922 must match exactly; a smooth gradient does not count as blank.
    /// </summary>
    private static bool IsBlank(SKImage picture)
    {
        using var pixels = SKBitmap.FromImage(picture);
        var counts = new Dictionary<SKColor, int>();
        for (int y = 0; y < pixels.Height; y += 4)
        {
            for (int x = 0; x < pixels.Width; x += 4)
                counts[pixels.GetPixel(x, y)] = counts.GetValueOrDefault(pixels.GetPixel(x, y)) + 1;
        }

        return counts.Values.Max() > NearlyAll * counts.Values.Sum();
    }

    private static SKImage Shrink(SKImage picture)
    {
        // Keeps the proportions in whole pixels: 450 by 800 becomes 144 by 144 * 800 / 450 = 256.
        var thumb = new SKImageInfo(Thumb, Thumb * picture.Height / picture.Width);
        using var surface = SKSurface.Create(thumb);
        surface.Canvas.DrawImage(picture, new SKRect(0, 0, thumb.Width, thumb.Height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    private void FlushSheet()
    {
        // Finish may come just after a full sheet was written; without this the height below would
        // be read from an empty list.
        if (_sheet.Count == 0)
            return;
        int height = _sheet[0].Picture.Height;
        // Each row has 16 pixels above its thumbnails for the frame numbers. With thumbnails 256
        // high, a row takes 272, so index 23 lands in column 3, row 2, at left 432 and top 544. A
        // partly filled sheet keeps its full size, with white cells at the end.
        using var surface = SKSurface.Create(new SKImageInfo(SheetColumns * Thumb, SheetRows * (height + 16)));
        surface.Canvas.Clear(SKColors.White);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.Black };
        for (int i = 0; i < _sheet.Count; i++)
        {
            (int frame, SKImage picture) = _sheet[i];
            (float left, float top) = (i % SheetColumns * Thumb, i / SheetColumns * (height + 16));
            surface.Canvas.DrawImage(picture, left, top + 16, new SKSamplingOptions(SKFilterMode.Linear));
            surface.Canvas.DrawText(frame.ToString(System.Globalization.CultureInfo.InvariantCulture), left + 2, top + 13, SKTextAlign.Left, font, ink);
            picture.Dispose();
        }

        _sheet.Clear();
        using SKImage sheet = surface.Snapshot();
        using SKData png = sheet.Encode();
        File.WriteAllBytes(Path.Combine(_folder, $"sheet{++_sheets:D3}.png"), png.AsSpan());
    }
}
