namespace WyrmArena.Content.Kit;

/// <summary>A lacquer in four shades, written as 0xRRGGBB, in which buttons, ribbons and bars come.</summary>
public sealed record Tone(string Name, int Light, int Body, int Lip, int Deep)
{
    public static readonly Tone Gold = new("Gold", 0xFFDE55, 0xF9A01F, 0xD2690F, 0x8F3F0A);
    public static readonly Tone Jade = new("Jade", 0x6BE6B0, 0x27B585, 0x178462, 0x0D5743);
    public static readonly Tone Sky = new("Sky", 0x7FD3FF, 0x359FF0, 0x2170C0, 0x17477F);
    public static readonly Tone Red = new("Red", 0xFA7A5E, 0xDB3E36, 0xA3252F, 0x6B1627);
    public static readonly Tone Violet = new("Violet", 0xC999FF, 0x9459E8, 0x6838B5, 0x42227A);
    public static readonly Tone Grey = new("Grey", 0xD6CED6, 0xA79CAB, 0x7D7084, 0x554A5E);

    // Metals, for medals and titles only.
    internal static readonly Tone Silver = new("Silver", 0xF4F8FF, 0xA9B9D6, 0x7787AD, 0x4B567D);
    internal static readonly Tone Bronze = new("Bronze", 0xF7BE94, 0xCF7A45, 0x9E5029, 0x6E3320);

    public static IReadOnlyList<Tone> All { get; } = [Gold, Jade, Sky, Red, Violet, Grey];

    /// <summary>The outline of white letters that stand on this tone.</summary>
    public Rgba Outline => Rgba.Hex(Deep);

    internal int[] Shades => [Light, Body, Lip, Deep];

    /// <summary>The path of a kit sprite in this tone: "Button", "Disc", "Ribbon" or "Bar".</summary>
    public string Sprite(string shape) => $"Kit/{shape}{Name}";
}
