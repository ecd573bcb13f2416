/*
 * Draws one graphic at a time: Begin names the canvas, Paint is then called for each graphic, and
 * EndFrame passes the end of the frame on to the caches. Paint sets the matrix and sends the
 * graphic by its kind to PaintText, PaintImage or PaintView. Sprites and texts are looked up as
 * textures by their look, and a missing one is rasterised and uploaded; camera views are filmed by
 * the studio. Pictures of all three kinds end in PaintPixels, which shares one paint with
 * PaintPlain, so both set its colour and filter anew.
 */
using SkiaSharp;
using WyrmArena.Desktop.Drawing.World;

namespace WyrmArena.Desktop.Drawing.UI;

/// <summary>Paints single graphics. Sprites and texts are rasterised at the size they show at, and kept.</summary>
internal sealed class GraphicPainter : IDisposable
{
    private const int SpriteBudget = 24 << 20;
    private const int TextBudget = 4 << 20;
    private const int TintBudget = 256 << 10;
    /// <summary>
    /// How far, in pixels, a picture's size may be from the size it shows at and still be drawn
    /// unscaled.
    /// </summary>
    private const float SnapPixels = 1.5f;

    // How much each primary adds to the grey that it turns into: more evenly than the eye weighs them, so that a deep blue
    // or red does not turn nearly black.
    private static readonly Vector3 Luminance = new(0.34f, 0.46f, 0.2f);

    private readonly SKPaint _paint = new();
    /// <summary>
    /// DstIn keeps what is already painted and multiplies it by the alpha of what is drawn, so only
    /// the gradient's alpha matters.
    /// </summary>
    private readonly SKPaint _fade = new() { BlendMode = SKBlendMode.DstIn };
    private readonly Lettering _lettering = new();
    private readonly Studio _studio;
    private readonly BoundedCache<SpriteLook, SKImage?> _sprites;
    private readonly BoundedCache<TextLook, SKImage> _texts;
    private readonly BoundedCache<(SKColor Tint, float Saturation), SKColorFilter> _tints = new(TintBudget, Tint, _ => 0);

    private SKCanvas _canvas = null!;
    private float _screenScale;
    private int _painted;

    public GraphicPainter(GRContext skia, SpriteArt art, Studio studio)
    {
        _studio = studio;
        _sprites = new(SpriteBudget, look => art.Rasterise(look) is { } image ? Upload(image) : null, Weigh);
        _texts = new(TextBudget, look => Upload(_lettering.Rasterise(look)), Weigh);

        // The copy in main memory is disposed of once the texture is made. The texture stays out
        // of Skia's own budget, as the cache that holds it weighs it.
        SKImage Upload(SKImage image)
        {
            using (image)
                return image.ToTextureImage(skia, mipmapped: false, budgeted: false);
        }

        static int Weigh(SKImage? image) => image?.Info.BytesSize ?? 0;
    }

    public void Begin(SKCanvas canvas, float screenScale) => (_canvas, _screenScale) = (canvas, screenScale);

    /// <summary>
    /// Texts go first because they may show outside their rectangle, even an empty one; the other
    /// kinds are dropped when theirs is empty or off the canvas. The matrix must be set before that
    /// test, which takes local units.
    /// </summary>
    public void Paint(UiGraphic graphic, in Placement place, float opacity)
    {
        _canvas.SetMatrix(place.Matrix);
        Rgba color = graphic.Color with { A = graphic.Color.A * opacity };
        if (graphic is UiText text)
            PaintText(text, place, color.A);
        else if (place.Rect is not { Width: > 0, Height: > 0 } || _canvas.QuickReject(place.Rect))
            return;
        else if (graphic is UiImage { Fill: > 0 } image)
            PaintImage(image, place, color);
        else if (graphic is CameraView { Target: { } target })
            PaintView(graphic.Object.Scene, target, place, color);
    }

    /// <summary>The pictures and rectangles painted since the last time that it was asked.</summary>
    public int TakeCount()
    {
        int painted = _painted;
        _painted = 0;
        return painted;
    }

