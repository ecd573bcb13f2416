namespace WyrmArena.Content.Modelling;

/// <summary>The colour of part of a mesh: a fixed one, or a shade of one of the wearer's palette colours.</summary>
public readonly record struct Paint(Rgba Color, PaletteSlot Slot = PaletteSlot.Own)
{
    public static readonly Paint Primary = new(Rgba.White, PaletteSlot.Primary);
    public static readonly Paint Secondary = new(Rgba.White, PaletteSlot.Secondary);
    public static readonly Paint Accent = new(Rgba.White, PaletteSlot.Accent);
    public static readonly Paint Trim = new(Rgba.White, PaletteSlot.Trim);

    public static implicit operator Paint(Rgba color) => new(color);

    public static Paint Hex(int rgb, float alpha = 1) => Rgba.Hex(rgb, alpha);

    /// <summary>The same paint, darker below 1 and brighter above.</summary>
    public Paint Shade(float brightness) => this with { Color = Color * new Rgba(brightness, brightness, brightness) };

    public Paint Faded(float alpha) => this with { Color = Color with { A = alpha } };
}
