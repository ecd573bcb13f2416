/*
 * Tests the coin gift and the big gift, which are both claimed by watching an advert from a page
 * opened on the menu. A claim passes through the page's button and the advert's answer, then shows
 * in the coins, the stored counts and the menu. The day is changed by setting Game.Clock, and
 * stored counts are sometimes set directly to reach a limit without playing up to it.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Screens;

public sealed class GiftTests : PageTest
{
    /// <summary>
    /// Shares its stored values with the game: counts set here reach the menu, and claims made on
    /// the page can be read back.
    /// </summary>
    private readonly GiftMode _gifts = new();

    public GiftTests() => Game.StartAtMenu();

    [Theory]
    [InlineData("main_coinaddBtn", UINameEnum.CoinGiftUI, 1600, 4800)]
    [InlineData("main_giftBtn", UINameEnum.GiftUI, 2000, 4000)]
    public void A_gift_pays_twice_a_day_and_its_button_goes_with_the_second_claim(
        string button, string page, int first, int second)
    {
        Open(button, page);
        Game.Tap("gift_getBtn");
        // A closed advert pays nothing and uses up no claim, which is why the watched one after it
        // still pays the first amount.
        Game.CloseAdvert();
        TapAndWatch("gift_getBtn");
        Assert.Equal(first, Coins);

        TapAndWatch("gift_getBtn");
        Assert.False(Shows("gift_getBtn"));
        Assert.Equal(first + second, Coins);
        Assert.Equal(Tool.GetNumberAbbreviation(Coins, 1), TextIn("main_coin", "amountTxt"));
        Game.Run(0.6f);
        Assert.Equal(446, Game.Widget("gift_bar").Rect.Size.X);

        Game.Tap("gitf_closeBtn");
        // A new day starts again with the first amount: for the coin gift 1600 + 4800 + 1600.
        Game.Clock.Now = Game.Clock.Now.AddDays(1);
        GameUICtr.Instance.OpenUI(page);
        Game.Run(0.5f);
        TapAndWatch("gift_getBtn");
        Assert.Equal(first + second + first, Coins);
    }

    [Fact]
    public void Two_presses_before_the_answer_ask_for_one_advert()
    {
        Open("main_coinaddBtn", UINameEnum.CoinGiftUI);
        Game.Tap("gift_getBtn");
        // The second press goes straight to the handler, since the open advert may cover the
        // button; the single report shows that no second advert was requested.
        Game.Page(UINameEnum.CoinGiftUI)!.Require<CoinGiftUICtr>().gift_getBtnClickEvent(default);
        Assert.Equal(["ad_watch_click"], Reports);
    }

    [Fact]
    public void An_advert_answered_after_the_days_last_claim_pays_nothing()
    {
        Open("main_coinaddBtn", UINameEnum.CoinGiftUI);
        Game.Tap("gift_getBtn");
        // Uses up the day's claims while the advert is open, so the limit has to be checked again
        // when the answer arrives and not only at the press.
        new CoinGiftMode().SetItem(DailyGiftMode.GiftGetMaxCount, ConfigCtr.GiftGetMaxCount);
        Game.WatchAdvert();
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void Big_gifts_reach_the_dragon_and_are_counted_on_the_menu_until_they_are_used()
    {
        SDKManager.Instance.MainProp = "1";
        Open("main_giftBtn", UINameEnum.GiftUI);
        TapAndWatch("gift_getBtn");
        TapAndWatch("gift_getBtn");
        Game.Run(1.1f);
        Parts.Equal((11, 0, "次数:3/3"), (Home.PlayerCtr!.Level, Coins, Game.TextOf("main_gifttime")));

        // Three used gifts match the 3/3 shown before, so nothing is left to count and the button
        // goes at the menu's next refresh.
        _gifts.SetItem(GiftMode.CurUseGiftCount, 3);
        Game.Run(1.1f);
        Assert.False(Shows("main_giftBtn"));
    }

    [Fact]
    public void Free_first_gifts_are_given_once()
    {
        SDKManager.Instance.zengsongTime = "3";
        Open("main_giftBtn", UINameEnum.GiftUI);
        Assert.False(Shows("gift_box"));
        Assert.Equal("免费领3份", TextIn("gift_freegetBtn", "lab"));
        Game.Tap("gift_freegetBtn");
        // Three free gifts pay 2000 each, the amount of a first claim.
        Parts.Equal((3, 6000), (_gifts.GetItem(GiftMode.GiftCount, 0), Coins));

        Open("main_giftBtn", UINameEnum.GiftUI);
        Parts.Equal((true, false), (Shows("gift_box"), Shows("gift_freegetBtn")));
    }

    [Fact]
    public void The_big_gift_closes_itself_during_a_match()
    {
        Home.GameStart();
        GameUICtr.Instance.OpenUI(UINameEnum.GiftUI);
        Game.Run(0.2f);
        Assert.DoesNotContain(UINameEnum.GiftUI, GameUICtr.Instance.OpenUIPage.Keys);
    }
}
