/*
 * Checks how skins are bought with gems, unlocked by adverts or granted through the offer page,
 * and how earnings reach the balances on screen. The constructor starts at the menu; tests then
 * set gems or counts, open the shop on a tab and press rows. The ShopInfoMode held here sees the
 * same stored ownership as the pages, so it serves both to prepare a case and to check its result.
 * Skin 1 is owned from the start and therefore appears in the expected lists.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Tests.Screens;

public sealed class SkinShopTests : PageTest
{
    private readonly ShopInfoMode _shop = new();

    public SkinShopTests() => Game.StartAtMenu();

    private SuperScaleView List => Game.Widget("skin_list").Require<SuperScaleView>();

    [Fact]
    public void Gems_buy_a_skin_and_a_second_press_wears_it()
    {
        SnackSkinData skin = Listed(SnackSkinData.BuyWithGems, "Epic");
        // One gem short must be refused; the single gem added below then makes the price exact and
        // leaves a balance of zero.
        Player.SetItem(PlayerInfoMode.Gem, skin.Spend - 1);
        OpenShop("skin_epicTog");
        Game.Tap(Row(skin));
        Assert.Contains("宝石不足！", Game.Lines);
        Assert.Equal([1], _shop.GetSkin());

        Player.Add(PlayerInfoMode.Gem, 1);
        Game.Tap(Row(skin));
        Assert.Equal([1, skin.Id], _shop.GetSkin());
        // Buying leaves skin 1 chosen. It takes another press to wear the new one.
        Parts.Equal((0, 1), (Gems, _shop.ChosenSkin));

        Game.Tap(Row(skin));
        Game.Settle();
        Assert.True(Row(skin).Child("select").IsShown);
        Assert.EndsWith($"DragonHead{skin.Id}", Home.Player!.Name);
        Assert.True(Game.Engine.Scene.Find("SkinSnakeMode")!.Child($"ShopSnake{skin.Id}").IsShown);
        Assert.NotNull(Game.Widget("gm_renderTexture").Require<CameraView>().Target);
        Assert.True(Shows("gm_renderTexture"));

        Game.Tap("skin_closeBtn");
        // Closing the shop must clear away the preview snakes.
        Assert.Empty(Game.Engine.Scene.Find("SkinSnakeMode")!.Children.ToArray());
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void An_advert_skin_takes_one_advert_or_its_whole_price(string skinAdTime)
    {
        SDKManager.Instance.SkinAdTime = skinAdTime;
        SnackSkinData skin = Listed(SnackSkinData.BuyWithAdverts, "Rare");
        // A setting of "0" unlocks after one advert, while "1" asks for as many adverts as the
        // skin's Spend. With a Spend of 3, the row would read 0/3, 1/3 and 2/3 before the third
        // advert unlocks it.
        int needed = skinAdTime == "0" ? 1 : skin.Spend;
        OpenShop("skin_rareTog");
        for (int watched = 0; watched < needed; watched++)
        {
            Assert.DoesNotContain(skin.Id, _shop.GetSkin());
            Assert.Equal($"{watched}/{needed}", Row(skin).Child<UiText>("adUnlock/progress").Text);
            Game.Tap(Row(skin));
            Game.WatchAdvert();
        }

        Assert.Contains(skin.Id, _shop.GetSkin());
        Assert.False(Row(skin).Child("adUnlock").IsShown);
    }

    [Fact]
    public void A_skin_earned_by_playing_is_not_for_sale_until_its_offer_is_declined()
    {
        SnackSkinData skin = SnackSkinData.GetDataById(_shop.GetUnLockSkinId());
        // The player can afford the skin, so the refused press below cannot be put down to missing
        // gems.
        Player.SetItem(PlayerInfoMode.Gem, skin.Spend);
        _shop.SetItem(ShopInfoMode.UnLockSkinCount, 1);
        OpenShop();
        // The caption runs one ahead of the stored count: 1 is shown as 2/3.
        Assert.Equal("开局2/3次", Row(skin).Child<UiText>("playUnlock/progress").Text);
        Game.Tap(Row(skin));
        Assert.Equal(skin.Spend, Gems);
        Game.Tap("skin_closeBtn");

        OpenOffer();
        // The cancel button is still hidden one second after the offer opens and has to appear
        // within the next two and a half.
        Assert.False(Shows("ns_cancelBtn"));
        Game.Run(2.5f);
        Game.Tap("ns_cancelBtn");
        Assert.Equal(0, _shop.GetItem(ShopInfoMode.UnLockSkinCount, 0));
        // Declining resets the count and moves the offer on to another skin, which is what puts
        // the declined one up for gems.
        Assert.NotEqual(skin.Id, _shop.GetUnLockSkinId());

        OpenShop();
        Assert.True(Row(skin).Child("gemUnlock").IsShown);
        Game.Tap(Row(skin));
        Assert.Equal([1, skin.Id], _shop.GetSkin());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void While_an_offer_is_due_every_skin_earned_by_playing_sells_for_gems(int matchesCounted)
    {
        SnackSkinData[] earned =
            [.. SnackSkinData.GetDataByType("Common").Where(skin => skin.BuyType == SnackSkinData.BuyAfterOffer && skin.Show == 1)];
        bool due = matchesCounted == EconomyConfig.MatchesPerSkinOffer;
        // The gems cover the prices of the whole group together, so when an offer is due each
        // press can buy, and otherwise none may.
        Player.SetItem(PlayerInfoMode.Gem, earned.Sum(skin => skin.Spend));
        _shop.SetItem(ShopInfoMode.UnLockSkinCount, matchesCounted);
        OpenShop();

        foreach (SnackSkinData skin in earned)
        {
            Assert.Equal(due, Row(skin).Child("gemUnlock").IsShown);
            Assert.Equal(!due, Row(skin).Child("playUnlock").IsShown);
            Game.Tap(Row(skin));
        }

        // Owned skins are compared in the order they were bought, which is the order of the loop.
        Assert.Equal(due ? [1, .. earned.Select(skin => skin.Id)] : [1], _shop.GetSkin());
    }

    [Fact]
    public void An_accepted_offer_gives_the_skin_without_wearing_it()
    {
        int skin = _shop.GetUnLockSkinId();
        OpenOffer();
        TapAndWatch("ns_videoGetBtn");
        Assert.Equal([1, skin], _shop.GetSkin());
        // Accepting resets the match count but leaves the worn skin unchanged.
        Parts.Equal((1, 0), (_shop.ChosenSkin, _shop.GetItem(ShopInfoMode.UnLockSkinCount, 0)));
        Assert.Null(Game.Page(UINameEnum.NewSkin));
    }

    [Fact]
    public void An_offer_with_no_skin_left_grants_and_reports_nothing()
    {
        // This marks the skins as already offered, not as owned: the owned list below still holds
        // skin 1 alone.
        foreach (SnackSkinData skin in SnackSkinData.GetAllData())
            _shop.SetUnLockSkin(skin.Id);
        OpenOffer();
        TapAndWatch("ns_videoGetBtn");
        Assert.Equal([1], _shop.GetSkin());
        Assert.Equal(["ad_watch_click"], Reports);
    }

    /// <summary>
    /// The gift page and, at the end, the shop are closed right after an advert without a further
    /// wait. The amounts must still arrive, with two gem adverts of 5 adding up to 10 on the main
    /// menu.
    /// </summary>
    [Fact]
    public void Earnings_show_in_the_shop_and_on_the_main_menu_however_soon_a_page_is_closed()
    {
        OpenShop();
        Open("skin_coinaddBtn", UINameEnum.CoinGiftUI);
        TapAndWatch("gift_getBtn");
        Game.Tap("gitf_closeBtn");
        Assert.Equal("1.6K", TextIn("skin_coin", "amountTxt"));

        TapAndWatch("skin_getGemBtn");
        Game.Run(2);
        Assert.Equal("5", TextIn("skin_gem", "amountTxt"));
        TapAndWatch("skin_getGemBtn");
        Game.Tap("skin_closeBtn");
        Assert.Equal("10", TextIn("main_gem", "amountTxt"));
    }

    private static SnackSkinData Listed(string buyType, string quality) =>
        SnackSkinData.GetDataByType(quality).First(skin => skin.BuyType == buyType && skin.Show == 1);

    /// <summary>
    /// UseItemList holds the rows in use, keyed by their place in the list, so the skin's tab must
    /// be open before this is called.
    /// </summary>
    private SceneObject Row(SnackSkinData skin) => List.UseItemList[List.GetIndex(skin)].Child("box");

    private void OpenShop(string tab = "skin_commonTog")
    {
        Open("main_skinBtn", UINameEnum.Skin);
        Game.Tap(tab);
    }

    /// <summary>
    /// Sets the count at which an offer is due and opens the page directly, without playing
    /// matches. The extra second is part of the timing the cancel button is checked against.
    /// </summary>
    private void OpenOffer()
    {
        _shop.SetItem(ShopInfoMode.UnLockSkinCount, EconomyConfig.MatchesPerSkinOffer);
        GameUICtr.Instance.OpenUI(UINameEnum.NewSkin);
        Game.Run(1);
    }
}
