/*
 * Registers sprites that are made by rewriting the SVG text of another sprite. Stock is the entry
 * point: it adds the toned widget shapes, then medals and titles, then the default avatars. Every
 * such sprite goes through AddVariant, and the recoloured ones have their hex colours swapped by
 * Recolour.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace WyrmArena.Content.Kit;

/// <summary>Shelves the sprites that are one drawing in several colours.</summary>
public static partial class KitSprites
{
    private static readonly string[] TonedShapes = ["Button", "Disc", "Ribbon", "Bar"];
    private static readonly string[] BoardsWithThreeTitles = ["Global", "Day", "Kill"];
    /// <summary>
    /// The order is the rank: index 0 is first place.
    /// </summary>
    private static readonly Tone[] Podium = [Tone.Gold, Tone.Silver, Tone.Bronze];

    /// <summary>Shelves a copy of a vector sprite with one list of 0xRRGGBB colours swapped for another.</summary>
    public static void AddRecoloured(this Shelf shelf, string path, string source, int[] from, int[] to) =>
        shelf.AddVariant(path, source, svg => Recolour(svg, from, to));

    /// <summary>Shelves a drawing made in the gold tone in another.</summary>
    public static void AddToned(this Shelf shelf, string path, string source, Tone tone) =>
        shelf.AddRecoloured(path, source, Tone.Gold.Shades, tone.Shades);

    /// <summary>Shelves a vector sprite under a second path.</summary>
    public static void AddAlias(this Shelf shelf, string path, string source) => shelf.AddVariant(path, source, svg => svg);

    internal static void AddVariant(this Shelf shelf, string path, string source, Func<string, string> rewrite) =>
        shelf.AddSprite(path, () =>
        {
            // The source is looked up inside the factory, so it need not be on the shelf until
            // that runs. A source that is not a vector sprite fails at this cast.
            var drawing = (VectorSprite)GameContent.Sprite(source);
            return new VectorSprite(path, drawing.Size, rewrite(drawing.Svg), drawing.Slices);
        });

    /// <summary>
    /// All colours are swapped in one pass, so results are not swapped again: from [A, B] to [B,
    /// C], A ends as B. The lists pair up by index, and colours missing from the first stay as they
    /// are.
    /// </summary>
    internal static string Recolour(string svg, int[] from, int[] to) => HexColour().Replace(svg, colour =>
    {
        int index = Array.IndexOf(from, int.Parse(colour.ValueSpan[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        return index < 0 ? colour.Value : $"#{to[index]:X6}";
    });

    internal static void Stock(Shelf shelf)
    {
        foreach (string shape in TonedShapes)
        {
            foreach (Tone tone in Tone.All)
                shelf.AddToned(tone.Sprite(shape), "Kit/" + shape, tone);
        }

        StockHonours(shelf);
        DragonFaces.Stock(shelf);
    }

    private static void StockHonours(Shelf shelf)
    {
        foreach ((int place, Tone metal) in Podium.Index())
        {
            shelf.AddToned($"RankUI/ICN_Rank_{place + 1}", "Kit/Medal", metal);
            // Place 0 is skipped because its title is the gold source for the other two.
            foreach (string board in place == 0 ? [] : BoardsWithThreeTitles)
                shelf.AddToned($"Icon/Title/{board}/{place}", $"Icon/Title/{board}/0", metal);
        }
    }

    /// <summary>
    /// Matches upper-case, six-digit colours only; lower-case, three-digit and eight-digit ones are
    /// left unchanged.
    /// </summary>
    [GeneratedRegex(@"#[0-9A-F]{6}\b")]
    private static partial Regex HexColour();
}
