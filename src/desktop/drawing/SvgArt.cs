using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace WyrmArena.Desktop.Drawing;

/// <summary>Rasterises vector sprites, parsing each only once; any thread may use it.</summary>
public sealed class SvgArt : IDisposable
{
    private readonly ConcurrentDictionary<VectorSprite, SKPicture?> _parsed = [];

    /// <summary>Parses a sprite ahead of its first use; throws when it is malformed.</summary>
    public void Prepare(VectorSprite sprite) => _parsed.GetOrAdd(sprite, Parse);

    /// <summary>The sprite stretched to a size; clear when it is malformed, which is logged once.</summary>
    public SKImage Rasterise(VectorSprite sprite, PixelSize size) => Raster.Paint(size, canvas => Draw(sprite, size, canvas));

    /// <summary>The same into memory of the caller's, which must hold the size's bytes.</summary>
    public void Rasterise(VectorSprite sprite, PixelSize size, nint pixels)
    {
        using var surface = SKSurface.Create(Raster.Info(size), pixels, size.Width * 4);
        surface.Canvas.Clear(SKColors.Transparent);
        Draw(sprite, size, surface.Canvas);
        surface.Flush();
    }

    public void Dispose()
    {
        foreach (SKPicture? picture in _parsed.Values)
            picture?.Dispose();
    }

    private void Draw(VectorSprite sprite, PixelSize size, SKCanvas canvas)
    {
        if (_parsed.GetOrAdd(sprite, TryParse) is not { } picture)
            return;
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    // Only the picture is kept; disposing of the document would take the picture with it.
    private static SKPicture Parse(VectorSprite sprite) =>
        new SKSvg().FromSvg(sprite.Svg) ?? throw new InvalidDataException("it holds no picture.");

    private static SKPicture? TryParse(VectorSprite sprite)
    {
        try
        {
            return Parse(sprite);
        }
        catch (Exception failure)
        {
            Log.Error($"Cannot draw the sprite \"{sprite.Name}\": {failure.Message}");
            return null;
        }
    }
}
