/*
 * Checks how a reward page pays its prize: plainly, or multiplied after an advert. A page is
 * opened with a number of gems and 1000 coins, then driven by taps, adverts and game time, and the
 * purse is read once the page has gone. The pointer's zone sets the multiplier, and a prize must
 * be paid once whatever the order of presses and advert answers. The last test follows the gem
 * into the progress towards a new skin.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Screens;

public sealed class RewardPageTests : PageTest
{
    private const string Advert = "reward_adRewardBtn";
    private const string Plain = "reward_cancelBtn";

    public RewardPageTests() => Game.StartAtMenu();

    [Theory]
    [InlineData(UINameEnum.Reward, 1)]
    [InlineData(UINameEnum.EndlessRewardUI, 0)]
    [InlineData(UINameEnum.BountyRewardUI, 0)]
    public void The_plain_prize_is_paid_on_the_way_home(string name, int gems)
    {
        RewardPage page = Game.Open<RewardPage>(name, gems, 1000);
        // The plain button is held back at first, which is why the tap below has to wait for it.
        Assert.False(Game.Widget(Plain).IsShown);

        Game.TapWhenReady(Plain);
        // The menu page must be absent before AwaitHome runs, so that the one it finds came after
        // the tap.
        Game.RunUntil(() => Game.Page(UINameEnum.Main) is null, seconds: 0.1f);
        Game.AwaitHome();

        Assert.False(page.IsAlive);
        Parts.Equal((1000, gems), (Coins, Gems));
        Assert.Contains("获得:1000金币", Game.Lines);
    }

    [Theory]
    [InlineData(UINameEnum.Reward, "0", true, false)]
    [InlineData(UINameEnum.Reward, "1", false, true)]
    [InlineData(UINameEnum.EndlessRewardUI, "1", false, true)]
    [InlineData(UINameEnum.EndlessRewardUI, "2", false, false)]
    public void The_remote_setting_picks_which_of_the_two_invitations_to_the_advert_shows(
        string name, string rewardMultiple, bool first, bool second)
    {
        SDKManager.Instance.RewardMultiple = rewardMultiple;
        Game.Open<RewardPage>(name, 0, 1000);

        Assert.Equal(first, Game.Widget("reward_normal1").Active);
        Assert.Equal(second, Game.Widget("reward_normal2").Active);
    }

    [Fact]
    public void The_pointer_swings_for_ever_and_the_zone_under_it_is_lit_and_priced()
    {
        var page = Game.Open<EndlessRewardUICtr>(UINameEnum.EndlessRewardUI, 0, 1000);
        List<string> prices = [];
        // At 60 frames a second this is 175 frames, just short of three seconds and so of a fourth
        // pass.
        for (int frame = 0; frame < 3 * GameTime.FramesPerSecond - 5; frame++)
        {
            Game.Step();
            // The lit zone is the one whose text has left the default colour; Single fails if none
            // or two are lit.
            SceneObject lit = MultiplierRewardPage.Zones.Select(zone => Game.Widget(zone.Text))
                .Single(text => text.Require<UiText>().Color != page.defaultColor);
            Assert.InRange(Game.Widget("reward_pointer").Rect.ScreenCentre.X - lit.Rect.ScreenCentre.X, -40.1f, 40.1f);
            if (Game.TextOf("reward_afterAdRewardTxt") is var price && price != prices.LastOrDefault())
                prices.Add(price);
        }

        // Prices are noted when they change, so three passes from 2K up to 5K and down again give
        // 7 + 6 + 6 = 19 digits, the turning points being noted once.
        Assert.Equal("2345432345432345432", string.Concat(prices).Replace("K", ""));
    }

    [Fact]
    public void An_advert_multiplies_the_coins_by_the_zone_of_the_first_press_and_never_the_gem()
    {
        var page = Game.Open<RewardUICtr>(UINameEnum.Reward, 1, 1000);
        // Zone index 3 is worth five times the coins, so 1000 becomes the 5K awaited below.
        Game.RunUntil(() => Game.CanTap(Game.Widget(Advert)) && page.MultipleIndex == 3);
        Game.Tap(Advert);
        Game.CloseAdvert();
        Game.Run(0.5f);
        Parts.Equal((0, 0), (Coins, Gems));

        // Half a second has passed since the advert was closed unwatched, yet the zone of the
        // first press must still count.
        Game.Tap(Advert);
        Game.WatchAdvert();
        // The prize is settled by now, so neither button may pay again or bring up another advert.
        Game.Tap(Plain);
        Game.Tap(Advert);
        Assert.False(Game.Host.IsShowingAdvert);

        UiText total = Game.Widget("reward_coin").Child<UiText>("amountTxt");
        Game.RunUntil(() => total.Text == "5K", seconds: 1.6f);
        // The page stays for about a second after the total is reached: still there at 0.9
        // seconds, gone by 1.1.
        Game.Run(0.9f);
        Assert.True(page.IsAlive);
        Game.Run(0.2f);
        Assert.False(page.IsAlive);
        Parts.Equal((5000, 1), (Coins, Gems));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_answered_after_the_plain_prize_was_taken_pays_nothing_more(bool watched)
    {
        var page = Game.Open<EndlessRewardUICtr>(UINameEnum.EndlessRewardUI, 0, 1000);
        Game.TapWhenReady(Advert);
        // The handler is called directly because the advert covers the page and keeps taps from
        // it.
        page.reward_cancelBtnClickEvent(default);

        if (watched)
            Game.WatchAdvert();
        else
            Game.CloseAdvert();
        page.reward_cancelBtnClickEvent(default);
        Game.AwaitHome();

        Parts.Equal((1000, 0), (Coins, Gems));
    }

    /// <summary>
    /// The count rises by one for a gem and stops at 3: from 0 to 1 reads 33%, from 2 to 3 reads
    /// 100%, and 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, null)]
    [InlineData(1, 0, 1, "33%")]
    [InlineData(1, 2, 3, "100%")]
    [InlineData(1, 3, 3, "100%")]
    public void Only_a_match_that_earned_a_gem_brings_the_skin_offer_nearer(int gems, int before, int after, string? progress)
    {
        var shop = new ShopInfoMode();
        shop.SetItem(ShopInfoMode.UnLockSkinCount, before);
        Game.Open<RewardUICtr>(UINameEnum.Reward, gems, 1000);
        Game.Run(0.6f);
        // While progress is being shown the plain button comes later: hidden after 0.6 seconds,
        // but there by 1.2.
        Assert.Equal(progress is null, Game.Widget(Plain).IsShown);
        Game.Run(0.6f);

        Assert.Equal(after, shop.GetItem(ShopInfoMode.UnLockSkinCount, 0));
        Assert.Equal(progress, Game.Widget("reward_displayImg").Active ? null : ProgressShown());
        Assert.Equal(after == 3, Game.Page(UINameEnum.NewSkin) is not null);
        Assert.True(Game.Widget(Plain).IsShown);
    }

    /// <summary>
    /// Looks inside the reward page itself, since the NewSkin page is open as well in the 100%
    /// cases.
    /// </summary>
    private string ProgressShown() =>
        Game.Page(UINameEnum.Reward)!.Require<RewardUICtr>().Widget<UiText>("newskin_progressTxt").Text;
}
