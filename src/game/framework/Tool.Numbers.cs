/*
 * Formats numbers as short display text and converts speeds between metres per second and
 * kilometres per hour. Chinese numerals take the longest path: ConvertToChineseNumber handles
 * zero, the sign and a leading ten, while the recursive Numerals splits the magnitude by its
 * largest unit. The functions keep no state.
 */
using System.Globalization;

namespace WyrmArena.Framework;

public static partial class Tool
{
    private const string ChineseDigits = "零一二三四五六七八九";

    /// <summary>Shortens a number with "K" for thousands and "M" for ten-thousands, to so many decimals.</summary>
    public static string GetNumberAbbreviation(int number, int remain = 1) => number switch
    {
        < 1000 => number.ToText(),
        < 10_000 => Shortest(Math.Round(number / 1000m, remain)) + "K",
        _ => Shortest(Math.Round(number / 10_000m, remain)) + "M",
    };

    /// <summary>
    /// The tens digit is tested first, so 11 and 112 get "th" while 21 gets "st".
    /// </summary>
    public static string GetNumberSuffix(int number) => (number / 10 % 10, number % 10) switch
    {
        (1, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    /// <summary>
    /// Hours are not wrapped into days: 90000 gives 25:00:00.
    /// </summary>
    public static string SecondToString(long seconds) => $"{seconds / 3600:00}:{SecondToStringMinute(seconds)}";

    /// <summary>
    /// Whole hours are dropped, so 3661 gives 01:01.
    /// </summary>
    public static string SecondToStringMinute(long seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    public static string IntToString(int index) => index is >= 0 and <= 14 ? ConvertToChineseNumber(index) : "无";

    /// <summary>The conventional Chinese numerals of a number.</summary>
    public static string ConvertToChineseNumber(int number)
    {
        // Widening to long first keeps the absolute value of int.MinValue from overflowing.
        string numerals = number == 0 ? "零" : Numerals(Math.Abs((long)number));
        // Numerals writes 12 as 一十二, which is shortened here to 十二; 110 stays 一百一十.
        bool startsWithTen = numerals.StartsWith("一十", StringComparison.Ordinal);
        return (number < 0 ? "负" : "") + (startsWithTen ? numerals[1..] : numerals);
    }

    public static string GetUnit(int weight) => weight switch
    {
        1 => "十",
        2 => "百",
        3 => "千",
        _ => new string('万', Math.Max(0, weight / 4)),
    };

    public static float MsToKh(float value) => value * 3.6f;

    public static float KhToMs(float value) => value * 0.27777f;

    /// <summary>The count of the largest unit, that unit, and the rest, with one "零" for any places skipped between.</summary>
    private static string Numerals(long number)
    {
        if (number < 10)
            return ChineseDigits[(int)number].ToString();
        (long unit, string name) = number switch
        {
            >= 100_000_000 => (100_000_000, "亿"),
            >= 10_000 => (10_000, GetUnit(4)),
            >= 1000 => (1000, GetUnit(3)),
            >= 100 => (100, GetUnit(2)),
            _ => (10, GetUnit(1)),
        };
        (long count, long rest) = Math.DivRem(number, unit);
        // A rest below a tenth of the unit means a skipped place: 105 leaves 5, giving 一百零五, while
        // 110 leaves 10 and needs no 零.
        string gap = rest < unit / 10 ? "零" : "";
        return Numerals(count) + name + (rest == 0 ? "" : gap + Numerals(rest));
    }

    /// <summary>
    /// Going through double drops the trailing zeros that decimal keeps, so 1.0 prints as 1.
    /// </summary>
    private static string Shortest(decimal number) => ((double)number).ToString(CultureInfo.InvariantCulture);
}