    public void EndFrame()
    {
        _sprites.EndFrame();
        _texts.EndFrame();
        _tints.EndFrame();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _texts.Dispose();
        _tints.Dispose();
        _lettering.Dispose();
        _paint.Dispose();
        _fade.Dispose();
    }

    /// <summary>
    /// Greying runs before the tint, so the tint keeps its full colour. Each row of the matrix adds
    /// up to 1, which leaves greys as they are: at a saturation of 0.5, pure red becomes (0.67,
    /// 0.17, 0.17). The composed filter holds its own references, so both parts can be disposed of
    /// here.
    /// </summary>
    private static SKColorFilter Tint((SKColor Tint, float Saturation) look)
    {
        var tint = SKColorFilter.CreateBlendMode(look.Tint, SKBlendMode.Modulate);
        if (look.Saturation >= 1)
            return tint;
        (float s, Vector3 grey) = (look.Saturation, Luminance * (1 - look.Saturation));
        using var greying = SKColorFilter.CreateColorMatrix(
        [
            grey.X + s, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y + s, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z + s, 0, 0,
            0, 0, 0, 1, 0,
        ]);
        using (tint)
            return SKColorFilter.CreateCompose(tint, greying);
    }

    private static Vector2 SizeOf(SKRect rect) => new(rect.Width, rect.Height);

    private static SKRect Centred(Vector2 size, SKRect around) =>
        SKRect.Create(around.MidX - size.X / 2, around.MidY - size.Y / 2, size.X, size.Y);

    /// <summary>Pixels to a local unit, in coarse steps, so that a scaling animation does not rasterise in every frame.</summary>
    private float Density(in Placement place) => _screenScale * Math.Clamp(MathF.Round(place.Scale / _screenScale + 0.2f), 1, 4);

    private void PaintImage(UiImage image, in Placement place, Rgba color)
    {
        SKRect rect = place.Rect;
        // The smaller ratio fits the whole sprite in: one of 100 by 50 in a rectangle of 80 by 80
        // shows at 80 by 40, centred. The fill below is measured on this fitted rectangle.
        if (image is { KeepsAspect: true, Sprite.Size: { X: > 0, Y: > 0 } natural })
            rect = Centred(natural * MathF.Min(rect.Width / natural.X, rect.Height / natural.Y), rect);
        bool isPartial = image.Fill < 1;
        bool fades = isPartial && image is { FillSoftness: > 0, FillStyle: FillStyle.FromBottom };
        if (fades)
        {
            // The layer holds this image alone, so the fade cannot eat into what lies beneath it.
            // The image is painted whole, without a clip.
            _canvas.SaveLayer(rect, null);
        }
        else if (isPartial)
        {
            _canvas.Save();
            FillClip.Apply(_canvas, rect, image.FillStyle, image.Fill);
        }

        // Shown at 1.2 times the screen's scale, an image is still rasterised at 1, and at 1.4
        // times it is rasterised at 2.
        float density = Density(place);
        if (image.Sprite is null)
            PaintPlain(rect, color);
        else if (_sprites[new SpriteLook(image.Sprite, PixelSize.Near(SizeOf(rect) * density), density)] is { } pixels)
            PaintPixels(pixels, rect, place, color, image.Saturation);
        if (fades)
            FadeAbove(place, rect, rect.Bottom - rect.Height * image.Fill, rect.Height * image.FillSoftness);
        // Ends either the layer or the clip, since an image that fades is always a partial one.
        if (isPartial)
            _canvas.Restore();
    }

