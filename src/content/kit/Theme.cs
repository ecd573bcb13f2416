namespace WyrmArena.Content.Kit;

/// <summary>The colours that every page shares.</summary>
public static class Theme
{
    public static readonly Rgba Cream = Rgba.Hex(0xFFF4DC);
    public static readonly Rgba Sand = Rgba.Hex(0xF2DDB6);
    public static readonly Rgba Plum = Rgba.Hex(0x4A2140);

    /// <summary>Text of lesser weight on cream.</summary>
    public static readonly Rgba Muted = Rgba.Hex(0x8E6470);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC933);
    public static readonly Rgba Orange = Rgba.Hex(0xF58A1F);
    public static readonly Rgba Red = Rgba.Hex(0xE0453A);
    public static readonly Rgba Jade = Rgba.Hex(0x2FBF8F);

    /// <summary>A green dark enough for text on cream.</summary>
    public static readonly Rgba DeepJade = Rgba.Hex(0x14855F);
    public static readonly Rgba Sky = Rgba.Hex(0x3FA9F5);
    public static readonly Rgba Night = Rgba.Hex(0x1B1033);
    public static readonly Rgba Dim = Night with { A = 0.7f };
}
