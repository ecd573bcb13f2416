/*
 * Holds the data of the four arenas, from which ArenaFloor makes meshes and picks parts. A call
 * returns a new theme and builds no floor. The lists are drawn from at random, so a shape that is
 * entered several times, in other colours, turns up more often. Colours are given by position, in
 * the order that ArenaTheme describes for the palette.
 */
using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>The four arenas.</summary>
internal static class ArenaThemes
{
    /// <summary>
    /// The name must match a texture, here "Floor/Meadow". Three of the five landmarks are trees,
    /// so they prevail among the plots that get no pagoda. Flower serves both lists, with its own
    /// paints and size in each. Sizes are multiplied by 0.9 to 1.4 when strewn, so the lily pads
    /// come out between 1.53 and 2.38.
    /// </summary>
    public static ArenaTheme Meadow() => new()
    {
        Name = "Meadow",
        Dapple = Rgba.Hex(0xD9F0F2),
        Inlay = Colours(0xEFE6C4, 0xDDD0A2, 0xE3B85C, 0x6FAE62),
        Wall = Colours(0xE8483C, 0xFFC933, 0xFF7A38, 0xF5ECCB),
        Pagoda = Colours(0xE0453A, 0xFFF4DC, 0xFFC933),
        Water = Rgba.Hex(0x5CD3F7),
        Outskirts = Rgba.Hex(0xB8D9C4),
        Strewn =
        [
            new(Ornaments.Flower, 0xD5EDB4, 0xEDDC78, 0.55f),
            new(Ornaments.Clover, 0x6DB566, 0x86C974, 0.7f),
            new(Ornaments.Tuft, 0x66B062, 0x9BD77F),
        ],
        Afloat = [new(Ornaments.LilyPad, 0x4DB872, 0x74D18A, 1.7f), new(Ornaments.Flower, 0xFFC2DA, 0xFFE066, 1.2f)],
        Landmarks =
        [
            new(Scenery.Tree, Colours(0x3FA857, 0x62C45E, 0x8A5A3C)),
            new(Scenery.Tree, Colours(0x7CC142, 0xA8DB55, 0x8A5A3C)),
            new(Scenery.Pine, Colours(0x238A5E, 0x37A86B, 0x7A4E36)),
            new(Scenery.Tree, Colours(0xF5A033, 0xFFC94D, 0x8A5A3C)),
            new(Scenery.Boulders, Colours(0xA9B4B8, 0xC9D1CF)),
        ],
    };

    /// <summary>
    /// The fourth wall colour is used three times: for the stone, for the paving at its foot and
    /// for the beach along the far bank, so it has to suit the water as well. The cactus and the
    /// mesa take two colours where the palm takes three.
    /// </summary>
    public static ArenaTheme Dunes() => new()
    {
        Name = "Dunes",
        Dapple = Rgba.Hex(0xFAE6DE),
        Inlay = Colours(0xF7E3BD, 0xE8C797, 0x6CC2B5, 0xC98F5E),
        Wall = Colours(0xC2502E, 0xFFC933, 0x1FB8B8, 0xFCEBCB),
        Pagoda = Colours(0x1FA3A3, 0xFFE3B0, 0xFFC933),
        Water = Rgba.Hex(0x45D6CB),
        Outskirts = Rgba.Hex(0xF2CDB8),
        Strewn =
        [
            new(Ornaments.Pebbles, 0xD1A06E, 0xF2D5A5, 0.8f),
            new(Ornaments.Tuft, 0xB8A562, 0xCCBB78),
            new(Ornaments.Shell, 0xF7E2BC, 0xD9A878, 0.8f),
        ],
        Afloat = [new(Ornaments.Pebbles, 0xD99B66, 0xF2CD96, 2), new(Ornaments.LilyPad, 0x5DB868, 0x8AD17D, 1.4f)],
        Landmarks =
        [
            new(Scenery.Palm, Colours(0x2FA35E, 0x6BC957, 0xA8703F)),
            new(Scenery.Cactus, Colours(0x45A86B, 0xFF6F91)),
            new(Scenery.Palm, Colours(0x4FAD45, 0x9BD452, 0xA8703F)),
            new(Scenery.Mesa, Colours(0xD1693F, 0xF0A566)),
            new(Scenery.Boulders, Colours(0xC97F52, 0xE6A873)),
        ],
    };

