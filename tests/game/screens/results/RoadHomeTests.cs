using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;
using WyrmArena.Screens;
using static WyrmArena.Framework.Data.PlayerInfoMode;
using static WyrmArena.Tests.Screens.MatchDriving;

namespace WyrmArena.Tests.Screens;

/// <summary>Whole matches, from the menu through their pages back to the menu.</summary>
public sealed class RoadHomeTests : IDisposable
{
    private readonly TestGame _game = new();

    public RoadHomeTests() => _game.StartAtMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_normal_match_given_up_after_a_revival_pays_coins_but_no_gem()
    {
        _game.EnterMatch(MatchModes.Normal);
        _game.GetEaten();
        _game.Tap("gameover_reviveBtn");
        _game.WatchAdvert();
        _game.Run(2);
        _game.GetEaten();
        _game.TapWhenReady("gameover_cancelBtn");
        int level = Match.PlayerCtr!.Level;

        int coins = LeaveResult();
        _game.TapWhenReady("reward_cancelBtn");
        _game.AwaitHome();

        Assert.Equal([coins, 0, level, level], new[] { Coin, Gem, Score, DayLevelScore }.Select(Stored));
        Assert.Equal(1, new PlayerInfoMode().Stage);
        Assert.True(SDKManager.Instance.HasGameed);
    }

    [Fact]
    public void A_bounty_match_that_runs_into_a_new_week_pays_its_bounty_and_starts_a_new_sum()
    {
        ScoreBook.Record(MatchModes.Bounty, new GameRoleInfo { Level = 1000 });
        _game.EnterMatch(MatchModes.Bounty);
        _game.OutlastClock();
        _game.Clock.Now += TimeSpan.FromDays(5);
        int bounty = (int)(Match.PlayerCtr!.Level * 3.5);

        LeaveResult();
        _game.AwaitHome();

        Assert.Equal([bounty, 0, bounty, 0], new[] { Coin, Gem, BountyScore, Score }.Select(Stored));
        Assert.True(SDKManager.Instance.HasGameed);
    }

    [Fact]
    public void An_endless_match_ends_with_a_death_and_an_advert_multiplies_its_coins()
    {
        _game.EnterMatch(MatchModes.Endless);
        _game.Run(3);
        _game.GetEaten();
        _game.TapWhenReady("gameover_cancelBtn");
        int level = Match.PlayerCtr!.Level;

        int coins = LeaveResult();
        var reward = _game.AwaitPage(UINameEnum.EndlessRewardUI).Require<EndlessRewardUICtr>();
        _game.RunUntil(() => reward.MultipleIndex == 4);
        _game.Tap("reward_adRewardBtn");
        _game.WatchAdvert();
        _game.AwaitHome();

        Assert.Equal([4 * coins, 0, level, 0], new[] { Coin, Gem, EndlessScore, Score }.Select(Stored));
    }

    /// <summary>Waits for the result page, presses its button and returns the prize that it showed.</summary>
    private int LeaveResult()
    {
        int coins = _game.AwaitPage(UINameEnum.Result2UI, seconds: 60).Require<Result2UICtr>().Coin;
        Assert.True(coins > 0);
        _game.Tap("rs_nextBtn");
        return coins;
    }
}
