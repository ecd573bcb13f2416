using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Screens;
using static WyrmArena.Tests.Screens.MatchDriving;

namespace WyrmArena.Tests.Screens;

public sealed class RewardPageTests : IDisposable
{
    private const string Advert = "reward_adRewardBtn";
    private const string Plain = "reward_cancelBtn";

    private readonly TestGame _game = new();

    public RewardPageTests() => _game.StartAtMenu();

    private static (int Coins, int Gems) Purse => (Stored(PlayerInfoMode.Coin), Stored(PlayerInfoMode.Gem));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(UINameEnum.Reward, 1)]
    [InlineData(UINameEnum.EndlessRewardUI, 0)]
    [InlineData(UINameEnum.BountyRewardUI, 0)]
    public void The_plain_prize_is_paid_on_the_way_home(string name, int gems)
    {
        RewardPage page = _game.Open<RewardPage>(name, gems, 1000);
        Assert.False(_game.Widget(Plain).IsShown);

        _game.TapWhenReady(Plain);
        _game.RunUntil(() => _game.Page(UINameEnum.Main) is null, seconds: 0.1f);
        _game.AwaitHome();

        Assert.False(page.IsAlive);
        Assert.Equal((1000, gems), Purse);
        Assert.Contains("获得:1000金币", _game.Lines);
    }

    [Fact]
    public void The_pointer_swings_for_ever_and_the_zone_under_it_is_lit_and_priced()
    {
        var page = _game.Open<EndlessRewardUICtr>(UINameEnum.EndlessRewardUI, 0, 1000);
        List<string> prices = [];
        for (int frame = 0; frame < 3 * GameTime.FramesPerSecond - 5; frame++)
        {
            _game.Step();
            SceneObject lit = MultiplierRewardPage.Zones.Select(zone => _game.Widget(zone.Text))
                .Single(text => text.Require<UiText>().Color != page.defaultColor);
            Assert.InRange(_game.Widget("reward_pointer").Rect.ScreenCentre.X - lit.Rect.ScreenCentre.X, -40.1f, 40.1f);
            if (_game.TextOf("reward_afterAdRewardTxt") is var price && price != prices.LastOrDefault())
                prices.Add(price);
        }

        Assert.Equal("2345432345432345432", string.Concat(prices).Replace("K", ""));
    }

    [Fact]
    public void An_advert_multiplies_the_coins_by_the_zone_of_the_first_press_and_never_the_gem()
    {
        var page = _game.Open<RewardUICtr>(UINameEnum.Reward, 1, 1000);
        _game.RunUntil(() => _game.CanTap(_game.Widget(Advert)) && page.MultipleIndex == 3);
        _game.Tap(Advert);
        _game.CloseAdvert();
        _game.Run(0.5f);
        Assert.Equal((0, 0), Purse);

        _game.Tap(Advert);
        _game.WatchAdvert();
        _game.Tap(Plain);
        _game.Tap(Advert);
        Assert.False(_game.Host.IsShowingAdvert);

        UiText total = _game.Widget("reward_coin").Child<UiText>("amountTxt");
        _game.RunUntil(() => total.Text == "5K", seconds: 1.6f);
        _game.Run(0.9f);
        Assert.True(page.IsAlive);
        _game.Run(0.2f);
        Assert.False(page.IsAlive);
        Assert.Equal((5000, 1), Purse);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_answered_after_the_plain_prize_was_taken_pays_nothing_more(bool watched)
    {
        var page = _game.Open<EndlessRewardUICtr>(UINameEnum.EndlessRewardUI, 0, 1000);
        _game.TapWhenReady(Advert);
        page.reward_cancelBtnClickEvent(default);

        if (watched)
            _game.WatchAdvert();
        else
            _game.CloseAdvert();
        page.reward_cancelBtnClickEvent(default);
        _game.AwaitHome();

        Assert.Equal((1000, 0), Purse);
    }

    [Theory]
    [InlineData(0, 2, 2, null)]
    [InlineData(1, 0, 1, "33%")]
    [InlineData(1, 2, 3, "100%")]
    [InlineData(1, 3, 3, "100%")]
    public void Only_a_match_that_earned_a_gem_brings_the_skin_offer_nearer(int gems, int before, int after, string? progress)
    {
        var shop = new ShopInfoMode();
        shop.SetItem(ShopInfoMode.UnLockSkinCount, before);
        _game.Open<RewardUICtr>(UINameEnum.Reward, gems, 1000);
        _game.Run(0.6f);
        Assert.Equal(progress is null, _game.Widget(Plain).IsShown);
        _game.Run(0.6f);

        Assert.Equal(after, shop.GetItem(ShopInfoMode.UnLockSkinCount, 0));
        Assert.Equal(progress, _game.Widget("reward_displayImg").Active ? null : ProgressShown());
        Assert.Equal(after == 3, _game.Page(UINameEnum.NewSkin) is not null);
        Assert.True(_game.Widget(Plain).IsShown);
    }

    private string ProgressShown() =>
        _game.Page(UINameEnum.Reward)!.Require<RewardUICtr>().Widget<UiText>("newskin_progressTxt").Text;
}
