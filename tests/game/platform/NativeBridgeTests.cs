/*
 * Checks the messages exchanged with the native host, using a scripted one. Requests leave as
 * texts of the form code:payload and are collected in Received; Say sends a numbered answer back,
 * and Answers holds the results of direct queries such as getVideoFlag. Tests enter through
 * SDKManager, TavroSdk or LumoSDKManager and then compare the sent texts, or the words that
 * callbacks left in the shared list. The host must be handed to the game before TavroSdk is first
 * used.
 */
using LumoSDK;
using Tavro;
using WyrmArena.Platform;

namespace WyrmArena.Tests.Platform;

public sealed class NativeBridgeTests : IDisposable
{
    private readonly ScriptedHost _host = new();
    private readonly List<string> _heard = [];
    private readonly TestGame _game;
    private readonly TavroSdk _sdk;

    public NativeBridgeTests()
    {
        _game = new TestGame(host: _host);
        _sdk = TavroSdk.Instance;
    }

    private static LumoSDKManager Manager => LumoSDKManager.Instance;

    private AdStatusActions Listening => new(Hear("shown"), Hear("failed"), Hear("clicked"), Hear("closed"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Login_succeeds_at_once_and_later_answers_only_submit_the_role_again()
    {
        _sdk.Login(Hear("in"), Hear("failed"));
        // The success action has run before the host says anything, so the answers below can't be
        // what triggers it.
        Assert.Equal(["in"], _heard);
        _host.Say(3);
        _host.Say(2);
        Manager.Login();

        _game.ExpectError("登录失败！");
        _game.ExpectError("Login failed!");
        Assert.Equal(["in"], _heard);
        // The code is the text before the first colon. Code 1 goes out once although login is
        // asked for twice.
        Assert.Equal(["1", "39", "39"], _host.Received.Select(message => message.Split(':')[0]));
        var role = XJsonObject.FromJson(_host.Received[1]["39:".Length..]);
        Parts.Equal((16, "角色名称"), (role.Count, role["roleName"]));
        // The role's times are the machine's wall-clock time, not UTC.
        Assert.Equal((_game.Clock.Now + TestGame.FarEast.BaseUtcOffset).ToUnixTimeMilliseconds(), role["roleCreateTime"]);
    }

    [Fact]
    public void Requests_go_out_as_their_codes_and_texts()
    {
        SDKManager.Instance.ShowBanner();
        // Only one of these two triggers leaves a message, the 18 with an empty payload.
        SDKManager.Instance.TriggerSDK("HasMoreGame");
        SDKManager.Instance.TriggerSDK("OpenMoreGame");
        _sdk.ShowFloatIconAd(0.5f, 2);
        // After the level, arguments are read as name and value pairs. The flag becomes the text
        // \"true\", the name 7 becomes a text, its null value becomes 1, and the last name is
        // dropped because no value follows it.
        _sdk.DoEventMultipleWithLevel("won", EventLevel.Level_3, "boss", true, 7, null, "time", 1.5f, "unpaired");
        _sdk.SetUserProperty("skin", BannerType.Top);
        // With the switch off the next call sends nothing, so skin appears only once below, with
        // the enum value's name.
        TavroSdk.UserPropertyIsEnable = false;
        _sdk.TrackUserProperty("skin", 2);
        // Empty event data is left out of the JSON, whereas the empty word list further down is
        // sent as \"default\".
        Manager.UmCustomeEvent("a", "");
        Manager.UmCustomeEvent("b", """{"n": 1}""");
        Manager.SetGameArchive("v1", "data", null);
        Manager.GetBlockedWords("", null);

        Assert.Equal(
            [
                "4:0",
                "18:",
                """34:{"PosX":0.5,"PosY":2}""",
                """ReportEvent:{"eventName":"won","data":{"boss":"true","7":1,"time":1.5},"level":3}""",
                """38:{"skin":"Top"}""",
                """20:{"eventId":"a"}""",
                """20:{"eventId":"b","data":{"n":1}}""",
                "25:v1_data",
                "30:default",
            ],
            _host.Received);
    }

    /// <summary>
    /// A status has its meaning only together with its type: 502 is a failure for type 2 but does
    /// nothing for type 5, which fails on 505. Types 7 and 0 reach no action here.
    /// </summary>
    [Theory]
    [InlineData(2, 502, "failed")]
    [InlineData(2, 503, null)]
    [InlineData(2, 506, "clicked")]
    [InlineData(5, 502, null)]
    [InlineData(5, 505, "failed")]
    [InlineData(7, 504, null)]
    [InlineData(0, 504, null)]
    public void A_status_record_reaches_the_action_of_its_type_and_status(int adType, int adStatus, string? action)
    {
        Manager.ShowBanner("0", Listening);
        Manager.ShowBigNative(Listening);
        Manager.ShowNativeLucency(0, 0, Listening);

        // The status travels as a text here and as a number in the test of answers below; both
        // forms are accepted.
        _host.Say(14, XJson.ToJson(new { adType, adStatus = $"{adStatus}" }));

        // SingleOrDefault throws if two actions ran and gives null if none did, which matches the
        // null cases.
        Assert.Equal(action, _heard.SingleOrDefault());
    }

    [Fact]
    public void Answers_reach_the_callbacks_of_their_requests()
    {
        _host.Answers["getIntersFlag"] = true;
        Manager.GetBlockedWords("words", (asked, blocked) => _heard.Add($"{asked} {blocked}"));
        Manager.GetGameArchive("v1", _heard.Add);
        Manager.getGameObbRes("v1", _heard.Add);
        _sdk.ShowInters("scene", Hear("closed"));

        // The two flags are split at the underscore and read without regard to case.
        _host.Say(13, "TRUE_false");
        _host.Say(12, """{"gameArchive": "saved"}""");
        _host.Say(8, "resource");
        // For an interstitial, type 3 with status 507 runs the close action given to ShowInters.
        _host.Say(14, """{"adType": 3, "adStatus": 507}""");
        _host.Say(99, "unknown types are ignored");

        Assert.Equal(["True False", "saved", "resource", "closed"], _heard);
    }

    /// <summary>
    /// The cases fail at different depths: the envelope itself, a missing msg, a type that isn't a
    /// number, and payloads lacking the archive, the second flag or a numeric adType.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("[7]")]
    [InlineData("""{"type": 7}""")]
    [InlineData("""{"type": "seven", "msg": "1"}""")]
    [InlineData("""{"type": 12, "msg": "{}"}""")]
    [InlineData("""{"type": 13, "msg": "true"}""")]
    [InlineData("""{"type": 14, "msg": "{\"adType\": \"video\"}"}""")]
    public void A_malformed_message_is_logged_and_dropped(string json)
    {
        Manager.GetGameArchive("v1", _heard.Add);

        // SayRaw passes the whole text, so the envelope itself can be malformed.
        _host.SayRaw(json);

        _game.ExpectError("was dropped");
        Assert.Empty(_heard);
    }

    [Fact]
    public void An_unknown_reward_code_runs_no_action_but_gives_time_back()
    {
        _host.Answers["getVideoFlag"] = true;
        SDKManager.Instance.ShowVideo(Hear("reward"), Hear("nothing"));

        // Code 2 means neither outcome, so both actions stay silent, yet the time scale must
        // return to 1 or the game would stay paused.
        _host.Say(7, "2");

        Assert.Empty(_heard);
        Assert.Equal(1, _game.Engine.Time.Scale);
    }

    [Fact]
    public void A_failing_host_has_no_video_ready_so_the_request_fails_with_a_toast()
    {
        // The host has no answer for getVideoFlag. That is logged and counts as no video ready, so
        // the status action for failure runs first and then the one for no reward.
        Manager.ShowReward(Hear("reward"), Hear("nothing"), Listening);
        _game.Step();

        _game.ExpectError("getVideoFlag");
        Assert.Equal(["failed", "nothing"], _heard);
        Parts.Equal((1, "暂时没有广告！"), (_game.Engine.Time.Scale, _game.TextOf("lumo_toastText")));
        // Nothing is hit at the screen's centre, so the toast doesn't block input while it is
        // visible.
        Assert.Null(_game.Engine.Input.HitTest(Screen.Size / 2));
        _game.Run(3);
        Assert.Empty(_game.Engine.Scene.Canvases);
    }

    [Theory]
    [InlineData(ChannelName.Oppo, "more games, counsel")]
    [InlineData(ChannelName.HuaWei_Sea, "overseas")]
    [InlineData(ChannelName.Honor_Sea, "")]
    [InlineData(ChannelName._4399, "counsel, quits on logout")]
    [InlineData(ChannelName._4399_AD, "counsel, quits on logout")]
    public void The_sub_channel_decides_what_the_game_offers(ChannelName subChannel, string expected)
    {
        // Asking once before the answer is set shows that an early reading of the channel isn't
        // kept for good.
        _sdk.GetChannelName();
        (_host.Answers["requestChannelValue"], _host.Answers["isSupportExit"]) = ((int)subChannel, false);
        // Code 9 reports a logout. The host denies exit support in all five cases, yet only the
        // two 4399 channels quit.
        _host.Say(9);

        (string Name, bool Holds)[] traits =
        [
            ("more games", SDKManager.Instance.CheckChannel("HasMoreGame")),
            ("counsel", _sdk.HasGameCounsel()),
            ("overseas", _sdk.IsSeaApp()),
            ("quits on logout", _game.Engine.QuitRequested),
        ];
        // Names are joined in the order of the array, so the comparison also catches a trait that
        // shouldn't hold.
        Assert.Equal(expected, string.Join(", ", traits.Where(trait => trait.Holds).Select(trait => trait.Name)));
        _game.ExpectError("登出账号成功！");
        _game.ExpectError("Account logout succeeded");
    }

    private Action Hear(string what) => () => _heard.Add(what);
}