    /// <summary>
    /// The snowflake has the same paint for body and heart, so it reads as one tone. With a single
    /// entry afloat, the pieces in the moat differ just in place, turn and size, from 2.16 to 3.36.
    /// </summary>
    public static ArenaTheme Glacier() => new()
    {
        Name = "Glacier",
        Dapple = Rgba.Hex(0xE3E8FF),
        Inlay = Colours(0xDDF0FA, 0xB5D9F0, 0x8FB4E8, 0x7FB3DB),
        Wall = Colours(0x5560DB, 0xFFFFFF, 0xFFC94D, 0xEDF7FF),
        Pagoda = Colours(0x5560DB, 0xF0F7FF, 0xFFFFFF),
        Water = Rgba.Hex(0x3D8FE8),
        Outskirts = Rgba.Hex(0xE0E3FF),
        Strewn = [new(Ornaments.Snowflake, 0xD9F0FC, 0xD9F0FC), new(Ornaments.Pebbles, 0x93C2E3, 0xCFE9F9, 0.8f)],
        Afloat = [new(Ornaments.Pebbles, 0xA8D9F5, 0xF5FBFF, 2.4f)],
        Landmarks =
        [
            new(Scenery.Pine, Colours(0x2B7F85, 0xF5FBFF, 0x6B5563)),
            new(Scenery.Crystals, Colours(0x62CDF5, 0xC9F4FF)),
            new(Scenery.Pine, Colours(0x3A6BA3, 0xF5FBFF, 0x6B5563)),
            new(Scenery.Crystals, Colours(0x9C8CF5, 0xE0D9FF)),
            new(Scenery.Boulders, Colours(0xDDEBFA, 0xFFFFFF)),
        ],
    };

    /// <summary>
    /// Dapple is the far end of a random blend from white, so it stays pale here as in the other
    /// themes, and a dark value would blotch the field. The trees differ in their first two colours
    /// and share a trunk colour with the pine.
    /// </summary>
    public static ArenaTheme Blossom() => new()
    {
        Name = "Blossom",
        Dapple = Rgba.Hex(0xEBE6FF),
        Inlay = Colours(0xFAE8E3, 0xEDC7D1, 0xE0B070, 0xBD8AAD),
        Wall = Colours(0x8A3D85, 0xFFC933, 0xFF5C5C, 0xFAE8E3),
        Pagoda = Colours(0x8A3D85, 0xFFF4DC, 0xFFC933),
        Water = Rgba.Hex(0x86B8FC),
        Outskirts = Rgba.Hex(0xCFC2E0),
        Strewn = [new(Ornaments.Flower, 0xF7DCE6, 0xE896B3, 0.7f), new(Ornaments.Petals, 0xF7DCE6, 0xF0C9D9, 0.9f)],
        Afloat = [new(Ornaments.Flower, 0xFFD6E6, 0xFF8FB3, 1.3f), new(Ornaments.LilyPad, 0x4FB596, 0x7DD1AD, 1.6f)],
        Landmarks =
        [
            new(Scenery.Tree, Colours(0xFF8AB5, 0xFFB8D4, 0x6B3F4A)),
            new(Scenery.Tree, Colours(0xFFD1E3, 0xFFF0F5, 0x6B3F4A)),
            new(Scenery.Tree, Colours(0xE0548F, 0xFF82B0, 0x6B3F4A)),
            new(Scenery.Pine, Colours(0x3A9482, 0x5CB596, 0x6B3F4A)),
            new(Scenery.Boulders, Colours(0x9C8FB3, 0xC2B8D4)),
        ],
    };
}
