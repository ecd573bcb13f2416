namespace WyrmArena.Engine.UI;

/// <summary>Where the lines of a text stand across its rectangle.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>A text, centred vertically in its rectangle, which shrinks, and at last is cut short, to fit across.</summary>
public sealed class UiText : UiGraphic
{
    /// <summary>The smallest font size that is still legible.</summary>
    public const float SmallestSize = 22;

    public string Text { get; set; } = "";

    /// <summary>The font; the desktop's default face when null.</summary>
    public FontFace? Font { get; set; }

    public float FontSize { get; set; } = 28;

    public bool Bold { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>Whether long lines break at the rectangle's edge; such a text starts at the top.</summary>
    public bool Wraps { get; set; }

    public Rgba OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters; none when 0.</summary>
    public float OutlineWidth { get; set; }
}
