using WyrmArena.Framework;
using WyrmArena.Modes;
using WyrmArena.Platform;
using WyrmArena.Screens;
using static WyrmArena.Tests.Screens.MatchDriving;

namespace WyrmArena.Tests.Screens;

public sealed class SecondChanceTests : IDisposable
{
    private readonly TestGame _game = new();

    public SecondChanceTests() => _game.StartAtMenu();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("0", 10, true)]
    [InlineData("1", 5, false)]
    [InlineData("2", 10, false)]
    public void An_unanswered_revive_dialog_counts_down_and_ends_the_match(string variant, int seconds, bool canDecline)
    {
        SDKManager.Instance.GameOverMode = variant;
        _game.EnterMatch(MatchModes.Normal);
        _game.GetEaten();
        Assert.False(_game.Widget("gameover_cancelBtn").Active);

        _game.Run(seconds - 1.4f);
        Assert.Equal(canDecline, _game.Widget("gameover_cancelBtn").Active);
        Assert.Equal("2", _game.TextOf("gameover_progressTxt"));
        Assert.Equal(1.4f / seconds, _game.Widget("gameover_progress").Require<UiImage>().Fill, 0.01f);
        Assert.Equal(GameState.Stop, Match.GameState);

        _game.Run(1.5f);
        Assert.Null(_game.Page(UINameEnum.GameOver));
        Assert.Equal(GameState.Result, Match.GameState);
    }

    [Fact]
    public void Only_a_watched_advert_revives_even_when_asked_for_in_the_last_frame()
    {
        _game.EnterMatch(MatchModes.Normal);
        _game.GetEaten();
        _game.Tap("gameover_reviveBtn");
        _game.CloseAdvert();
        Assert.Equal((GameState.Stop, 1), (Match.GameState, _game.Engine.Time.Scale));

        _game.RunUntil(() => _game.TextOf("gameover_progressTxt") == "0", seconds: 11);
        _game.Tap("gameover_reviveBtn");
        _game.WatchAdvert();

        Assert.Null(_game.Page(UINameEnum.GameOver));
        Assert.Equal((GameState.Start, 1), (Match.GameState, _game.Engine.Time.Scale));
    }

    [Fact]
    public void An_advert_that_ends_after_its_dialog_has_answered_grants_nothing()
    {
        _game.EnterMatch(MatchModes.Normal);
        _game.GetEaten();
        GameOverUICtr dialog = _game.Page(UINameEnum.GameOver)!.Require<GameOverUICtr>();
        _game.Tap("gameover_reviveBtn");
        dialog.gameover_cancelBtnClickEvent(default);
        _game.WatchAdvert();

        Assert.Equal((GameState.Result, 1), (Match.GameState, _game.Engine.Time.Scale));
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
        _game.Open<GameTimeAddUICtr>(UINameEnum.GameTimeAddUI, mode, offer);
        Assert.Equal(label, _game.TextOf("gt_addTime"));
    }

    [Fact]
    public void Extra_time_is_taken_for_an_advert_and_declining_it_ends_the_match()
    {
        (SDKManager.Instance.BountyAddTimeCount, SDKManager.Instance.BountyAddTimeSecond) = (2, ["7"]);
        _game.EnterMatch(MatchModes.Bounty);
        _game.OutlastClock();
        _game.AwaitPage(UINameEnum.GameTimeAddUI);
        _game.Tap("gt_getBtn");
        _game.WatchAdvert();
        Assert.Equal((GameState.Start, "00:07"), (Match.GameState, _game.TextOf("gm_time")));

        _game.OutlastClock();
        _game.AwaitPage(UINameEnum.GameTimeAddUI);
        _game.Tap("gt_cancelBtn");
        Assert.Equal(GameState.Result, Match.GameState);
    }
}
