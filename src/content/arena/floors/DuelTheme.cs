using static WyrmArena.Content.Arena.Props;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>All that sets one duelling ground apart from another.</summary>
/// <param name="Sea">The texture of what lies on both sides of the causeway.</param>
/// <param name="Stone">The causeway's paving, its darker trim, the glow in its runes and the core of that glow.</param>
internal sealed record DuelTheme(string Name, string Sea, Palette Stone, Landmark[] Landmarks)
{
    public static DuelTheme Lava() => new("BossLava", "Floor/Lava", Colours(0x54404F, 0x3A2A3A, 0xFF7A1F, 0xFFD65C),
    [
        new(Scenery.Crystals, Colours(0x3A2433, 0xFF6A26)),
        new(Scenery.Boulders, Colours(0x42293A, 0x5C3640)),
        new(Scenery.Mesa, Colours(0x38222F, 0x66303A)),
    ]);

    public static DuelTheme Storm() => new("BossStorm", "Floor/Clouds", Colours(0x3F4878, 0x2A2F59, 0x3FD2FF, 0xD6FAFF),
    [
        new(Scenery.Crystals, Colours(0x4A3DA3, 0x6FE3FF)),
        new(Scenery.Mesa, Colours(0x272B57, 0x414A85)),
        new(Scenery.Pagoda, Colours(0x2A2F59, 0x5A5FA8, 0x6FE3FF)),
    ]);
}
