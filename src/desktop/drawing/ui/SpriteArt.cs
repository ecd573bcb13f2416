using SkiaSharp;
using WyrmArena.Desktop.Drawing.World;

namespace WyrmArena.Desktop.Drawing.UI;

/// <summary>A sprite at a size in pixels, with the pixels to a canvas unit that its sliced edges keep.</summary>
internal readonly record struct SpriteLook(Sprite Sprite, PixelSize Size, float Density);

/// <summary>Turns each kind of sprite into pixels.</summary>
internal sealed class SpriteArt(SvgArt svg, Studio studio)
{
    // A small download can claim to hold an enormous picture.
    private const long MostDecodedPixels = 16 << 20;

    /// <summary>Null for a picture that cannot be decoded.</summary>
    public SKImage? Rasterise(SpriteLook look) => look.Sprite switch
    {
        VectorSprite vector when vector.Slices == default => svg.Rasterise(vector, look.Size),
        VectorSprite vector => Slice(vector, look.Size, look.Density),
        ModelSprite model => studio.Photograph(model, look.Size),
        PictureSprite picture => Decode(picture, look.Size),
        _ => null,
    };

    private static SKImage? Decode(PictureSprite picture, PixelSize size)
    {
        using SKImage? encoded = SKImage.FromEncodedData(picture.Encoded);
        return encoded is null || (long)encoded.Width * encoded.Height > MostDecodedPixels ? null : Raster.Resize(encoded, size);
    }

    private SKImage Slice(VectorSprite sprite, PixelSize size, float density)
    {
        (float left, float top, float right, float bottom) = sprite.Slices;

        // Corners that do not fit shrink on both axes alike, and so stay round; an axis without slices simply stretches.
        Vector2 room = size.Vector / new Vector2(left + right, top + bottom);
        float edgeScale = MathF.Min(density, MathF.Min(room.X, room.Y));
        var whole = PixelSize.Near(new Vector2(
            left + right > 0 ? sprite.Size.X * edgeScale : size.Width,
            top + bottom > 0 ? sprite.Size.Y * edgeScale : size.Height));
        (int middleLeft, int middleRight) = Middle(left * edgeScale, right * edgeScale, whole.Width);
        (int middleTop, int middleBottom) = Middle(top * edgeScale, bottom * edgeScale, whole.Height);

        using SKImage source = svg.Rasterise(sprite, whole);
        var middle = new SKRectI(middleLeft, middleTop, middleRight, middleBottom);
        var stretched = SKRect.Create(size.Width, size.Height);
        return Raster.Paint(size, canvas => canvas.DrawImageNinePatch(source, middle, stretched, SKFilterMode.Linear));

        static (int From, int To) Middle(float before, float after, int length)
        {
            int from = Math.Min((int)before, length - 1);
            return (from, Math.Max(length - (int)after, from + 1));
        }
    }
}
