using WyrmArena.Tools.Play;

namespace WyrmArena.Tests.Tools;

public class PlaythroughTests
{
    [Theory]
    [InlineData(PlayMode.Normal, "TimeOut")]
    [InlineData(PlayMode.Bounty, "TimeOut")]
    [InlineData(PlayMode.Endless, "BeEat")]
    public void A_whole_match_leads_back_to_the_menu_with_a_prize(PlayMode mode, string reason)
    {
        PlayReport report = Play(mode, seed: 1);

        Assert.Equal((reason, 0), (report.Reason, report.Errors));
        Assert.InRange(report.Rank, 1, 36);
        Assert.True(report is { Level: > 10, Coins: > 0 }, report.ToString());
    }

    [Fact]
    public void A_seed_repeats_its_match_and_another_seed_does_not()
    {
        PlayReport first = Play(PlayMode.Normal, seed: 7);

        Assert.Equal(first, Play(PlayMode.Normal, seed: 7));
        Assert.NotEqual(first.Hash, Play(PlayMode.Normal, seed: 8).Hash);
    }

    private static PlayReport Play(PlayMode mode, int seed)
    {
        using var game = new TestGame(seed);
        return new Playthrough(game, mode).Run();
    }
}
