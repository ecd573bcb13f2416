using SkiaSharp;
using Svg.Skia;

namespace WyrmArena.Desktop.Drawing;

/// <summary>Rasterises vector sprites, parsing each only once.</summary>
public sealed class SvgArt : IDisposable
{
    private readonly Dictionary<VectorSprite, SKPicture?> _parsed = [];

    /// <summary>The sprite stretched to a size; clear when it is malformed, which is logged once.</summary>
    public SKImage Rasterise(VectorSprite sprite, PixelSize size) => Raster.Paint(size, canvas =>
    {
        if (!_parsed.TryGetValue(sprite, out SKPicture? picture))
            _parsed[sprite] = picture = Parse(sprite);
        if (picture is null)
            return;
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    public void Dispose()
    {
        foreach (SKPicture? picture in _parsed.Values)
            picture?.Dispose();
    }

    private static SKPicture? Parse(VectorSprite sprite)
    {
        try
        {
            // Only the picture is kept; disposing of the document would take the picture with it.
            return new SKSvg().FromSvg(sprite.Svg) ?? throw new InvalidDataException("it holds no picture.");
        }
        catch (Exception failure)
        {
            Log.Error($"Cannot draw the sprite \"{sprite.Name}\": {failure.Message}");
            return null;
        }
    }
}
