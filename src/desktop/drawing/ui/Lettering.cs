using SkiaSharp;

namespace WyrmArena.Desktop.Drawing.UI;

/// <summary>Lays texts out and rasterises them in an installed face that has Chinese glyphs.</summary>
public sealed class Lettering : IDisposable
{
    private const char Sample = '龙';
    private const float LineSpacing = 1.3f;

    // How far below the middle of its line a Chinese character's baseline lies, in font sizes.
    private const float BaselineDrop = 0.36f;

    // Bold letters are thickened by a share of their size less a few pixels' worth, or small ones would fill in.
    private const float BoldStroke = 0.026f;
    private const float BoldFromSize = 8;

    private readonly SKFont _font = new(FindFace()) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    private readonly SKPaint _ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The face that every text is written in; there is no other to fall back on.</summary>
    public static SKTypeface FindFace() =>
        SKFontManager.Default.MatchCharacter("sans-serif", ["zh-Hans", "zh-CN"], Sample) is { } face
            ? face
            : throw new StartupException("No Chinese font is installed: install one (on Debian, fonts-wqy-microhei).");

    /// <summary>The lines as a block, with the look's margin round it.</summary>
    public SKImage Rasterise(TextLook look)
    {
        _font.Size = look.FontSize;
        List<string> lines = LineBreaker.Break(look.Text, look.Wraps && look.Width > 0 ? look.Width : float.MaxValue, Measure);
        if (!look.Wraps && look.Width - 2 * look.Outline is > 0 and var room)
            (_font.Size, lines) = LineFitter.Fit(lines, room, look.FontSize, look.LeastSize, Measure);
        float width = lines.Max(Measure);
        var block = new Vector2(width, lines.Count * _font.Size * LineSpacing);
        return Raster.Paint(PixelSize.Near(block + new Vector2(2 * look.Margin)), canvas =>
        {
            canvas.Translate(look.Margin, look.Margin);
            float weight = look.Bold ? BoldStroke * MathF.Max(_font.Size - BoldFromSize, 0) : 0;
            if (look.Outline > 0)
                Write(canvas, lines, look.Align, width, look.OutlineColor, weight + look.Outline);
            Write(canvas, lines, look.Align, width, look.Color, weight);
        });
    }

    public void Dispose()
    {
        _font.Dispose();
        _ink.Dispose();
    }

    private float Measure(string line) => _font.MeasureText(line);

    private void Write(SKCanvas canvas, List<string> lines, TextAlign align, float width, Rgba color, float reach)
    {
        (_ink.Color, _ink.StrokeWidth) = (color.ToSkia(), 2 * reach);
        _ink.Style = reach > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        (float x, SKTextAlign side) = align switch
        {
            TextAlign.Left => (0, SKTextAlign.Left),
            TextAlign.Right => (width, SKTextAlign.Right),
            _ => (width / 2, SKTextAlign.Center),
        };
        for (int i = 0; i < lines.Count; i++)
            canvas.DrawText(lines[i], x, ((i + 0.5f) * LineSpacing + BaselineDrop) * _font.Size, side, _font, _ink);
    }
}
