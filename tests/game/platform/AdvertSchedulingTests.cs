/*
 * Checks how the advert control picks an advert kind, spaces its requests and rotates its unit
 * ids, in a test game whose settings select the TiKTok back end. Each test feeds JSON sections to
 * the shared control through Configure, then asks for adverts and listens to the unit's
 * ShowRequested or LoadRequested events. Two clocks matter: RequestsShown moves the wall clock by
 * hand, while the delay and rotation tests let the game run.
 */
using LumoSDK;
using Tavro;

namespace WyrmArena.Tests.Platform;

public sealed class AdvertSchedulingTests : IDisposable
{
    private readonly TestGame _game = new TestGame().With(ChannelType.TiKTok);

    private static VobControl Control => VobControl.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("""{"enableSwitch": true, "intersRatio": 1, "splashAdvertRatio": 1}""", "inters splashAdvert")]
    [InlineData("""{"enableSwitch": true, "nativeIntersRatio": -5, "incentiveVideoRatio": 3}""", "incentiveVideo")]
    [InlineData("""{"enableSwitch": false, "splashAdvertRatio": 9}""", "inters")]
    [InlineData("""{"enableSwitch": true}""", "inters")]
    public void Every_kind_with_a_weight_is_drawn_and_no_other(string weights, string kinds)
    {
        Configure($"\"AdCombineControl\": {weights}");

        // The draws are sorted before comparing, so the expected kinds must be listed
        // alphabetically. A negative weight is never drawn, and a closed switch or missing weights
        // leave only inters.
        Assert.Equal(kinds.Split(' '), Enumerable.Range(0, 100).Select(_ => Control.getInterstControl()).Distinct().Order());
    }

    /// <summary>
    /// Requests count from zero. With startNum 3 and intervalNum 2 the first advert comes at index
    /// 4, then at every second request. With a pause of 30, requests at 0, 30 and 60 seconds
    /// succeed, so a pause that has just elapsed is enough.
    /// </summary>
    [Theory]
    [InlineData("""{"startNum": 3, "intervalNum": 2}""", new[] { 4, 6 })]
    [InlineData("""{"intervalNum": 0, "intervalTime": 30}""", new[] { 0, 3, 6 })]
    public void Interstitials_keep_to_their_start_their_turn_and_their_pause(string rule, int[] expected)
    {
        Configure($"\"AdIntersControl\": {rule}");

        Assert.Equal(expected, RequestsShown(VobAdType.Interst, Control.showInterst));
    }

    [Fact]
    public void Hidden_videos_keep_to_their_pause_and_their_limit()
    {
        Configure(""" "AdIncentiveVideoControl": {"limitNum": 2, "intervalTime": 15} """);

        // Index 1 comes after 10 seconds, inside the pause of 15; index 2 comes after 20. Index 4
        // would clear the pause too, but the limit of two is used up.
        Assert.Equal([0, 2], RequestsShown(VobAdType.HiddenVideo, Control.showHiddenVideo));
    }

    [Fact]
    public void A_delayed_interstitial_shows_once_within_its_window()
    {
        Configure(""" "AdCombineDelayed": {"delayedSwitch": true, "ejectionTime": 1000, "ejectionEndTime": 2000} """);
        List<double> shownAt = [];
        Control.UnitOf(VobAdType.Interst).ShowRequested += () => shownAt.Add(_game.Engine.Time.Elapsed);

        Control.showInterst();
        _game.Run(10);

        Assert.InRange(Assert.Single(shownAt), 1, 2.02);
    }

    [Fact]
    public void Units_take_turns_every_five_seconds_until_ten_failures_and_again_after_a_close()
    {
        const string Units = """ "AdvertIdMini": {"incentiveVideoAdvertId": "a;b;c", "bannerAdvertId": ""} """;
        VobAdInterface video = Control.UnitOf(VobAdType.Reward);
        List<string> tried = [];
        video.LoadRequested += tried.Add;
        // This handler runs after the recording one, so the count already includes the current id:
        // ten attempts fail and the eleventh succeeds.
        video.LoadRequested += _ => video.OnLoad(success: tried.Count > 10);
        Configure(Units);
        Assert.Equal(Control.IdsOf(VobAdType.Reward)[1], Control.UnitOf(VobAdType.HiddenVideo).adid);
        Configure(Units);

        _game.Run(16);
        // Turns at about 5, 10 and 15 seconds give three attempts, which leaves two for the
        // Configure calls.
        Assert.Equal(5, tried.Count);
        Assert.Equal(["a", "b", "c"], tried[2..].Order());
        _game.Run(60);
        // Sixty seconds would allow twelve more turns, but only five happen because the tenth
        // failure stops them.
        Assert.Equal(10, tried.Count);
        video.OnClose();
        _game.Run(20);

        Parts.Equal((11, true), (tried.Count, video.isload));
    }

    [Fact]
    public void A_view_hears_the_request_and_its_callbacks_reach_the_caller()
    {
        List<string> heard = [];
        VobAdInterface unit = Control.UnitOf(VobAdType.Reward);
        EventManager.Instance.Register(ClientEvent.ShowReward, _ => unit.RewardCallBack("1"));
        TavroADListener.BannerHandler.OnAdClosed += () => heard.Add("banner closed");

        TavroSdk.Instance.ShowVideo("scene", () => heard.Add("reward"), null);
        TavroSdk.Instance.ShowBanner(BannerType.Top);
        unit.AdCallback("unit", AdParams.AD_CLOSE, AdParams.AD_TYPE_BANNER);

        Assert.Equal(["reward", "banner closed"], heard);
        Parts.Equal((1, 1), (Control.bannerCloseNum, _game.Engine.Time.Scale));
    }

    private static void Configure(string sections) =>
        Control.analysisVobControlData(XJson.FromJson<AdvertParams>($"{{{sections}}}"));

    /// <summary>Makes eight requests, ten seconds apart, and tells which of them got an advert.</summary>
    private List<int> RequestsShown(VobAdType kind, Action ask)
    {
        List<int> shown = [];
        int request = 0;
        // The lambda captures the variable itself, so it records the index current when the event
        // fires.
        Control.UnitOf(kind).ShowRequested += () => shown.Add(request);
        for (; request < 8; request++, _game.Clock.Now += TimeSpan.FromSeconds(10))
            ask();
        return shown;
    }
}
