namespace WyrmArena.Desktop.Drawing.UI;

/// <summary>All that decides a text's pixels; its lengths are in pixels, and a width of 0 sets no limit.</summary>
public readonly record struct TextLook(
    string Text, float FontSize, bool Bold, TextAlign Align, bool Wraps, int Width, Rgba Color, Rgba OutlineColor, float Outline)
{
    /// <summary>The size below which a text that is too wide is cut short instead of shrunk.</summary>
    public float LeastSize { get; init; }

    /// <summary>The clear border round the lines, for the outline and for strokes that overhang.</summary>
    public int Margin => (int)MathF.Ceiling(Outline + FontSize / 16) + 1;

    public static TextLook Of(UiText text, float width, float density) => new(
        text.Text, text.FontSize * density, text.Bold, text.Align, text.Wraps, (int)MathF.Ceiling(MathF.Max(width, 0) * density),
        text.Color with { A = 1 }, text.OutlineColor, text.OutlineWidth * density)
    {
        LeastSize = MathF.Min(text.FontSize, UiText.SmallestSize) * density,
    };
}
