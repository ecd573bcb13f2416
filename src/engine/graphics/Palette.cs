namespace WyrmArena.Engine.Graphics;

/// <summary>Which of a model's palette colours a vertex takes.</summary>
public enum PaletteSlot
{
    /// <summary>None: the vertex keeps its own colour.</summary>
    Own,
    Primary,
    Secondary,
    Accent,
    Trim,
}

/// <summary>The four colours that let one mesh be worn by differently coloured objects.</summary>
public sealed record Palette(Rgba Primary, Rgba Secondary, Rgba Accent, Rgba Trim)
{
    public static readonly Palette Plain = new(Rgba.White, Rgba.White, Rgba.White, Rgba.White);
}
