/*
 * Defines each dragon as one row that combines a palette, a head design, a horn drawer, a ridge, a
 * hide and sometimes an ornament. The horn and ornament arguments are methods brought in by the
 * static usings, and DragonSkin calls them only when it first builds a head's meshes. Other code
 * walks the two lists to register assets, so a new row is enough to give a dragon its templates.
 */
using WyrmArena.Content.Dragons.Heads;
using WyrmArena.Content.Dragons.Parts;
using static WyrmArena.Content.Dragons.Parts.Horns;
using static WyrmArena.Content.Dragons.Parts.Ornaments;

namespace WyrmArena.Content.Dragons;

/// <summary>The table of all dragons.</summary>
internal static class DragonSkins
{
    /// <summary>
    /// The head designs must stay above the two lists. Static initialisers run from top to bottom,
    /// so a design declared below them would still be null when the rows capture it. Rows with the
    /// same design share one instance.
    /// </summary>
    private static readonly HeadDesign Imperial = new ImperialHead();
    private static readonly HeadDesign Cub = new CubHead();
    private static readonly HeadDesign Carp = new CarpHead();
    private static readonly HeadDesign Lion = new LionHead();
    private static readonly HeadDesign Flood = new FloodHead();
    private static readonly HeadDesign Fox = new FoxHead();
    private static readonly HeadDesign Phoenix = new PhoenixHead();
    private static readonly HeadDesign Tyrant = new TyrantHead();
    private static readonly HeadDesign Wraith = new WraithHead();

    /// <summary>
    /// Ids go into template and sprite names, so they must be unique across both lists. The common
    /// dragons leave out the last argument and so have no ornament.
    /// </summary>
    public static IReadOnlyList<DragonSkin> Players { get; } =
    [
        // Common
        new(1, Colours(0xEE4430, 0xFFEDC2, 0xFFB21F, 0xFFF0BE), Imperial, Antlers, Ridge.Flames, Hide.Scales),
        new(2, Colours(0xFFA3C4, 0xFFF3F0, 0xF2508F, 0xFFF0B0), Cub, Prongs, Ridge.Fins, Hide.Spots),
        new(3, Colours(0x3F9FF5, 0xE6F8FF, 0x7DF0E6, 0xFFD95A), Carp, Prongs, Ridge.Fins, Hide.Scales),
        new(4, Colours(0xFFB52E, 0xFFF8E6, 0xE8552B, 0xFFF1C9), Lion, Prongs, Ridge.Curls, Hide.Stripes),
        new(5, Colours(0x359E48, 0xFBF3B5, 0xF58A1F, 0xFFF4DC), Flood, Swept, Ridge.Thorns, Hide.Plates),
        new(6, Colours(0xA583F0, 0xFFF6FF, 0x5B3FC4, 0xFFE58A), Fox, Swept, Ridge.Flames, Hide.Diamonds),

        // Rare
        new(7, Colours(0x19B8B0, 0xE8FFF4, 0x2F62E0, 0xFFD84A), Phoenix, Quills, Ridge.Feathers, Hide.Scales, Leaves),
        new(8, Colours(0x2FC48F, 0xF4FFD9, 0xFFFFFF, 0xFFC933), Imperial, Ram, Ridge.Curls, Hide.Scales, Leaves),
        new(9, Colours(0xFFF6EC, 0xFFD9A8, 0xFF5A2E, 0xFF9A3D), Carp, Coral, Ridge.Fins, Hide.Spots, Sails),
        new(10, Colours(0x3F6FE8, 0xFFFFFF, 0xF2F6FF, 0xFFC933), Lion, Crescent, Ridge.Curls, Hide.Diamonds, Tassels),
        new(11, Colours(0xD8EE4A, 0xFFFFE0, 0x1FAE8A, 0xFF9A3D), Cub, Lanterns, Ridge.Feathers, Hide.Stripes, Leaves),
        new(12, Colours(0xFFEEF2, 0xFFFFFF, 0xFF6FA5, 0xB06E58), Fox, Antlers, Ridge.Flames, Hide.Spots, Blossoms),

        // Epic
        new(13, Colours(0xFFC92E, 0xFFF8DC, 0xE0352F, 0xFFF6D6), Imperial, Antlers, Ridge.Flames, Hide.Scales, FlamingPearls),
        new(14, Colours(0x9FE2FF, 0xFFFFFF, 0x3F7FF0, 0xF0FCFF), Fox, Crystals, Ridge.Thorns, Hide.Diamonds, Shards),
        new(15, Colours(0xE8304F, 0xFFE3A8, 0xFF8A1F, 0xFFE94A), Phoenix, Quills, Ridge.Feathers, Hide.Scales, Wings),
        new(16, Colours(0x6A3FD0, 0xE0D4FF, 0x38E0F5, 0xFFE93A), Flood, Lightning, Ridge.Thorns, Hide.Stripes, Thunderclouds),
        new(17, Colours(0x2A4AA8, 0xBFF6F0, 0xF04FC0, 0x7DFFE6), Carp, Lanterns, Ridge.Fins, Hide.Spots, Sails),
        new(18, Colours(0x433A78, 0xFFF0C9, 0xC7A6FF, 0xFFD84A), Lion, Crescent, Ridge.Curls, Hide.Scales, Stars),
    ];

    /// <summary>
    /// Bosses get no shop model, portrait or dropped food, so a row moved here from the players
    /// loses all three.
    /// </summary>
    public static IReadOnlyList<DragonSkin> Bosses { get; } =
    [
        new(101, Colours(0x4A3A48, 0xB5523A, 0xFF5A1F, 0xFFD9A0), Tyrant, Crescent, Ridge.Blades, Hide.Plates),
        new(102, Colours(0x4A3560, 0xB59BC4, 0xF03FA8, 0xFFE93A), Wraith, Lightning, Ridge.Blades, Hide.Stripes),
        new(103, Colours(0x2F5A52, 0xA8B58A, 0x7DFF5A, 0x4A3F4F), Wraith, Ram, Ridge.Blades, Hide.Diamonds),
        new(104, Colours(0xA81F35, 0x3A2438, 0xFFB52E, 0x3A2F42), Tyrant, Antlers, Ridge.Blades, Hide.Scales, Shards),
    ];

    /// <summary>
    /// All four arguments are plain 0xRRGGBB integers, so the compiler can't catch two in the wrong
    /// order. In row 1, 0xEE4430 is the hide and 0xFFB21F the mane.
    /// </summary>
    private static Palette Colours(int hide, int belly, int mane, int horn) =>
        new(Rgba.Hex(hide), Rgba.Hex(belly), Rgba.Hex(mane), Rgba.Hex(horn));
}
