using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>All that sets one duelling ground apart from another.</summary>
/// <param name="Sea">The texture of what lies on both sides of the causeway.</param>
/// <param name="Stone">The causeway's paving, its darker trim, the glow in its runes and the core of that glow.</param>
internal sealed record DuelTheme(string Name, string Sea, Palette Stone, Action<SceneObject> AddWeather, Landmark[] Landmarks)
{
    private static readonly Palette LavaStone = Colours(0x7D5C61, 0x573C4A, 0xFF8A26, 0xFFE066);
    private static readonly Palette StormStone = Colours(0x5A669E, 0x3C4478, 0x4FDBFF, 0xE0FCFF);

    public static DuelTheme Lava() => new("BossLava", "Floor/Lava", LavaStone, Weather.RaiseEmbers,
    [
        new(Scenery.Crystals, Colours(0x5C3347, 0xFF7A2E)),
        new(Scenery.Boulders, Colours(0x5C3A4A, 0x7A4A4F)),
        new(Scenery.Mesa, Colours(0x523040, 0x9C4238)),
    ]);

    public static DuelTheme Storm() => new("BossStorm", "Floor/Clouds", StormStone, Weather.StrikeLightning,
    [
        new(Scenery.Crystals, Colours(0x6A54DB, 0x8AEBFF)),
        new(Scenery.Mesa, Colours(0x3C4280, 0x5F6BB3)),
        new(Scenery.Pagoda, Colours(0x414894, 0x8A8FDB, 0x6FE3FF)),
    ]);
}
