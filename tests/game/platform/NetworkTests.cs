/*
 * Exercises the SDK's web calls against a loopback server, so no outside service is needed. The
 * constructor points every service address at that server; a test then fills Replies by path,
 * starts a request, and checks the answer and often the paths asked for. Answers come through
 * callbacks, so Success and Failure both go through Outcome, which runs the game until one has
 * arrived. xUnit builds a new instance for each test case, so no two cases share a server or a
 * game.
 */
using Tavro;
using WyrmArena.Platform;
using Reply = WyrmArena.Tests.LoopbackServer.Reply;

namespace WyrmArena.Tests.Platform;

public sealed class NetworkTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly TestGame _game = new();

    public NetworkTests() => _game.With(new ServiceAddresses
    {
        TimeEndpoint = _server.Address,
        RegionLookup = _server.Address + "/",
        TimeSites = [.. Enumerable.Range(1, 4).Select(site => $"{_server.Address}/{site}")],
    });

    private static TavroSdk Sdk => TavroSdk.Instance;

    private IEnumerable<string> Targets => _server.Requests.Select(request => request.Target);

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_post_carries_its_body_and_headers_and_brings_back_the_answer()
    {
        _server.Replies["/save"] = new Reply("""{"ret": "OK", "error": "太大"}""", 201);
        Dictionary<string, string> header = new() { ["Authorization"] = "me", ["Content-Type"] = "text/plain" };

        // Success also proves that a 201 arrives through the success action; it is the response
        // object that then judges it a failure, although the body's ret is "OK".
        var answer = new QvrApiResponse(Success<HttpPostSuccessResult>((success, fail) =>
            Sdk.HttpPost(_server.Address + "/save", "小龙", success, fail, header, timeOut: 0)));

        LoopbackServer.Request sent = Assert.Single(_server.Requests);
        Parts.Equal(("POST", "小龙"), (sent.Method, sent.Body));
        Assert.All(header, line => Assert.Equal(line.Value, sent.Headers[line.Key]));
        XRsp verdict = answer.ToResponse<InitSdkRsp>().ReadBody();
        Parts.Equal((201, false, false, "太大"), (answer.StateCode, answer.IsSuccess, verdict.IsOK, verdict.error));
    }

    /// <summary>
    /// The server has no reply for "/missing" and so answers 404, while "/silent" needs a time-out
    /// above zero to end.
    /// </summary>
    [Theory]
    [InlineData("/missing", 0, "404")]
    [InlineData("/silent", 1, "timeout")]
    public void An_error_status_and_a_time_out_reach_the_failure_action(string path, int timeOut, string error)
    {
        _server.Replies["/silent"] = Reply.Silence;

        Assert.Contains(error, Failure<HttpGetSuccessResult>((success, fail) =>
            Sdk.HttpGet(_server.Address + path, success, fail, null, timeOut)));
    }

    [Fact]
    public void The_inland_time_also_caches_the_address_which_is_escaped_for_the_region_lookup()
    {
        // The bar parts the address from the time. The fraction is cut off, not rounded:
        // 1700000000.9 gives 1700000000.
        _server.Replies["/info"] = new Reply("10.0.0.7&admin=1#|1700000000.9\n");
        _server.Replies["/json"] = new Reply("""{"country": "中国", "code": 200, "unheard_of": 1}""");

        Assert.Equal(1700000000, Success<long>(Sdk.GetNTP));
        Assert.Equal("10.0.0.7&admin=1#", Success<string>(Sdk.GetIp));
        Assert.Equal(new AreaData(country: "中国", code: 200), Success<AreaData>(Sdk.GetArea));
        // One "/info" serves all three calls, so GetIp and GetArea used the cached address.
        // Unescaped, its "&" would start another parameter and its "#" would cut the query short.
        Assert.Equal(["/info", "/json?ip=10.0.0.7%26admin%3D1%23"], Targets);
    }

    /// <summary>
    /// The first row has a good body under a bad status. The last parses as a floating-point number
    /// but is far beyond the range of a long.
    /// </summary>
    [Theory]
    [InlineData("10.0.0.7|1700000000", 500, "500")]
    [InlineData("<html>", 200, "|")]
    [InlineData("10.0.0.7|soon", 200, "not a number")]
    [InlineData("10.0.0.7|1e25", 200, "not a number")]
    public void A_bad_inland_answer_fails_and_caches_nothing(string body, int status, string error)
    {
        _server.Replies["/info"] = new Reply(body, status);
        Assert.Contains(error, Failure<long>(Sdk.GetNTP));

        // The new address tells a fresh request from a cached one: had the failed answer been
        // kept, GetIp would give 10.0.0.7.
        _server.Replies["/info"] = new Reply("10.0.0.8|1");
        Assert.Equal("10.0.0.8", Success<string>(Sdk.GetIp));
    }

    [Theory]
    [InlineData("<html>", 200, "JSON")]
    [InlineData("""{"code": "many"}""", 200, "JSON")]
    [InlineData("{}", 503, "503")]
    public void A_bad_region_answer_fails(string body, int status, string error)
    {
        // A good address answer leaves the region's own answer as the only cause of failure.
        _server.Replies["/info"] = new Reply("10.0.0.7|1");
        _server.Replies["/json"] = new Reply(body, status);

        Assert.Contains(error, Failure<AreaData>(Sdk.GetArea));
    }

    [Fact]
    public void Overseas_the_time_comes_from_the_first_site_with_a_good_date_and_the_region_is_fixed()
    {
        _game.BuiltFor(AppChannel.Google);
        // Site 1 has no reply, site 2 has an unreadable date, and sites 3 and 4 have none, so all
        // four are tried before the call fails.
        _server.Replies["/2"] = new Reply("", Date: "the day before yesterday");
        _server.Replies["/3"] = _server.Replies["/4"] = new Reply("");
        Assert.Equal("header no  key:Date", Failure<long>(Sdk.GetNTP));

        _server.Replies["/3"] = new Reply("", Date: "Tue, 14 Nov 2023 22:13:20 GMT");
        Assert.Equal(1700000000, Success<long>(Sdk.GetNTP));
        Assert.Equal("海外", Success<AreaData>(Sdk.GetArea).country);
        // The second search starts again at site 1 and stops at site 3, whose date is now good.
        // The region adds no request.
        Assert.Equal(["/1", "/2", "/3", "/4", "/1", "/2", "/3"], Targets);
    }

    [Theory]
    [InlineData(AppChannel.Lumo, "TimeEndpoint")]
    [InlineData(AppChannel.Google, "TimeSites")]
    public void The_build_ships_with_no_addresses_and_a_request_names_the_missing_one(AppChannel channel, string setting)
    {
        // Removing the replacement that the constructor put in leaves the addresses the game is
        // built with.
        _game.BuiltFor(channel).Assets.Replacements.Remove(ServiceAddresses.Address);

        Assert.Contains($"\"{setting}\" is not set", Failure<long>(Sdk.GetNTP));
    }

    [Theory]
    [InlineData("""{"speed": 2, "skins": ["龙", 1.5, {"on": true}]}""", 200, """{"speed":2,"skins":["龙",1.5,{"on":true}]}""")]
    [InlineData("""{"speed": 2}""", 500, "{}")]
    [InlineData("<html>", 200, "{}")]
    [InlineData("[1]", 200, "{}")]
    [InlineData("""{"half a letter": "\ud800"}""", 200, "{}")]
    [InlineData("", 0, "{}")]
    public void A_configuration_download_completes_with_its_map_or_an_empty_one(string body, int status, string expected)
    {
        _server.Replies["/config"] = new Reply(body, status);
        // Only a reply equal to Reply.Silence gets a time-out, as nothing else would end that
        // request.
        int timeOut = _server.Replies["/config"] == Reply.Silence ? 1 : 0;

        var config = Success<Dictionary<string, object?>>((done, _) =>
            Sdk.LoadCdnConfig(_server.Address + "/config", done, timeOut));

        Assert.Equal(expected, config.ToXJson());
        Assert.All(Targets, target => Assert.Equal($"/config?={_game.Clock.Now.ToUnixTimeSeconds()}", target));
    }

    private T Success<T>(Action<Action<T>, Action<string>> request) => Assert.IsAssignableFrom<T>(Outcome(request));

    private string Failure<T>(Action<Action<T>, Action<string>> request) => Assert.IsType<IOException>(Outcome(request)).Message;

    /// <summary>
    /// Wrapping the error in an IOException keeps it distinct from a result even where T is string.
    /// Assert.Single fails if both actions, or one of them twice, have run by the time the wait
    /// ends.
    /// </summary>
    private object? Outcome<T>(Action<Action<T>, Action<string>> request)
    {
        List<object?> outcomes = [];
        request(value => outcomes.Add(value), error => outcomes.Add(new IOException(error)));
        LoopbackServer.Await(_game, () => outcomes.Count > 0);
        return Assert.Single(outcomes);
    }
}
