/*
 * Covers the two offers that can prolong a match: the revive dialog after a death and the extra
 * time when the clock runs out. Both dialogs are answered by an advert watched to its end, by
 * declining or, for the revive, by letting the count run out. The tests read the outcome from
 * Match.GameState, where Stop means that an answer is still awaited, Start that play goes on and
 * Result that the match is over. They also check that an answer counts once, even if it comes late
 * or from an old dialog.
 */
using WyrmArena.Framework;
using WyrmArena.Modes;
using WyrmArena.Platform;
using WyrmArena.Screens;
using static WyrmArena.Tests.Screens.MatchDriving;

namespace WyrmArena.Tests.Screens;

public sealed class SecondChanceTests : PageTest
{
    public SecondChanceTests() => Game.StartAtMenu();

    /// <summary>
    /// The variant sets both the length of the count and whether the decline button ever appears,
    /// which it does about 3 seconds in.
    /// </summary>
    [Theory]
    [InlineData("0", 10, true)]
    [InlineData("1", 5, false)]
    [InlineData("2", 10, false)]
    public void An_unanswered_revive_dialog_counts_down_and_ends_the_match(string variant, int seconds, bool canDecline)
    {
        SDKManager.Instance.GameOverMode = variant;
        Game.EnterMatch(MatchModes.Normal);
        Game.GetEaten();
        Game.Run(2.9f);
        Assert.False(Game.Widget("gameover_cancelBtn").Active);
        Game.Run(0.2f);
        Assert.Equal(canDecline, Game.Widget("gameover_cancelBtn").Active);

        // 3.1 seconds have passed, so this stops with 1.4 left. The text rounds that up to 2,
        // while the bar shows the exact share: 0.14 of ten seconds or 0.28 of five.
        Game.Run(seconds - 1.4f - 3.1f);
        Assert.Equal(canDecline, Game.Widget("gameover_cancelBtn").Active);
        Assert.Equal("2", Game.TextOf("gameover_progressTxt"));
        Assert.Equal(1.4f / seconds, Game.Widget("gameover_progress").Require<UiImage>().Fill, 0.01f);
        Assert.Equal(GameState.Stop, Match.GameState);

        Game.Run(1.5f);
        Assert.Null(Game.Page(UINameEnum.GameOver));
        Assert.Equal(GameState.Result, Match.GameState);
    }

    [Fact]
    public void Only_a_watched_advert_revives_even_when_asked_for_in_the_last_frame()
    {
        Game.EnterMatch(MatchModes.Normal);
        Game.GetEaten();
        Game.Tap("gameover_reviveBtn");
        Game.CloseAdvert();
        Parts.Equal((GameState.Stop, 1), (Match.GameState, Game.Engine.Time.Scale));

        // The text rounds up, so it reads 0 only once the count is used up. A tap in that frame
        // must still hold back the end of the match until the advert is answered.
        Game.RunUntil(() => Game.TextOf("gameover_progressTxt") == "0", seconds: 11);
        Game.Tap("gameover_reviveBtn");
        Game.WatchAdvert();

        Assert.Null(Game.Page(UINameEnum.GameOver));
        Parts.Equal((GameState.Start, 1), (Match.GameState, Game.Engine.Time.Scale));
    }

    [Fact]
    public void An_advert_that_ends_after_its_dialog_has_answered_grants_nothing()
    {
        Game.EnterMatch(MatchModes.Normal);
        Game.GetEaten();
        GameOverUICtr dialog = Game.Page(UINameEnum.GameOver)!.Require<GameOverUICtr>();
        Game.Tap("gameover_reviveBtn");
        // Calls the handler on the dialog directly, because the advert is still open at this
        // point. The match is decided here, and the advert finishing later must not undo that.
        dialog.gameover_cancelBtnClickEvent(default);
        Game.WatchAdvert();

        Parts.Equal((GameState.Result, 1), (Match.GameState, Game.Engine.Time.Scale));
    }

    [Fact]
    public void A_dialog_that_has_answered_does_not_answer_the_next_death()
    {
        Game.EnterMatch(MatchModes.Normal);
        Game.GetEaten();
        GameOverUICtr first = Game.Page(UINameEnum.GameOver)!.Require<GameOverUICtr>();
        TapAndWatch("gameover_reviveBtn");
        Game.GetEaten();

        // The first dialog has already been answered by the revive; the reference to it is used to
        // decline while the second death is still waiting for its own answer.
        first.gameover_cancelBtnClickEvent(default);

        Assert.Equal(GameState.Stop, Match.GameState);
    }

    [Theory]
    [InlineData(MatchModes.Normal, 0, "+30秒")]
    [InlineData(MatchModes.Normal, 1, "+20秒")]
    [InlineData(MatchModes.Normal, 2, "+20秒")]
    [InlineData(MatchModes.Normal, 3, "+20秒")]
    [InlineData(MatchModes.Bounty, 0, "+45秒")]
    [InlineData(MatchModes.Endless, 0, "+20秒")]
    public void Extra_time_is_the_offers_entry_when_that_is_a_whole_number(int mode, int offer, string label)
    {
        (SDKManager.Instance.GameAddTimeSecond, SDKManager.Instance.BountyAddTimeSecond) = (["30", "", "1.5"], ["45"]);
        // The offer is an index into the list for the mode. Entry 0 gives 30 or 45; an empty
        // entry, the fraction 1.5, an index past the end and a mode without a list here give 20.
        Game.Open<GameTimeAddUICtr>(UINameEnum.GameTimeAddUI, mode, offer);
        Assert.Equal(label, Game.TextOf("gt_addTime"));
    }

    [Fact]
    public void Extra_time_is_taken_for_an_advert_and_declining_it_ends_the_match()
    {
        (SDKManager.Instance.BountyAddTimeCount, SDKManager.Instance.BountyAddTimeSecond) = (2, ["7"]);
        Game.EnterMatch(MatchModes.Bounty);
        Game.OutlastClock();
        Game.AwaitPage(UINameEnum.GameTimeAddUI);
        Game.Tap("gt_getBtn");
        Game.WatchAdvert();
        Parts.Equal((GameState.Start, "00:07"), (Match.GameState, Game.TextOf("gm_time")));

        // Two offers are allowed, so the clock running out again opens the dialog a second time
        // instead of ending the match.
        Game.OutlastClock();
        Game.AwaitPage(UINameEnum.GameTimeAddUI);
        Game.Tap("gt_cancelBtn");
        Assert.Equal(GameState.Result, Match.GameState);
    }
}
