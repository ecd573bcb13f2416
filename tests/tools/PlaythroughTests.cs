/*
 * Plays whole matches without a human through Playthrough and checks their reports, including that
 * a seed decides the match. Every run gets a TestGame of its own, so none starts from another's
 * save.
 */
using WyrmArena.Economy;
using WyrmArena.Framework.Data;
using WyrmArena.Tools.Play;

namespace WyrmArena.Tests.Tools;

public class PlaythroughTests
{
    [Theory]
    [InlineData(PlayMode.Normal)]
    [InlineData(PlayMode.Bounty)]
    [InlineData(PlayMode.Endless)]
    public void A_whole_match_leads_back_to_the_menu_with_a_prize(PlayMode mode)
    {
        PlayReport report = Play(mode, seed: 1);

        Assert.InRange(report.Rank, 1, 36);
        Assert.True(report is { Level: > 1, Coins: > 0, Errors: 0 }, report.ToString());
    }

    [Fact]
    public void A_seed_repeats_its_match_and_another_seed_does_not()
    {
        PlayReport first = Play(PlayMode.Normal, seed: 7);

        // The whole report has to match for the same seed, while for another seed a different hash
        // is enough.
        Assert.Equal(first, Play(PlayMode.Normal, seed: 7));
        Assert.NotEqual(first.Hash, Play(PlayMode.Normal, seed: 8).Hash);
    }

    [Fact]
    public void A_first_match_usually_beats_the_boss_and_earns_a_rank_reward()
    {
        // Seeds 1 to 4 are played, and one of them may fail.
        Assert.InRange(Enumerable.Range(1, 4).Count(GetsAhead), 3, 4);

        static bool GetsAhead(int seed)
        {
            using var game = new TestGame(seed);
            new Playthrough(game, PlayMode.Normal).Run();
            // Stage 2 shows that the boss was beaten. The save is read before the game is
            // disposed.
            return new PlayerInfoMode().Stage == 2 && new LocalRanking().CanTakeStep;
        }
    }

    private static PlayReport Play(PlayMode mode, int seed)
    {
        using var game = new TestGame(seed);
        return new Playthrough(game, mode).Run();
    }
}
