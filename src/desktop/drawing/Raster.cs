/*
 * Paints through Skia on the CPU into images that the caller must dispose, in the premultiplied
 * RGBA layout that Info gives.
 */
using SkiaSharp;

namespace WyrmArena.Desktop.Drawing;

/// <summary>Makes pictures in main memory.</summary>
internal static class Raster
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKImageInfo Info(PixelSize size) => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKImage Paint(PixelSize size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Info(size));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// Without mipmaps, shrinking to well below half size would skip source pixels.
    /// </summary>
    public static SKImage Resize(SKImage image, PixelSize size) => Paint(size, canvas => canvas.DrawImage(
        image, SKRect.Create(size.Width, size.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>
    /// Clamped before the narrowing to bytes, so a channel of 1.5 becomes 255.
    /// </summary>
    public static SKColor ToSkia(this Rgba color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
