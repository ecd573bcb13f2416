using System.Text;
using WyrmArena.Engine.Web;
using WyrmArena.Framework;
using WyrmArena.Platform;

namespace LumoSDK;

/// <summary>Talks to the publisher's back ends on behalf of the logged-in mini-game player.</summary>
public sealed class HttpRequest : Component
{
    /// <summary>The count that makes <see cref="DelayTime"/> repeat without end.</summary>
    public const int ForEver = -1;

    private const string AttributionRoot = "/track/";

    public static HttpRequest Instance => PersistentObject.Get<HttpRequest>("HttpRequest");

    public static string loginApi => Publisher("/api/ostrand-lumosdk-server/mobile/login/getMiniToken");

    public static string refToeknApi => Publisher("/api/ostrand-lumosdk-server/mobile/login/loginLumoToken");

    public static string reportUser => Publisher("/api/ostrand-lumosdk-server/mobile/reportUserAscribeTrack");

    public static string adConfig => Publisher("/api/ostrand-lumosdk-advert/mobile/advert/downAdConfigure");

    public static string trackLinkApi => Attribution(AttributionRoot + "link/");

    public static string trackActivateMultiApi => Attribution(AttributionRoot + "mobile/activateMulti");

    public TimeSpan Timeout { get; set; } = TimeSpan.FromMilliseconds(5000);

    /// <summary>Fields as a query string or the body of a form.</summary>
    public static string Encode(IReadOnlyDictionary<string, string> fields) =>
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));

    public void HttpRequestGet(string url, Action<WebAnswer> callback) => Send(url, null, callback).Detach();

    public void HttpRequestPost(string url, IReadOnlyDictionary<string, string> form, Action<WebAnswer> callback) =>
        Send(url, ("application/x-www-form-urlencoded", Encode(form)), callback).Detach();

    public void HttpRequestPostJson(string url, string json, Action<WebAnswer> callback) =>
        Send(url, ("application/json;charset=utf-8", json), callback).Detach();

    /// <summary>Runs an action after a delay, so many times over; killing the tween stops it early.</summary>
    public Tween DelayTime(float seconds, int count, Action action)
    {
        Tween timer = Tween.Sequence(this).Wait(seconds).Looping();
        int runs = 0;
        return timer.OnComplete(() =>
        {
            if (count != ForEver && ++runs >= count)
                timer.Kill();
            action();
        });
    }

    private static string Publisher(string path) => ServiceAddresses.Instance.PublisherBackEnd.TrimEnd('/') + path;

    private static string Attribution(string path) => ServiceAddresses.Instance.AttributionBackEnd.TrimEnd('/') + path;

    // With an empty base address only the path is left, and that tells which of the two is missing.
    private static WebAnswer NoBaseAddress(string path) => WebAnswer.Failure(ServiceAddresses.NotSet(
        path.StartsWith(AttributionRoot, StringComparison.Ordinal)
            ? nameof(ServiceAddresses.AttributionBackEnd)
            : nameof(ServiceAddresses.PublisherBackEnd)));

    private async Task Send(string url, (string Type, string Text)? body, Action<WebAnswer> callback)
    {
        var headers = new Dictionary<string, string> { ["Authorization"] = MiniSDKConfig.Instance.token };
        var call = new WebCall(url) { Headers = headers, Timeout = Timeout };
        if (body is var (type, text))
        {
            headers["Content-Type"] = type;
            call = call with { Method = HttpMethod.Post, Body = Encoding.UTF8.GetBytes(text) };
        }

        callback(url.StartsWith('/') ? NoBaseAddress(url) : await Engine.Web.Send(call).For(this));
    }
}
