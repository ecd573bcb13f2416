/*
 * Runs the mini-game login against a loopback server and checks the requests it sends and the
 * outcome it reports. A good login leads to the advert configuration and the attribution calls,
 * which carry values taken from earlier answers, such as the token and the device id. The
 * constructor points both back ends at the server and installs a good answer for each path; a test
 * then replaces one answer or removes a setting. Since requests run in the background, tests wait
 * through LoopbackServer.Await before asserting.
 */
using LumoSDK;
using WyrmArena.Platform;
using Reply = WyrmArena.Tests.LoopbackServer.Reply;

namespace WyrmArena.Tests.Platform;

public sealed class MiniGameLoginTests : IDisposable
{
    private const string Login = "/api/ostrand-lumosdk-server/mobile/login/getMiniToken";
    private const string Adverts = "/api/ostrand-lumosdk-advert/mobile/advert/downAdConfigure";
    private const string Report = "/api/ostrand-lumosdk-server/mobile/reportUserAscribeTrack";
    private const string Link = "/track/link/";
    private const string Activate = "/track/mobile/activateMulti";

    private readonly LoopbackServer _server = new();
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];

    public MiniGameLoginTests()
    {
        // The back end and the addresses must be in place before the manager below is first used.
        _game.With(ChannelType.TiKTok)
            .With(new ServiceAddresses { PublisherBackEnd = _server.Address, AttributionBackEnd = _server.Address });
        LumoSDKManager.Instance.BackEnd.OnLoginSuccess = _ => _heard.Add("in");
        LumoSDKManager.Instance.BackEnd.OnLoginFail = () => _heard.Add("failed");
        // A long limit keeps a slow machine from failing good answers; the silent case shortens
        // it. The version set next contains characters that must be escaped in a query.
        HttpRequest.Instance.Timeout = TimeSpan.FromMinutes(1);
        (MiniSDKConfig.Instance.channelId, MiniSDKConfig.Instance.gameVersion) = (12, "1.0&x=龙");
        (MiniTtrackConfig.Instance.trackSwitch, MiniTtrackConfig.Instance.trackChannelId) = (true, "ads");
        _server.Replies[Login] = Good("""{"userId": 77, "token": "hush", "nickName": "小龙", "channelUserId": "open"}""");
        // The null AdSwitch checks that one empty section doesn't spoil the rest of the
        // configuration.
        _server.Replies[Adverts] = Good(
            """{"advertSwitch": true, "AdSwitch": null, "AdvertIdMini": {"bannerAdvertId": "a;b"}}""");
        _server.Replies[Activate] = Good("""{"trackDeviceId": "phone", "trackToken": "hush too", "deviceSource": "feed"}""");
        _server.Replies[Link] = _server.Replies[Report] = Good("null");
    }

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_login_goes_on_to_the_advert_configuration_and_the_attribution()
    {
        LumoSDKMiniManager.Instance.login("""{"code":"a&b"}""");
        // Five requests having arrived doesn't mean that the advert answer has been applied, so
        // the wait covers both.
        LoopbackServer.Await(_game, () => _server.Requests.Count == 5 && VobControl.Instance.isAdSwitch);

        // ToDictionary throws on a repeated key, so this also proves that no target was asked
        // twice.
        var sent = _server.Requests.ToDictionary(request => request.Target);
        Assert.Equal(["in"], _heard);
        Assert.StartsWith("channelId=12&extension=%7B%22code%22%3A%22a%26b%22%7D&gameVersion=", sent[Login].Body);
        // The token comes from the login answer. In the version, & becomes %26, = becomes %3D, and
        // the Chinese character becomes its three UTF-8 bytes.
        Assert.Equal("hush", sent[Adverts + "?channelId=12&gameVersion=1.0%26x%3D%E9%BE%99"].Headers["Authorization"]);
        Assert.Equal("openId=open&trackParams=", sent[Link].Body);
        // Only the form of the signature is checked: 32 upper-case hexadecimal digits at the very
        // end of the body.
        Assert.Matches("&trackChannelId=ads&sign=[0-9A-F]{32}$", sent[Activate].Body);
        // The device id and source come from the activation answer, so this report can only follow
        // it.
        Assert.Equal("channelId=12&deviceSource=feed&trackChannelId=ads&trackDeviceId=phone&userId=77", sent[Report].Body);
        // The ids are sorted first because their order isn't promised.
        Assert.Equal(["a", "b"], VobControl.Instance.IdsOf(VobAdType.Banner).Order());
        Assert.DoesNotContain(_game.Lines, line => line.Contains("hush"));
    }

    /// <summary>
    /// In turn: a server error, silence, a body that isn't JSON, a refusal inside an HTTP 200, and
    /// an answer without a token.
    /// </summary>
    [Theory]
    [InlineData("", 500, "HTTP 500")]
    [InlineData("", 0, "Request timeout")]
    [InlineData("<html>", 200, "the answer is not JSON")]
    [InlineData("""{"status": 401, "data": {"token": "t"}}""", 200, "status 401")]
    [InlineData("""{"status": 200}""", 200, "the answer has no \"token\"")]
    public void A_bad_login_answer_fails_the_login_and_asks_nothing_more(string body, int status, string error)
    {
        _server.Replies[Login] = new Reply(body, status);
        // An empty body with status 0 equals Reply.Silence, so only that case waits for the
        // timeout, now 0.3 seconds.
        if (_server.Replies[Login] == Reply.Silence)
            HttpRequest.Instance.Timeout = TimeSpan.FromSeconds(0.3);

        LumoSDKMiniManager.Instance.login("{}");
        LoopbackServer.Await(_game, () => _heard.Count > 0);

        _game.ExpectError("login------------------->error:" + error);
        Assert.Equal(["failed"], _heard);
        Assert.All(_server.Requests, request => Assert.Equal(Login, request.Target));
    }

    /// <summary>
    /// Each case breaks one step after the login, by a value of the wrong type, an HTTP error, an
    /// array in place of an object, or a body that isn't JSON. The login has succeeded by then and
    /// isn't withdrawn.
    /// </summary>
    [Theory]
    [InlineData(Adverts, """{"status": 200, "data": {"advertSwitch": "maybe"}}""", 200, "getAdConfigToApp")]
    [InlineData(Link, "", 502, "ascribeTrackLink")]
    [InlineData(Activate, """{"status": 200, "data": []}""", 200, "ascribeTrackActive")]
    [InlineData(Report, "<html>", 200, "reportUserAscribeTrack")]
    public void A_later_step_that_fails_is_logged_by_name_and_leaves_the_login_standing(
        string path, string body, int status, string step)
    {
        _server.Replies[path] = new Reply(body, status);

        LumoSDKMiniManager.Instance.login("{}");
        LoopbackServer.Await(_game, () => _game.Errors.Count > 0);

        _game.ExpectError(step + "------------------->error:");
        Assert.Equal(["in"], _heard);
    }

    [Fact]
    public void Without_addresses_or_attribution_settings_nothing_is_sent()
    {
        // The constructor has already used the manager, so this works only because the addresses
        // are read later than that.
        _game.Assets.Replacements.Remove(ServiceAddresses.Address);

        LumoSDKMiniManager.Instance.login("{}");
        LumoSDKMiniManager.Instance.ascribeTrackLink();
        // The switch goes off only after ascribeTrackLink, which has to get as far as the missing
        // address. The report then stops at the settings and logs a plain line, not an error.
        MiniTtrackConfig.Instance.trackSwitch = false;
        LumoSDKMiniManager.Instance.reportUserAscribeTrack();

        _game.ExpectError("\"PublisherBackEnd\" is not set");
        _game.ExpectError("\"AttributionBackEnd\" is not set");
        Assert.Contains("sdkConfig is null , can not do login report", _game.Lines);
        Assert.Equal(["failed"], _heard);
    }

    /// <summary>
    /// The middle form is digits 9 to 24 of the 32, and the last is the same sixteen bytes in
    /// Base64 rather than hexadecimal.
    /// </summary>
    [Fact]
    public void The_digest_comes_in_three_forms() => Assert.Equal(
        ("900150983CD24FB0D6963F7D28E17F72", "3CD24FB0D6963F7D", "kAFQmDzST7DWlj99KOF/cg=="),
        (LumoSDKMD5.EncryptMD5_32("abc"), LumoSDKMD5.EncryptMD5_16("abc"), LumoSDKMD5.EncryptMD5_64("abc")));

    /// <summary>
    /// The doubled braces insert the data as raw JSON, so \"null\" becomes a real null and not a
    /// text.
    /// </summary>
    private static Reply Good(string data) => new($$"""{"status": 200, "data": {{data}}}""");
}
