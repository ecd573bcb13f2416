using System.Globalization;

namespace WyrmArena.Desktop.Drawing.UI;

/// <summary>Fits lines that may not break into a width: they shrink while legible, and then end in an ellipsis.</summary>
public static class LineFitter
{
    private const string Ellipsis = "…";

    /// <summary>The font size and the lines to draw; <paramref name="measure"/> gives widths at the full size.</summary>
    public static (float Size, List<string> Lines) Fit(
        List<string> lines, float room, float fullSize, float leastSize, Func<string, float> measure)
    {
        float fitting = fullSize * MathF.Min(1, room / lines.Max(measure));
        if (fitting >= leastSize || lines.Exists(IsFigure))
            return (fitting, lines);
        return (leastSize, lines.ConvertAll(line => Shorten(line, room * fullSize / leastSize, measure)));
    }

    // A number that has lost digits is a wrong number, so it shrinks on.
    private static bool IsFigure(string line) => line.Count(char.IsAsciiDigit) > line.Count(char.IsLetter);

    private static string Shorten(string line, float room, Func<string, float> measure)
    {
        if (measure(line) <= room)
            return line;
        return StringInfo.ParseCombiningCharacters(line)
            .Select(end => line[..end].TrimEnd() + Ellipsis)
            .TakeWhile(start => measure(start) <= room)
            .LastOrDefault(Ellipsis);
    }
}
