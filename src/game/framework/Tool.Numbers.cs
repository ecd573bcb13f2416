using System.Globalization;
using System.Text;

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

    public static string GetNumberSuffix(int number) => (number / 10 % 10, number % 10) switch
    {
        (1, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    public static string SecondToString(long seconds) => $"{seconds / 3600:00}:{SecondToStringMinute(seconds)}";

    public static string SecondToStringMinute(long seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    public static string IntToString(int index) => index is >= 0 and <= 14 ? ConvertToChineseNumber(index) : "无";

    /// <summary>The conventional Chinese numerals of a number.</summary>
    public static string ConvertToChineseNumber(int number)
    {
        string digits = Math.Abs((long)number).ToString(CultureInfo.InvariantCulture);
        var text = new StringBuilder();
        for (int i = 0; i < digits.Length; i++)
        {
            int weight = digits.Length - 1 - i;
            if (digits[i] != '0' || digits.Length == 1)
            {
                bool followsGap = i > 0 && digits[i - 1] == '0' && (weight % 4 != 3 || text[^1] != '万' && text[^1] != '亿');
                bool isLeadingTen = i == 0 && digits[i] == '1' && weight % 4 == 1;
                text.Append(followsGap ? "零" : "").Append(isLeadingTen ? "" : ChineseDigits[digits[i] - '0']).Append(GetUnit(weight % 4));
            }

            if (weight == 8 || (weight == 4 && text[^1] != '亿'))
                text.Append(weight == 8 ? '亿' : '万');
        }

        return (number < 0 ? "负" : "") + text;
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

    private static string Shortest(decimal number) => ((double)number).ToString(CultureInfo.InvariantCulture);
}