    // What was painted since the layer began stays below the edge and fades out above it.
    private void FadeAbove(in Placement place, SKRect rect, float edge, float softness)
    {
        // PaintPixels may have left the canvas without a matrix, and the rectangle is in local
        // units.
        _canvas.SetMatrix(place.Matrix);
        // The ramp is centred on the edge. For a rectangle from 0 to 100 with a fill of 0.4 and a
        // softness of 0.2, the edge is at 60: nothing is left above 50, and all of it below 70.
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(rect.MidX, edge - softness / 2), new SKPoint(rect.MidX, edge + softness / 2),
            [SKColors.Transparent, SKColors.Black], null, SKShaderTileMode.Clamp);
        _fade.Shader = fade;
        _canvas.DrawRect(rect, _fade);
        _fade.Shader = null;
    }

    private void PaintPlain(SKRect rect, Rgba color)
    {
        (_paint.Color, _paint.ColorFilter) = (color.ToSkia(), null);
        _canvas.DrawRect(rect, _paint);
        _painted++;
    }

    private void PaintView(Scene scene, RenderTarget target, in Placement place, Rgba color)
    {
        // The larger ratio covers the rectangle, and the clip cuts off the rest: a target of 1600
        // by 900 in 400 by 300 is drawn 533 wide, losing about 67 on either side.
        Vector2 covering = target.Size * MathF.Max(place.Rect.Width / target.Size.X, place.Rect.Height / target.Size.Y);
        if (_studio.Film(scene, target, PixelSize.Near(covering * Density(place))) is not { } view)
            return;
        _canvas.Save();
        _canvas.ClipRect(place.Rect);
        PaintPixels(view, Centred(covering, place.Rect), place, color);
        _canvas.Restore();
    }

    private void PaintText(UiText text, in Placement place, float opacity)
    {
        // A text may run over its rectangle, at worst by a line for each letter.
        float overrun = text.FontSize * text.Text.Length;
        // An empty text stops here too, as it has no overrun.
        if (overrun <= 0 || _canvas.QuickReject(SKRect.Inflate(place.Rect, overrun, overrun)))
            return;
        float density = Density(place);
        // The look leaves out the opacity, so a text that fades in or out keeps using one cached
        // picture; the opacity is applied as it is drawn.
        var look = TextLook.Of(text, place.Rect.Width, density);
        SKImage letters = _texts[look];
        Vector2 size = new Vector2(letters.Width, letters.Height) / density;
        // The picture has a clear margin round its lines. Growing the box by as much puts the
        // letters themselves, not the margin, against the rectangle's edges.
        SKRect box = SKRect.Inflate(place.Rect, look.Margin / density, look.Margin / density);
        float left = text.Align switch
        {
            TextAlign.Left => box.Left,
            TextAlign.Right => box.Right - size.X,
            _ => box.MidX - size.X / 2,
        };
        float top = text.Wraps ? box.Top : box.MidY - size.Y / 2;
        PaintPixels(letters, SKRect.Create(left, top, size.X, size.Y), place, Rgba.White with { A = opacity });
    }

    /// <summary>
    /// Expects the canvas to carry the matrix of the placement, and may leave it reset, so a caller
    /// that goes on drawing must set it again.
    /// </summary>
    private void PaintPixels(SKImage image, SKRect rect, in Placement place, Rgba color, float saturation = 1)
    {
        _painted++;
        _paint.Color = (Rgba.White with { A = color.A }).ToSkia();
        // The opacity is in the paint's colour and not in the key, so a fade does not fill the
        // cache with filters.
        _paint.ColorFilter = color is { R: 1, G: 1, B: 1 } && saturation >= 1 ? null : _tints[((color with { A = 1 }).ToSkia(), saturation)];
        SKMatrix matrix = place.Matrix;
        bool isPixelForPixel = matrix is { SkewX: 0, SkewY: 0 }
            && MathF.Abs(rect.Width * matrix.ScaleX - image.Width) < SnapPixels
            && MathF.Abs(rect.Height * matrix.ScaleY - image.Height) < SnapPixels;
        if (isPixelForPixel)
        {
            // On whole pixels it stays as sharp as it was rasterised.
            float left = MathF.Round(rect.MidX * matrix.ScaleX + matrix.TransX - image.Width / 2f);
            float top = MathF.Round(rect.MidY * matrix.ScaleY + matrix.TransY - image.Height / 2f);
            // The position is already in pixels, so the matrix must not be applied a second time.
            _canvas.ResetMatrix();
            _canvas.DrawImage(image, left, top, SKSamplingOptions.Default, _paint);
        }
        else
        {
            _canvas.DrawImage(image, rect, Raster.Smooth, _paint);
        }
    }
}
