/*
 * Shared palettes for the effect layers, made by Colours from an edge and a core colour.
 */
using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena.Effects;

/// <summary>The colours of sparks: their edge, their core and its very centre.</summary>
internal static class Inks
{
    public static readonly Palette Gold = Colours(0xE0620D, 0xFFE23D);
    /// <summary>
    /// The only ink with a centre colour of its own; the others leave it at the white that Colours
    /// supplies.
    /// </summary>
    public static readonly Palette Fire = Colours(0xF0402A, 0xFFB02E, 0xFFF7B0);
    public static readonly Palette Jade = Colours(0x0E8F63, 0x5CF2B0);
    public static readonly Palette Sky = Colours(0x1E8CF5, 0xC9F4FF);
    public static readonly Palette Rose = Colours(0xF5386B, 0xFFD6E2);
    public static readonly Palette Violet = Colours(0x7A3BEB, 0xE9DBFF);
    public static readonly Palette Dust = Colours(0xBFA899, 0xFFF7EB);
}
