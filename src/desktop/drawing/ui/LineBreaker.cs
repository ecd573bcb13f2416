/*
 * Splits a text at its line ends, then wraps each paragraph that is too wide by adding unbreakable
 * pieces to a line until the next would overflow. Every paragraph gives at least one line, even an
 * empty one.
 */
using System.Text.RegularExpressions;

namespace WyrmArena.Desktop.Drawing.UI;

/// <summary>Breaks a text into lines between Chinese characters and between words, keeping punctuation with its own.</summary>
public static partial class LineBreaker
{
    public static List<string> Break(string text, float width, Func<string, float> measure)
    {
        List<string> lines = [];
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            if (measure(paragraph) <= width)
                lines.Add(paragraph);
            else
                Wrap(paragraph, width, measure, lines);
        }

        return lines;
    }

    private static void Wrap(string paragraph, float width, Func<string, float> measure, List<string> lines)
    {
        string line = "";
        foreach (string piece in Unbreakable().Matches(paragraph).SelectMany(match => SplitIfTooWide(match.Value)))
        {
            // Spaces at the end do not count towards the width. An empty line takes its piece
            // whatever it measures, so a letter wider than the limit still gets a line.
            if (line.Length > 0 && measure((line + piece).TrimEnd()) > width)
            {
                lines.Add(line.TrimEnd());
                line = "";
            }

            line += piece;
        }

        lines.Add(line);

        IEnumerable<string> SplitIfTooWide(string piece) =>
            measure(piece.TrimEnd()) <= width ? [piece] : piece.EnumerateRunes().Select(letter => letter.ToString());
    }

    /// <summary>
    /// "你好，world!" gives 你, 好， and world!; a surrogate pair stays whole.
    /// </summary>
    [GeneratedRegex(@"[（《【“‘]*(?:[!-~]+|\p{Cs}{2}|.)[，。、！？；：）》】”’…,.!?;:)]* *")]
    private static partial Regex Unbreakable();
}
