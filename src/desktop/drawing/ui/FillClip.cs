/*
 * Limits what a canvas paints next to the filled part of a rectangle, a strip or a sector, until
 * the caller restores the canvas.
 */
using SkiaSharp;

namespace WyrmArena.Desktop.Drawing.UI;

/// <summary>Narrows a canvas to the share of a rectangle that a partly filled image shows.</summary>
internal static class FillClip
{
    public static void Apply(SKCanvas canvas, SKRect rect, FillStyle style, float fill)
    {
        if (style == FillStyle.FromLeft)
            canvas.ClipRect(rect with { Right = rect.Left + rect.Width * fill });
        else if (style == FillStyle.FromBottom)
            canvas.ClipRect(rect with { Top = rect.Bottom - rect.Height * fill });
        else
            ClipToSector(canvas, rect, fill);
    }

    private static void ClipToSector(SKCanvas canvas, SKRect rect, float fill)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(rect.MidX, rect.MidY);
        // The arc starts straight up and runs clockwise, so a fill of 0.25 shows the upper right
        // quarter. The enlarged oval holds the rectangle's corners, which lie 0.94 of the way out
        // to it.
        outline.ArcTo(SKRect.Inflate(rect, rect.Width / 4, rect.Height / 4), -90, 360 * fill, false);
        outline.Close();
        using SKPath sector = outline.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
