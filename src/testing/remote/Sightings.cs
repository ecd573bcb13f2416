/*
 * Checks what the virtual screen shows, taking a fresh picture with Look on each call. Shows draws
 * the expected letters itself at the window's scale, and Holds compares them with the screen pixel
 * by pixel at several small offsets. Places go through the desktop's Letterbox, which
 * VirtualDesktop.Open sets, so the game must be opened first.
 */
using SkiaSharp;
using WyrmArena.Desktop.Drawing.UI;

namespace WyrmArena.Testing.Remote;

/// <summary>Finds things in the pixels of the game's window.</summary>
public static class Sightings
{
    private const int Slack = 2;

    public static bool IsNear(this SKColor color, SKColor other, int tolerance) =>
        Math.Abs(color.Red - other.Red) <= tolerance && Math.Abs(color.Green - other.Green) <= tolerance
        && Math.Abs(color.Blue - other.Blue) <= tolerance;

    public static SKColor ColorAt(this VirtualDesktop desktop, Vector2 screenPoint)
    {
        using SKBitmap screen = desktop.Look();
        Vector2 pixel = desktop.Letterbox.ToPixel(screenPoint);
        return screen.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Whether the window shows the strokes of a centred text, at the place it has in a headless game.</summary>
    public static bool Shows(this VirtualDesktop desktop, UiText text)
    {
        using var lettering = new Lettering();
        // Pixels per unit of the game's screen: a picture half as high as Screen.Height gives 0.5,
        // so the letters come out as large as the window draws them.
        float density = (float)desktop.Letterbox.Picture.Height / Screen.Height;
        using SKImage letters = lettering.Rasterise(TextLook.Of(text, text.Object.Rect.Size.X, density));
        using var expected = SKBitmap.FromImage(letters);
        using SKBitmap screen = desktop.Look();
        Vector2 centre = desktop.Letterbox.ToPixel(text.Object.Rect.ScreenCentre);
        (int left, int top) = ((int)centre.X - letters.Width / 2, (int)centre.Y - letters.Height / 2);
        var ink = (SKColor)new SKColorF(text.Color.R, text.Color.G, text.Color.B);
        // Runs from -2 to 2, so up to 25 places are tried, since cutting the centre to whole
        // pixels can miss by a little.
        IEnumerable<int> shifts = Enumerable.Range(-Slack, 2 * Slack + 1);
        return shifts.Any(dx => shifts.Any(dy => Holds(screen, left + dx, top + dy, expected, ink)));
    }

    /// <summary>Whether nearly all the strokes are there, and not merely because everything there has their colour.</summary>
    private static bool Holds(SKBitmap screen, int left, int top, SKBitmap expected, SKColor ink)
    {
        (int strokes, int strokesSeen, int gaps, int gapsSeen) = (0, 0, 0, 0);
        for (int y = 0; y < expected.Height; y++)
        {
            for (int x = 0; x < expected.Width; x++)
            {
                SKColor wanted = expected.GetPixel(x, y);
                int inked = screen.GetPixel(left + x, top + y).IsNear(ink, 50) ? 1 : 0;
                // Soft edge pixels fall among the gaps, where less agreement is asked.
                if (wanted.Alpha > 230 && wanted.IsNear(ink, 20))
                    (strokes, strokesSeen) = (strokes + 1, strokesSeen + inked);
                else
                    (gaps, gapsSeen) = (gaps + 1, gapsSeen + 1 - inked);
            }
        }

        // Of 100 stroke pixels 91 must be seen. A plain area in the ink's colour has every stroke
        // but no gap, and so fails.
        return strokesSeen > 0.9 * strokes && gapsSeen > 0.6 * gaps;
    }
}
