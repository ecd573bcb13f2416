using System.Globalization;
using System.Text.RegularExpressions;

namespace WyrmArena.Engine.Graphics;

/// <summary>A sprite written in SVG, which is drawn sliced when it has <see cref="Slices"/>.</summary>
public sealed partial class VectorSprite(string name, Vector2 size, string svg, Slices slices = default) : Sprite(name, size)
{
    public string Svg { get; } = svg;

    public Slices Slices { get; } = slices;

    /// <summary>Takes the size from the viewBox, and the slices from an optional data-slices="left top right bottom".</summary>
    public static VectorSprite Parse(string name, string svg)
    {
        if (Numbers(ViewBox().Match(svg)) is not [_, _, float width, float height])
            throw new InvalidDataException("the picture has no viewBox.");
        Slices slices = Numbers(SliceWidths().Match(svg)) is [float left, float top, float right, float bottom]
            ? new Slices(left, top, right, bottom)
            : default;
        return new VectorSprite(name, new Vector2(width, height), svg, slices);
    }

    private static float[] Numbers(Match attribute) =>
    [
        .. attribute.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-slices=\"([^\"]*)\"")]
    private static partial Regex SliceWidths();
}
