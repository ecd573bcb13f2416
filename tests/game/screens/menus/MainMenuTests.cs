/*
 * Exercises the main menu: its buttons and pages, upgrades, props, the gift button and the rank
 * marker. Saved values are mostly written through Player or GiftMode before StartAtMenu, so that
 * the menu opens on them; a change made later needs the menu reopened, an event sent or some time
 * run before it shows. Effects are then checked both on the widgets and in Home, the arena that
 * runs behind the menu and receives upgrades and props.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Tests.Screens;

public sealed class MainMenuTests : PageTest
{
    [Fact]
    public void Each_button_opens_its_page_over_the_menu()
    {
        Player.SetItem(PlayerInfoMode.GameCount, 10);
        Game.StartAtMenu();
        foreach ((string button, string page, string close) in new[]
        {
            ("main_playBtn", UINameEnum.ModeUI, "md_closeBtn"),
            ("main_bountyBtn", UINameEnum.BountyUI, "el_closeBtn"),
            ("main_endlessBtn", UINameEnum.EndlessUI, "el_closeBtn"),
            ("main_skinBtn", UINameEnum.Skin, "skin_closeBtn"),
            ("main_giftBtn", UINameEnum.GiftUI, "gitf_closeBtn"),
            ("main_coinaddBtn", UINameEnum.CoinGiftUI, "gitf_closeBtn"),
            ("main_settingsBtn", UINameEnum.Settings, "settings_closeBtn"),
            ("main_welfareBtn", UINameEnum.WelfareCenterUI, "wc_closeBtn"),
            ("main_mileageBtn", UINameEnum.Rank, "rank_closeBtn"),
            ("main_rank2Btn", UINameEnum.Rank2, "rank_closeBtn"),
        })
        {
            Open(button, page);
            // An open page has to shield the menu beneath it from taps, and closing it must leave
            // the menu as the only open page.
            Assert.False(Game.CanTap(Game.Widget("main_playBtn")), page);
            Game.Tap(close);
            Assert.Equal([UINameEnum.Main], GameUICtr.Instance.OpenUIPage.Keys);
        }
    }

    [Theory]
    [InlineData("main_enhanceLevelBtn", PlayerInfoMode.InitLevel, 2)]
    [InlineData("main_enhanceSpeedBtn", PlayerInfoMode.Speed, 1)]
    [InlineData("main_enhanceMagnetBtn", PlayerInfoMode.Magnet, 1)]
    public void An_upgrade_costs_coins_and_then_an_advert_once_they_fall_short(string button, string key, int dragonLevel)
    {
        // The first upgrade costs 800 and leaves 1599, one coin short of the 1600 for the next, so
        // the button has to change from coins to an advert.
        Player.SetItem(PlayerInfoMode.Coin, 800 + 1599);
        Game.StartAtMenu();
        Assert.Equal("800", TextIn(button, "coin_amount"));

        Game.Tap(button);
        Game.Settle();
        // Only the level upgrade changes the dragon behind the menu, hence the expected level of 2
        // for that button and 1 for the others.
        Parts.Equal((1599, 2, dragonLevel), (Coins, Player.GetItem(key, 1), Home.PlayerCtr!.Level));
        Assert.Empty(Reports);
        Assert.Equal("Lv+2", TextIn(button, "prop_stats"));
        Assert.True(Game.Widget(button).Child("video").IsShown);
        Assert.False(Game.Widget(button).Child("coin_amount").IsShown);

        Game.Tap(button);
        Game.CloseAdvert();
        Assert.Equal(2, Player.GetItem(key, 1));

        TapAndWatch(button);
        Parts.Equal((1599, 3), (Coins, Player.GetItem(key, 1)));
        // The closed advert leaves a click and a start, and the watched one adds a finish. The
        // upgrade paid with coins reports nothing.
        Assert.Equal(["ad_watch_click", "ad_watch_start", "ad_watch_click", "ad_watch_start", "ad_watch_finish"], Reports);
    }

    [Fact]
    public void The_exact_price_buys_an_upgrade_and_a_start_level_raises_the_coin_prop()
    {
        // The sum of the first three prices, so the third purchase is made with exactly 2400 in
        // hand and must still go through.
        Player.SetItem(PlayerInfoMode.Coin, 800 + 1600 + 2400);
        Game.StartAtMenu();
        Assert.Equal("+1.9K", Game.TextOf("prop_getcoin"));
        foreach (string amount in new[] { "+2.4K", "+3K", "+3.4K" })
        {
            Game.Tap("main_enhanceLevelBtn");
            Assert.Equal(amount, Game.TextOf("prop_getcoin"));
        }

        Assert.Equal(0, Coins);
    }

    [Fact]
    public void Each_prop_reaches_the_arena_and_then_leaves_the_menu()
    {
        Game.StartAtMenu();
        Assert.False(Shows("main_timeAddPropBtn"));
        SDKManager.Instance.MainProp = "1";
        // The menu is opened again because the setting was changed after it had been shown; it
        // swaps the coin prop for the extra time prop.
        GameUICtr.Instance.OpenUI(UINameEnum.Main);
        Assert.False(Shows("main_coinPropBtn"));

        foreach (string prop in new[] { "main_levelPropBtn", "main_speedPropBtn", "main_magnetPropBtn", "main_timeAddPropBtn" })
        {
            TapAndWatch(prop);
            Assert.False(Shows(prop), prop);
        }

        // Each prop is checked where it takes effect: level 11 and 90 seconds of game time here,
        // then the speed factor and the magnet.
        Parts.Equal((11, 90), (Home.PlayerCtr!.Level, Home.GameTime));
        Parts.Equal((1.2f, true), (Home.PlayerRole!.OutPropSpeedUp, Home.PlayerCtr.OutPropMagnet));
    }

    [Fact]
    public void The_coin_prop_pays_at_once_and_shows_when_the_coins_have_landed()
    {
        Game.StartAtMenu();
        TapAndWatch("main_coinPropBtn");
        // The coins are booked at once while the label waits for the flying coins, so the two
        // differ for up to 2 seconds.
        Parts.Equal((1900, "0"), (Coins, TextIn("main_coin", "amountTxt")));
        Game.Run(2);
        Assert.Equal("1.9K", TextIn("main_coin", "amountTxt"));
    }

    [Fact]
    public void A_stage_beyond_the_table_shows_as_the_last()
    {
        Player.SetItem(PlayerInfoMode.Level, 5000);
        Game.StartAtMenu();
        // The last row of the table stands in for stage 5000, which has no row of its own.
        BossStageData last = BossStageData.GetAllData()[^1];
        Parts.Equal(($"第 {last.Id} 关", $"Lv {last.Type}"), (Game.TextOf("bossTxt"), Game.TextOf("bossLevelTex")));
    }

    [Fact]
    public void The_gift_countdown_shows_minutes_whenever_it_shows_hours_and_ends_with_the_window()
    {
        Game.StartAtMenu();
        // The gift's window closes six hours after the menu was first shown.
        DateTimeOffset end = Game.Clock.Now.AddHours(6);
        // Parts are not padded with zeros, and leading parts that are zero are dropped: 21541
        // seconds are 5:59:1 and 7 are just 7. A zero in the middle has to stay, as in 5:0:7 for
        // 18007, or the text would read as minutes and seconds.
        foreach ((int secondsLeft, string text) in new[] { (21541, "5:59:1"), (18007, "5:0:7"), (60, "1:0"), (7, "7") })
        {
            Game.Clock.Now = end.AddSeconds(-secondsLeft);
            // Gives the label time for its next refresh, as moving the clock alone does not redraw
            // it.
            Game.Run(1.1f);
            Assert.Equal(text, Game.TextOf("main_gifttime"));
        }

        Game.Clock.Now = end;
        Game.Run(1.1f);
        Assert.False(Shows("main_giftBtn"));
    }

    /// <summary>
    /// Without an earlier offer the gift opens only after exactly one match. With one it opens
    /// again in a later run, unless both of the day's claims are used up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(2, 0, 0, false)]
    [InlineData(5, 1, 1, true)]
    [InlineData(5, 1, 2, false)]
    public void The_gift_opens_by_itself_after_the_first_match_and_later_once_a_run(
        int matches, int offeredBefore, int claims, bool opens)
    {
        Player.SetItem(PlayerInfoMode.GameCount, matches);
        Player.SetItem(PlayerInfoMode.GiftNewShow, offeredBefore);
        var gifts = new GiftMode();
        // Dates the stored claims to today; with an older stamp they would count as another day's
        // and would not hold the gift back.
        gifts.StampNow(GiftMode.GiftTime);
        gifts.SetItem(GiftMode.GiftGetMaxCount, claims);
        Game.StartAtMenu();
        Game.Run(0.5f);
        Assert.Equal(opens, Game.Page(UINameEnum.GiftUI) is not null);

        // Opening the menu afresh in the same run must not offer the gift a second time.
        GameUICtr.Instance.CloseAll();
        GameUICtr.Instance.OpenUI(UINameEnum.Main);
        Game.Run(0.5f);
        Assert.Null(Game.Page(UINameEnum.GiftUI));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_days_gift_is_offered_whether_the_arena_or_the_menu_is_ready_first(bool arenaFirst)
    {
        if (!arenaFirst)
            Game.StartAtMenu();
        Player.SetItem(PlayerInfoMode.GiftNewShow, 1);
        var gifts = new GiftMode();
        gifts.StampNow(GiftMode.GiftTime);
        gifts.SetItem(GiftMode.GiftGetMaxCount, 2);
        // The two claims above would block the offer today, so the day has to change for the gift
        // to open at all.
        Game.Clock.Now = Game.Clock.Now.AddDays(1);

        if (arenaFirst)
        {
            Game.StartAtMenu();
        }
        else
        {
            // Puts the menu into the state of an arena that is still loading. The gift must hold
            // back until LoadSceneOver arrives, or it would open too early.
            SceneController.Instance.Loadinged = false;
            GameUICtr.Instance.CloseAll();
            GameUICtr.Instance.OpenUI(UINameEnum.Main);
            Game.Settle();
            Assert.Null(Game.Page(UINameEnum.GiftUI));
            Home.SendEventToUI(CtrEventEnum.LoadSceneOver);
        }

        Game.Run(0.5f);
        Assert.True(Game.CanTap(Game.Widget("gift_getBtn")));
    }

    [Fact]
    public void The_rank_marker_shows_from_a_tie_with_the_target_until_the_ladder_is_climbed()
    {
        Game.StartAtMenu();
        // The first reward row holds the rank to reach in its Name.
        int targetRank = WorldRankingRewardData.GetDataById(0).Name.ToInt();
        // Ranks count from 1 and ElementAt from 0. The result is the score now at the target rank,
        // which the player only has to equal.
        int tie = RankData.GetAllData().Select(row => row.Name.ToInt()).OrderDescending().ElementAt(targetRank - 1);
        int steps = WorldRankingRewardData.GetAllData().Count;
        // One point below the tie shows nothing and the tie itself does. After one reward is taken
        // the next target applies, which the same score does not reach. With the highest possible
        // score the marker depends only on whether a reward is left to take.
        foreach ((int score, int taken, bool marked) in new[]
        {
            (tie - 1, 0, false), (tie, 0, true), (tie, 1, false), (int.MaxValue, steps - 1, true), (int.MaxValue, steps, false),
        })
        {
            Player.SetItem(PlayerInfoMode.Score, score);
            Player.SetItem(PlayerInfoMode.RankRewardIndex, taken);
            // The menu does not reread score and rewards by itself here; this event makes it judge
            // the marker again.
            GameUICtr.Instance.SendEventToUI(UINameEnum.Main, UIEventEnum.UpdateMileage);
            Assert.Equal(marked, Game.Widget("main_mileageBtn").Child("RedDot").IsShown);
        }
    }
}
