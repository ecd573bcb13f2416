/*
 * Checks how a finished match becomes coins and saved scores. Prizes.GetCoin is sampled until both
 * ends of a band show, while ScoreBook.Record is fed two rounds of matches with the clock moved in
 * between, and the stored values are then read back.
 */
using WyrmArena.Economy;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using static WyrmArena.Framework.Data.PlayerInfoMode;
using static WyrmArena.Tests.Screens.MatchDriving;

namespace WyrmArena.Tests.Screens;

public sealed class BookkeepingTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 99, 550, 1299)]
    [InlineData(100, 399, 1300, 2499)]
    [InlineData(400, 599, 3000, 4999)]
    [InlineData(600, 799, 5000, 5999)]
    [InlineData(800, 1199, 6000, 6999)]
    [InlineData(1200, 1799, 7000, 7999)]
    [InlineData(1800, 99999, 8000, 9999)]
    public void Each_band_of_levels_draws_from_its_range_of_coins(int fromLevel, int toLevel, int least, int most)
    {
        using var game = new TestGame();
        // Draws alternate between the band's two end levels, and 30,000 of them over at most 2,000
        // values make both extremes turn up.
        int[] draws = [.. Enumerable.Range(0, 30_000).Select(i => Prizes.GetCoin(i % 2 == 0 ? fromLevel : toLevel))];
        Parts.Equal((least, most), (draws.Min(), draws.Max()));
    }

    // The clock starts on Wednesday 15 April.
    [Theory]
    [InlineData(0, 500, 500, 15, 500, 2800)]
    [InlineData(4, 300, 500, 15, 500, 2800)]
    [InlineData(5, 300, 500, 15, 300, 1050)]
    [InlineData(16, 300, 300, 3, 300, 1050)]
    public void A_weaker_match_some_days_later_replaces_only_the_scores_whose_period_is_over(
        int days, int daily, int monthly, int kills, int endless, int bounty)
    {
        using var game = new TestGame();
        PlayEveryMode(level: 500, kills: 12);
        game.Clock.Now += TimeSpan.FromDays(days);
        PlayEveryMode(level: 300, kills: 3);

        string[] keys = [Score, FriendScore, DayLevelScore, LevelScore, KillScore, EndlessScore, BountyScore];
        // Score adds up to 800, and kills to 12 + 3 = 15 within the month. Four days on is Sunday,
        // so the bounty is still (500 + 300) * 3.5 = 2800; Monday, a day later, leaves 300 * 3.5 =
        // 1050.
        Assert.Equal([800, 500, daily, monthly, kills, endless, bounty], keys.Select(Stored));
    }

    private static void PlayEveryMode(int level, int kills)
    {
        foreach (int mode in new[] { MatchModes.Normal, MatchModes.Endless, MatchModes.Bounty })
            ScoreBook.Record(mode, new GameRoleInfo { IsPlayer = true, Level = level, Kill = kills });
    }
}
