/*
 * Checks the local ranking page, where the player is placed among stored scores and collects
 * rewards for reaching given ranks. The constructor replaces the reward table with a ladder of two
 * steps, and tests then store a score, open the page and press its reward button. Taking a step
 * raises the stored RankRewardIndex, which decides the step offered next. Results are read as the
 * offer shown, the coins paid and the number of steps taken.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Screens;

public sealed class LocalRankingPageTests : PageTest
{
    /// <summary>
    /// High enough for first place, which satisfies both steps of the ladder.
    /// </summary>
    private const int BeatsEveryone = 9_000_000;

    /// <summary>
    /// Name is the rank to reach and Reward_value the single payment. The page offers three times
    /// that by default, so the steps read 300 and 750.
    /// </summary>
    private const string Ladder = """
        [{ "Id": 0, "Type": "", "Name": "5", "Reward_value": 100 }, { "Id": 1, "Type": "", "Name": "1", "Reward_value": 250 }]
        """;

    public LocalRankingPageTests() => Game.Assets.Replacements["Data/WorldRankingRewardData"] = Ladder;

    private int StepsTaken => Player.GetItem(PlayerInfoMode.RankRewardIndex, 0);

    /// <summary>
    /// The bottom list shows three rows ending at the player, but starts no higher than rank 1:
    /// rank 6 gives 4 to 6, while rank 2 gives 1 to 3. The first step asks for rank 5, so rank 6 is
    /// the first that cannot take it.
    /// </summary>
    [Theory]
    [InlineData(1, "1* 2 3 4 5", "1* 2 3", true)]
    [InlineData(2, "1 2* 3 4 5", "1 2* 3", true)]
    [InlineData(5, "1 2 3 4 5*", "3 4 5*", true)]
    [InlineData(6, "1 2 3 4 5", "4 5 6*", false)]
    public void The_player_stands_ahead_of_an_equal_score_among_the_neighbours(int rank, string top, string bottom, bool canTake)
    {
        Game.StartAtMenu();
        int[] scores = [.. RankData.GetAllData().Select(row => row.Name.ToInt()).OrderDescending()];
        // The score equals the one already at that rank, so the player has to be placed in front
        // of it to get the expected number.
        Player.SetItem(PlayerInfoMode.Score, scores[rank - 1]);

        OpenByName(UINameEnum.Rank);
        // Gives the rows time to unfold, which RankOf insists on.
        Game.Run(1.1f);

        Parts.Equal((top, bottom), (Ranks("rank_topList"), Ranks("rank_bottomList")));
        Parts.Equal((canTake, ("第5名", "300")), (Shows("rank_threeGetBtn"), Offer()));
        Assert.Equal(canTake ? "RankUI/BTN_reward1" : "RankUI/BTN_reward2", SpriteOf(Game.Widget("rank_rewardBtn")));
    }

    [Fact]
    public void The_ladder_pays_triple_for_an_advert_or_single_at_once_until_it_ends()
    {
        StartAsLeader();
        Parts.Equal(("第5名", "300"), Offer());
        Game.Tap("rank_rewardBtn");
        Game.CloseAdvert();
        Assert.Equal(0, Coins);
        TapAndWatch("rank_rewardBtn");
        Parts.Equal((300, ("第1名", "750")), (Coins, Offer()));

        // Switches from triple to single: 750 becomes 250, paid at once without an advert. The
        // second press finds no step left, so the total stays at 300 + 250 = 550.
        Game.Tap("rank_threeGetBtn");
        Parts.Equal(("第1名", "250"), Offer());
        Game.Tap("rank_rewardBtn");
        Game.Tap("rank_rewardBtn");

        Parts.Equal((550, 2, "没到达指定排名"), (Coins, StepsTaken, Toast()));
        Game.Run(2);
        Parts.Equal(("550", "550"), (TextIn("rank_coin", "amountTxt"), TextIn("main_coin", "amountTxt")));
        Assert.Empty(Reports);
    }

    [Fact]
    public void With_the_triple_option_hidden_the_amount_shown_is_the_amount_paid()
    {
        Game.StartAtMenu();
        // This setting hides the triple option, and the offer must then drop to 100 rather than
        // promise 300.
        SDKManager.Instance.MainVideoToast = "0";
        Player.SetItem(PlayerInfoMode.Score, BeatsEveryone);
        OpenByName(UINameEnum.Rank);
        Parts.Equal((false, ("第5名", "100")), (Shows("rank_threeGetBtn"), Offer()));

        Game.Tap("rank_rewardBtn");

        Assert.Equal(100, Coins);
    }

    // The ladder's last step stays the step shown once it is taken, so only the count of steps taken can refuse it.
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 250)]
    public void An_advert_pays_nothing_for_a_step_that_was_taken_while_it_played(int taken, int single)
    {
        Player.SetItem(PlayerInfoMode.RankRewardIndex, taken);
        RankUICtr page = StartAsLeader();
        Game.Tap("rank_rewardBtn");
        // With the advert still running, the step is switched to single and collected. The
        // finished advert must then add neither a second payment nor a second step.
        page.rank_threeGetBtnClickEvent(default);
        page.rank_rewardBtnClickEvent(default);

        Game.WatchAdvert();

        Assert.Equal(single, Coins);
        Assert.Equal(taken + 1, StepsTaken);
    }

    [Fact]
    public void An_advert_that_outlasts_the_page_still_pays()
    {
        RankUICtr page = StartAsLeader();
        Game.Tap("rank_rewardBtn");
        page.rank_closeBtnClickEvent(default);

        Game.WatchAdvert();

        // The reward is the triple amount of the first step, 3 × 100, and the step counts as taken
        // even though the page was closed.
        Parts.Equal((300, 1), (Coins, StepsTaken));
    }

    private RankUICtr StartAsLeader()
    {
        Player.SetItem(PlayerInfoMode.Score, BeatsEveryone);
        return StartOn(UINameEnum.Rank).Require<RankUICtr>();
    }

    private (string Goal, string Amount) Offer() => (Game.TextOf("rank_myGoalTxt"), Game.TextOf("rank_rewardAmountTxt"));

    private string Ranks(string list) => string.Join(' ', Game.Widget(list).Children.Select(RankOf));

    /// <summary>An unfolded row's rank, with a star when it is the highlighted row of the player.</summary>
    private static string RankOf(SceneObject row)
    {
        Assert.Equal(1, row.LocalScale.Y);
        RankItemUI item = row.Require<RankItemUI>();
        bool isLit = SpriteOf(item.Widget("backgroundImg")) == "CommonUI/Rank_bg2";
        // The highlight and the name given to the player must agree in both directions, so a lit
        // row of someone else fails as well.
        Assert.Equal(isLit, item.Widget<UiText>("nameTxt").Text == "您");
        return item.Widget<UiText>("rankTxt").Text + (isLit ? "*" : "");
    }
}
