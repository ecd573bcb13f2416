using System.Globalization;

namespace WyrmArena.Framework;

/// <summary>Whole numbers to and from decimal text, in the invariant culture.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number in a text that must hold one.</summary>
    public static int ToInt(this string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The number in a text, or null when it holds none.</summary>
    public static int? AsInt(this string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
