using System.Globalization;
using System.Text.RegularExpressions;

namespace WyrmArena.Content.Kit;

/// <summary>Shelves the sprites that are one drawing in several colours.</summary>
public static partial class KitSprites
{
    private static readonly string[] TonedShapes = ["Button", "Disc", "Ribbon", "Bar"];

    /// <summary>Shelves a copy of a vector sprite in which each 0xRRGGBB of one list is replaced by its fellow in another.</summary>
    public static void AddRecoloured(this Shelf shelf, string path, string source, int[] from, int[] to) =>
        shelf.AddSprite(path, () =>
        {
            var drawing = (VectorSprite)GameContent.Sprite(source);
            return new VectorSprite(path, drawing.Size, HexColour().Replace(drawing.Svg, Swap), drawing.Slices);

            string Swap(Match colour)
            {
                int index = Array.IndexOf(from, int.Parse(colour.ValueSpan[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                return index < 0 ? colour.Value : $"#{to[index]:X6}";
            }
        });

    /// <summary>Shelves a drawing made in the gold tone in another.</summary>
    public static void AddToned(this Shelf shelf, string path, string source, Tone tone) =>
        shelf.AddRecoloured(path, source, Tone.Gold.Shades, tone.Shades);

    internal static void Stock(Shelf shelf)
    {
        foreach (string shape in TonedShapes)
        {
            foreach (Tone tone in Tone.All)
                shelf.AddToned(tone.Sprite(shape), "Kit/" + shape, tone);
        }
    }

    [GeneratedRegex(@"#[0-9A-F]{6}\b")]
    private static partial Regex HexColour();
}
