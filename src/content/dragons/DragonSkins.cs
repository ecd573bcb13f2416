using WyrmArena.Content.Dragons.Heads;
using WyrmArena.Content.Dragons.Parts;

namespace WyrmArena.Content.Dragons;

/// <summary>The table of all dragons.</summary>
internal static class DragonSkins
{
    private static readonly HeadDesign Imperial = new ImperialHead();

    public static IReadOnlyList<DragonSkin> Players { get; } =
    [
        new(1, Colours(0xE8432F, 0xFFE9B8, 0xFFB81F, 0xFFE27A), Imperial, Horns.Antlers, Ridge.Flames),
        new(2, Colours(0x2FBF8F, 0xF4FFD6, 0xFF8A3D, 0xFFE9A8), Imperial, Horns.Antlers, Ridge.Flames),
        new(3, Colours(0x3FA9F5, 0xEAFBFF, 0xFFFFFF, 0xFFD95A), Imperial, Horns.Antlers, Ridge.Flames),
        new(4, Colours(0xFF9EC0, 0xFFF0F2, 0xF0508C, 0xFFF2B8), Imperial, Horns.Antlers, Ridge.Flames),
        new(5, Colours(0xFF9A2E, 0xFFF6E0, 0xFFFFFF, 0x8A4B32), Imperial, Horns.Antlers, Ridge.Flames),
        new(6, Colours(0x8CCB3F, 0xFBF3B5, 0x2E8B57, 0xFFF4DC), Imperial, Horns.Antlers, Ridge.Flames),
        new(7, Colours(0xE8432F, 0xFFE9B8, 0xFFB81F, 0xFFE27A), Imperial, Horns.Antlers, Ridge.Flames),
        new(8, Colours(0x2FBF8F, 0xF4FFD6, 0xFF8A3D, 0xFFE9A8), Imperial, Horns.Antlers, Ridge.Flames),
        new(9, Colours(0x3FA9F5, 0xEAFBFF, 0xFFFFFF, 0xFFD95A), Imperial, Horns.Antlers, Ridge.Flames),
        new(10, Colours(0xFF9EC0, 0xFFF0F2, 0xF0508C, 0xFFF2B8), Imperial, Horns.Antlers, Ridge.Flames),
        new(11, Colours(0xFF9A2E, 0xFFF6E0, 0xFFFFFF, 0x8A4B32), Imperial, Horns.Antlers, Ridge.Flames),
        new(12, Colours(0x8CCB3F, 0xFBF3B5, 0x2E8B57, 0xFFF4DC), Imperial, Horns.Antlers, Ridge.Flames),
        new(13, Colours(0xE8432F, 0xFFE9B8, 0xFFB81F, 0xFFE27A), Imperial, Horns.Antlers, Ridge.Flames),
        new(14, Colours(0x2FBF8F, 0xF4FFD6, 0xFF8A3D, 0xFFE9A8), Imperial, Horns.Antlers, Ridge.Flames),
        new(15, Colours(0x3FA9F5, 0xEAFBFF, 0xFFFFFF, 0xFFD95A), Imperial, Horns.Antlers, Ridge.Flames),
        new(16, Colours(0xFF9EC0, 0xFFF0F2, 0xF0508C, 0xFFF2B8), Imperial, Horns.Antlers, Ridge.Flames),
        new(17, Colours(0xFF9A2E, 0xFFF6E0, 0xFFFFFF, 0x8A4B32), Imperial, Horns.Antlers, Ridge.Flames),
        new(18, Colours(0x8CCB3F, 0xFBF3B5, 0x2E8B57, 0xFFF4DC), Imperial, Horns.Antlers, Ridge.Flames),
    ];

    public static IReadOnlyList<DragonSkin> Bosses { get; } =
    [
        new(101, Colours(0x3A2B4D, 0x8A7B9D, 0xFF4A2A, 0xE8DCC0), Imperial, Horns.Antlers, Ridge.Flames),
        new(102, Colours(0x3A2B4D, 0x8A7B9D, 0xFF4A2A, 0xE8DCC0), Imperial, Horns.Antlers, Ridge.Flames),
        new(103, Colours(0x3A2B4D, 0x8A7B9D, 0xFF4A2A, 0xE8DCC0), Imperial, Horns.Antlers, Ridge.Flames),
        new(104, Colours(0x3A2B4D, 0x8A7B9D, 0xFF4A2A, 0xE8DCC0), Imperial, Horns.Antlers, Ridge.Flames),
    ];

    private static Palette Colours(int hide, int belly, int mane, int horn) =>
        new(Rgba.Hex(hide), Rgba.Hex(belly), Rgba.Hex(mane), Rgba.Hex(horn));
}
