/*
 * Pins the text that Tool makes of numbers, ordinals, durations and Chinese numerals, mostly at
 * the values where a rule changes.
 */
using WyrmArena.Framework;

namespace WyrmArena.Tests.Framework;

public sealed class ToolTests
{
    /// <summary>
    /// K counts thousands and M ten thousands, so 12345 is 1.2M. The unit is chosen before
    /// rounding: 9999 becomes 10K.
    /// </summary>
    [Theory]
    [InlineData(999, 1, "999")]
    [InlineData(1000, 1, "1K")]
    [InlineData(1250, 1, "1.2K")]
    [InlineData(9999, 1, "10K")]
    [InlineData(12345, 1, "1.2M")]
    [InlineData(15000, 0, "2M")]
    public void Numbers_shorten_to_thousands_and_ten_thousands(int number, int decimals, string text) =>
        Assert.Equal(text, Tool.GetNumberAbbreviation(number, decimals));

    [Fact]
    public void Ordinals_and_durations_are_spelled_out()
    {
        int[] places = [1, 2, 3, 4, 11, 13, 101, 112, -1];
        Assert.Equal("st nd rd th th th st th th", string.Join(' ', places.Select(Tool.GetNumberSuffix)));
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; the minute form drops the hour.
        Parts.Equal(("01:02:05", "02:05"), (Tool.SecondToString(3725), Tool.SecondToStringMinute(3725)));
        Assert.Equal("无 零 十 十四 无", string.Join(' ', new[] { -1, 0, 10, 14, 15 }.Select(Tool.IntToString)));
    }

    /// <summary>
    /// A run of empty places gives a single 零, however long.
    /// </summary>
    [Theory]
    [InlineData(25, "二十五")]
    [InlineData(110, "一百一十")]
    [InlineData(1005, "一千零五")]
    [InlineData(100_200, "十万零二百")]
    [InlineData(100_000_001, "一亿零一")]
    public void Chinese_numerals_are_the_conventional_ones(int number, string text) =>
        Assert.Equal(text, Tool.ConvertToChineseNumber(number));
}
