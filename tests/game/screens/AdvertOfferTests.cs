/*
 * Drives a table of advert buttons through three endings: an advert closed early and then watched
 * whole, no advert to show, and a page closed while its advert plays. Each theory row names an
 * advert type and a page; Visit looks up the matching Offer, prepares the save, starts the game,
 * opens the page and records the advert events. A test then presses the button, ends the advert
 * through the game, and compares the events, the grant and the time scale. The TestGame must exist
 * before its Visit, which fills the save and subscribes to the platform.
 */
using WyrmArena.Economy;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.HostApp;
using WyrmArena.Modes;
using WyrmArena.Platform;
using static WyrmArena.Framework.UINameEnum;
using static WyrmArena.Tests.Screens.MatchDriving;

namespace WyrmArena.Tests.Screens;

/// <summary>Every button that grants something for an advert, through every way in which the request can end.</summary>
public sealed class AdvertOfferTests
{
    /// <summary>
    /// Saved as the player's level and expected back as guanqia_id in the events.
    /// </summary>
    private const int Stage = 3;

    /// <summary>
    /// A type may recur on another page, and a page may hold several offers, but each pair of the
    /// two must be unique. Each check has to be false on the save that Visit prepares, or the tests
    /// would see a grant before the advert. Trailing values are the page's parameters: 0 and 100
    /// open the reward page, whose doubled reward must bring at least 200 coins.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new("UpLevel", Main, "main_enhanceLevelBtn", Traits.Asks, _ => Stored(PlayerInfoMode.InitLevel) == 2),
        new("UpSpeed", Main, "main_enhanceSpeedBtn", Traits.Asks, _ => Stored(PlayerInfoMode.Speed) == 2),
        new("UpMagnet", Main, "main_enhanceMagnetBtn", Traits.Asks, _ => Stored(PlayerInfoMode.Magnet) == 2),
        new("MagnetProp", Main, "main_magnetPropBtn", Traits.Asks, HasMagnet),
        new("SpeedProp", Main, "main_speedPropBtn", Traits.Asks, HasSpeed),
        new("LevelProp", Main, "main_levelPropBtn", Traits.Asks, _ => Match.PlayerCtr!.Level == 11),
        new("CoinProp", Main, "main_coinPropBtn", Traits.Asks, _ => Purse.Coins == 1900),
        new("TimeAdd", Main, "main_timeAddPropBtn", Traits.Asks, _ => ((GamingManager)Match).GameTime == 90),
        new("MagnetProp", Gaming, "gm_magnetPropBtn", Traits.Asks | Traits.Freezes, HasMagnet),
        new("SpeedProp", Gaming, "gm_speedPropBtn", Traits.Asks | Traits.Freezes, HasSpeed),
        new("GetGift", GiftUI, "gift_getBtn", Traits.Plain, _ => new GiftMode().GetItem(GiftMode.GiftCount, 0) == 1),
        new("GetCoinGift", CoinGiftUI, "gift_getBtn", Traits.Plain, _ => Purse.Coins == 1600),
        new("VideoMileage", MileageUI, "videobtn", Traits.Plain, _ => Purse.Coins + Purse.Gems > 0),
        new("PlayBountyGame", ModeUI, "main_playBountyBtn", Traits.ReportsFirst, EnteredBounty),
        new("PlayBountyGame", BountyUI, "el_playBtn", Traits.ReportsFirst, EnteredBounty),
        new("PlayEndlessGame", ModeUI, "main_playEndlessBtn", Traits.ReportsFirst, EnteredEndless),
        new("PlayEndlessGame", EndlessUI, "el_playBtn", Traits.ReportsFirst, EnteredEndless),
        new("VideoReward", Reward, "reward_adRewardBtn", Traits.Plain, _ => Purse.Coins >= 200, 0, 100),
        new("EndlessVideoReward", EndlessRewardUI, "reward_adRewardBtn", Traits.Plain, _ => Purse.Coins >= 200, 0, 100),
        new("NewSkin", NewSkin, "ns_videoGetBtn", Traits.Plain, page => OwnsNewSkin(page) && page.IsDoomed),
        new("VideoSkin", Skin, "adUnlock", Traits.ReportsFirst, OwnsNewSkin),
        new("SkinGetGem", Skin, "skin_getGemBtn", Traits.Plain, _ => Purse.Gems == 5),
        new("NormalGameRelive1", GameOver, "gameover_reviveBtn", Traits.Freezes, IsClosed, MatchModes.Normal, 0),
        new("EndlessGameRelive3", GameOver, "gameover_reviveBtn", Traits.Freezes, IsClosed, MatchModes.Endless, 2),
        new("BountyGameTimeAdd2", GameTimeAddUI, "gt_getBtn", Traits.Freezes, IsClosed, MatchModes.Bounty, 1),
    ];

    [Flags]
    private enum Traits
    {
        /// <summary>
        /// Goes to the advert on the first press, leaves time running, and grants before the events
        /// are recorded.
        /// </summary>
        Plain = 0,
        /// <summary>
        /// While MainVideoToast is "0", a press stops at a question and not even the click is
        /// reported.
        /// </summary>
        Asks = 1,
        /// <summary>
        /// Time stands still from before the host is asked for an advert, and must run again
        /// however the request ends.
        /// </summary>
        Freezes = 2,
        /// <summary>
        /// The start and finish events are recorded before the grant, so neither carries the
        /// granted mark.
        /// </summary>
        ReportsFirst = 4,
    }

    /// <summary>
    /// Hands over only the two strings that identify an offer, because a public member cannot
    /// expose the private Offer type.
    /// </summary>
    public static TheoryData<string, string> Rows => [.. Offers.Select(offer => (offer.AdType, offer.Page))];

    [Theory]
    [MemberData(nameof(Rows))]
    public void An_offer_grants_only_for_a_whole_advert_and_reports_each_step(string adType, string pageName)
    {
        using var game = new TestGame();
        var visit = new Visit(game, adType, pageName);
        (string click, string start, string finish) = (
            $"ad_watch_click ad_type={adType}",
            $"ad_watch_start ad_type={adType} guanqia_id={Stage}",
            $"ad_watch_finish ad_type={adType} n_time=0 guanqia_id={Stage}");

        // The platform's question is never answered, so an offer that asks it goes no further.
        SDKManager.Instance.MainVideoToast = "0";
        // For an offer that does not ask, this press already opens the advert that is closed
        // below. One that asks needs the further press after the setting changes.
        visit.Press();
        Assert.Equal(visit.Is(Traits.Asks) ? [] : [click], visit.Reports);
        SDKManager.Instance.MainVideoToast = "1";
        if (visit.Is(Traits.Asks))
            visit.Press();
        game.CloseAdvert();
        // Closing early must neither grant nor leave a freezing page's time at 0.
        Parts.Equal((false, 1), (visit.IsGranted, game.Engine.Time.Scale));

        // Pressing the same button again shows that an advert cut short does not use up the offer.
        visit.Press();
        game.WatchAdvert();

        string granted = visit.Is(Traits.ReportsFirst) ? "" : " (granted)";
        // The first attempt leaves a click and a start but no finish. A start is recorded only
        // when the advert ends, which is why the second one can already be marked as granted.
        Assert.Equal([click, start, click, start + granted, finish + granted], visit.Reports);
        Parts.Equal((true, 1), (visit.IsGranted, game.Engine.Time.Scale));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void With_no_advert_ready_nothing_is_granted_frozen_or_locked(string adType, string pageName)
    {
        var host = new HostWithoutAdverts();
        using var game = new TestGame(host: host);
        var visit = new Visit(game, adType, pageName);

        // The second press shows that a refusal leaves the button working; the two clicks expected
        // below count both.
        visit.Press();
        visit.Press();

        Assert.Equal(Enumerable.Repeat($"ad_watch_click ad_type={adType}", 2), visit.Reports);
        // The value is null if the host was never asked, so this also proves that the request
        // reached it.
        Assert.Equal(visit.Is(Traits.Freezes) ? 0 : 1, host.TimeScaleWhenAsked);
        Parts.Equal((false, 1), (visit.IsGranted, game.Engine.Time.Scale));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void An_advert_that_outlasts_its_page_is_answered_without_an_error(string adType, string pageName)
    {
        using var game = new TestGame();
        var visit = new Visit(game, adType, pageName);
        visit.Press();

        // The page goes while the advert is still up, so the answer comes back to a page that has
        // closed. The grant must be made all the same.
        GameUICtr.Instance.CloseUI(pageName);
        game.WatchAdvert();

        Parts.Equal((true, 1), (visit.IsGranted, game.Engine.Time.Scale));
        // Gives anything the answer set going half a second to run without its page.
        game.Run(0.5f);
    }

    private static bool HasMagnet(SceneObject page) => Match.PlayerCtr!.OutPropMagnet;

    private static bool HasSpeed(SceneObject page) => Match.PlayerRole!.OutPropSpeedUp > 1;

    private static bool EnteredBounty(SceneObject page) => Stored(PlayerInfoMode.BountyEventCount) == 1;

    private static bool EnteredEndless(SceneObject page) => Stored(PlayerInfoMode.EndlessEventCount) == 1;

    private static bool OwnsNewSkin(SceneObject page) => new ShopInfoMode().GetSkin().Count == 2;

    /// <summary>
    /// These offers show their grant by closing their page, so after an advert cut short the page
    /// must still be open.
    /// </summary>
    private static bool IsClosed(SceneObject page) => page.IsDoomed;

    /// <summary>
    /// IsGranted receives the opened page, which the checks that read only the save or the match
    /// ignore. Param is empty for rows that end with the check.
    /// </summary>
    private sealed record Offer(
        string AdType, string Page, string Button, Traits Traits, Func<SceneObject, bool> IsGranted, params object?[] Param);

    /// <summary>A player without coins or free entries, on the page of one offer.</summary>
    private sealed class Visit
    {
        private readonly TestGame _game;
        private readonly Offer _offer;
        private readonly SceneObject _page;

        public Visit(TestGame game, string adType, string pageName)
        {
            (_game, _offer) = (game, Offers.Single(offer => offer.AdType == adType && offer.Page == pageName));
            // The save is filled before the game starts, so the menu and the page are built from
            // these values.
            var player = new PlayerInfoMode();
            player.SetItem(PlayerInfoMode.Level, Stage);
            player.SetItem(PlayerInfoMode.GameCount, 10);
            player.SetItem(PlayerInfoMode.Score, 1_000_000);
            player.SetItem(PlayerInfoMode.BountyCount, 1);
            player.SetItem(PlayerInfoMode.EndlessCount, 1);
            game.StartAtMenu();

            // MainProp is "1" for TimeAdd alone; Press can only find a button that its page shows
            // under these settings.
            SDKManager platform = SDKManager.Instance;
            (platform.GamingProp, platform.BountyFreeCount, platform.MainProp) = ("1", 0, adType == "TimeAdd" ? "1" : "0");
            platform.EventRecorded += Record;
            _page = game.Open<UIPage>(pageName, _offer.Param).Object;
            game.Run(0.6f);
        }

        /// <summary>The advert events with their properties, each marked if the grant came before it.</summary>
        public List<string> Reports { get; } = [];

        public bool IsGranted => _offer.IsGranted(_page);

        public bool Is(Traits trait) => _offer.Traits.HasFlag(trait);

        /// <summary>
        /// Takes the first node of that name that is shown, passing over hidden ones, and throws if
        /// there is none. The tap goes to a point on the screen, as a player's would.
        /// </summary>
        public void Press() =>
            _game.TapAt(_page.Tree().First(node => node.Name == _offer.Button && node.IsShown).Rect.ScreenCentre);

        private void Record(string name, IReadOnlyDictionary<string, object>? properties)
        {
            // Other events are dropped before IsGranted is read, since some may come while the
            // page is still opening and _page is null.
            if (!name.StartsWith("ad_watch_"))
                return;
            string details = string.Join(' ', properties!.Select(property => $"{property.Key}={property.Value}"));
            // The grant is checked at the moment of the event, so the mark records their order, as
            // in "ad_watch_start ad_type=NewSkin guanqia_id=3 (granted)".
            Reports.Add($"{name} {details}{(IsGranted ? " (granted)" : "")}");
        }
    }

    /// <summary>
    /// Passes calls on to a real HostActivity and answers only the question whether an advert is
    /// ready, with no.
    /// </summary>
    private sealed class HostWithoutAdverts : IHostApp
    {
        private readonly HostActivity _host = new();

        public UiCanvas? Cover => null;

        public float? TimeScaleWhenAsked { get; private set; }

        public void Attach(GameEngine engine) => _host.Attach(engine);

        public void AdvanceCover(float seconds) { }

        public object? Call(string method, params object?[] arguments)
        {
            if (method != "getVideoFlag")
                return _host.Call(method, arguments);
            // Read while the game waits for the answer, because the scale is back at 1 once the
            // press is over.
            TimeScaleWhenAsked = GameEngine.Current.Time.Scale;
            return false;
        }
    }
}
