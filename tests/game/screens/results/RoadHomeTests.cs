/*
 * Plays matches of each mode through to the menu and compares the save with what the pages
 * promised. A test may first record an old score, then enters a match, ends it by the clock or by
 * being eaten, and leaves through LeaveResult, which returns the coins shown. Levels and kills are
 * read while the match still exists, and the saved coins, gems and scores are checked after
 * AwaitHome, when they have been paid and recorded.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using WyrmArena.Platform;
using WyrmArena.Screens;
using static WyrmArena.Framework.Data.PlayerInfoMode;
using static WyrmArena.Tests.Screens.MatchDriving;

namespace WyrmArena.Tests.Screens;

/// <summary>Whole matches, from the menu through their pages back to the menu.</summary>
public sealed class RoadHomeTests : PageTest
{
    public RoadHomeTests() => Game.StartAtMenu();

    // The clock starts on 15 April, so the next day keeps the month's best and the 16th day after does not.
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(0, 2, 16)]
    [InlineData(-1, 1, 0)]
    public void A_normal_match_that_lasts_the_clock_meets_the_boss_and_earns_a_gem(int lead, int nextStage, int daysLater)
    {
        const int OldBest = 5000;
        ScoreBook.Record(MatchModes.Normal, new GameRoleInfo { Level = OldBest });
        Game.EnterMatch(MatchModes.Normal);
        // The lead is measured against the boss: one level above or an exact tie moves the player
        // to stage 2, one below leaves stage 1.
        int level = Match.GamingData.BossLevel + lead;
        Assert.Equal($"{Match.GamingData.BossLevel}", Game.TextOf("gm_bosslevelTxt"));
        Match.PlayerCtr!.OutAddExp(level - Match.PlayerCtr.Level);
        // Puts the next level out of reach, as the scores expected below need the level to stay
        // exactly as set.
        Match.PlayerCtr.LevelExp = int.MaxValue;
        Game.OutlastClock();
        // The date moves after the play but before the result is recorded, so the periods are
        // judged by the later date.
        Game.Clock.Now += TimeSpan.FromDays(daysLater);
        // Read now, before the Boss scene takes the place of the match.
        int kills = Match.PlayerCtr.Kill;

        Game.AwaitPage(UINameEnum.BossUI);
        Assert.Equal(SceneNames.Boss, Game.Engine.Scene.Name);
        int coins = LeaveResult();
        Game.TapWhenReady("reward_cancelBtn");
        Game.AwaitHome();

        // Score is a sum, so the old 5000 and the new level add up; the earlier record had no
        // kills, so the match's own are the whole count.
        Assert.Equal([coins, 1, OldBest + level, kills], new[] { Coin, Gem, Score, KillScore }.Select(Stored));
        Assert.Equal(daysLater > 0 ? level : OldBest, Stored(DayLevelScore));
        Assert.Equal(daysLater > 15 ? level : OldBest, Stored(LevelScore));
        Parts.Equal((nextStage, 1), (new PlayerInfoMode().Stage, new ShopInfoMode().GetItem(ShopInfoMode.UnLockSkinCount, 0)));
    }

    [Fact]
    public void A_normal_match_given_up_after_a_revival_pays_coins_but_no_gem()
    {
        Game.EnterMatch(MatchModes.Normal);
        Game.GetEaten();
        Game.Tap("gameover_reviveBtn");
        Game.WatchAdvert();
        Game.Run(2);
        Game.GetEaten();
        Game.TapWhenReady("gameover_cancelBtn");
        int level = Match.PlayerCtr!.Level;

        int coins = LeaveResult();
        Game.TapWhenReady("reward_cancelBtn");
        Game.AwaitHome();

        Assert.Equal([coins, 0, level, level], new[] { Coin, Gem, Score, DayLevelScore }.Select(Stored));
        // The boss is not met after giving up, so the stage stays at 1.
        Assert.Equal(1, new PlayerInfoMode().Stage);
        Assert.True(SDKManager.Instance.HasGameed);
    }

    [Fact]
    public void A_bounty_match_that_runs_into_a_new_week_pays_its_bounty_and_starts_a_new_sum()
    {
        ScoreBook.Record(MatchModes.Bounty, new GameRoleInfo { Level = 1000 });
        Game.EnterMatch(MatchModes.Bounty);
        Game.OutlastClock();
        // Five days after the starting Wednesday is a Monday, so the 3500 recorded for level 1000
        // must drop out of the sum.
        Game.Clock.Now += TimeSpan.FromDays(5);
        // The cast drops the half: level 101 gives 353.5 and pays 353.
        int bounty = (int)(Match.PlayerCtr!.Level * 3.5);

        LeaveResult();
        // No reward button is pressed here: the road home leads straight from the result page.
        Game.AwaitHome();

        Assert.Equal([bounty, 0, bounty, 0], new[] { Coin, Gem, BountyScore, Score }.Select(Stored));
        Assert.True(SDKManager.Instance.HasGameed);
    }

    [Fact]
    public void An_endless_match_ends_with_a_death_and_an_advert_multiplies_its_coins()
    {
        Game.EnterMatch(MatchModes.Endless);
        Game.Run(3);
        Game.GetEaten();
        Game.TapWhenReady("gameover_cancelBtn");
        int level = Match.PlayerCtr!.Level;

        int coins = LeaveResult();
        var reward = Game.AwaitPage(UINameEnum.EndlessRewardUI).Require<EndlessRewardUICtr>();
        // Zone index 4 lies just past the middle and is worth four times the coins, hence the
        // factor in the last check.
        Game.RunUntil(() => reward.MultipleIndex == 4);
        Game.Tap("reward_adRewardBtn");
        Game.WatchAdvert();
        Game.AwaitHome();

        Assert.Equal([4 * coins, 0, level, 0], new[] { Coin, Gem, EndlessScore, Score }.Select(Stored));
    }

    /// <summary>Waits for the result page, presses its button and returns the prize that it showed.</summary>
    private int LeaveResult()
    {
        // The prize is random, so it is read here, before the tap leaves the page.
        int coins = Game.AwaitPage(UINameEnum.Result2UI, seconds: 60).Require<Result2UICtr>().Coin;
        Assert.True(coins > 0);
        Game.Tap("rs_nextBtn");
        return coins;
    }
}
