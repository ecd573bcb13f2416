/*
 * Carries the facade's web requests, time and region lookups, remote configuration and cloud save.
 * Forward sends a request to the channel, or to a fallback while there is no channel; for HTTP
 * that is the game's own client, for time, address and area the NetworkLocator. RouteArchive puts
 * the local archive server ahead of the channel whenever Init has started one. Results come back
 * through callbacks, and requests without a fallback are dropped with no callback while _sdk is
 * null.
 */
using System.Text.Json;

namespace Tavro;

public sealed partial class TavroSdk
{
    /// <summary>
    /// Set by Init only when the channel's binding does not support cloud saves; from then on it
    /// takes all archive calls.
    /// </summary>
    private LocalHostCloudArchiveServer? _localHostCloudArchiveServer;
    private XHttpClient? _httpClient;

    /// <summary>The present in Unix seconds.</summary>
    public long TimeStampNow => Engine.Clock.GetUtcNow().ToUnixTimeSeconds();

    private XHttpClient HttpClient => _httpClient ??= XHttpClient.CreateInstance();

    /// <summary>
    /// Built at first use. It fetches through the facade's own HttpGet, so its requests follow the
    /// same routing as other callers' requests.
    /// </summary>
    private NetworkLocator Locator => field ??= new NetworkLocator(HttpGet, IsSeaApp);

    public void HttpGet(
        string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        IReadOnlyDictionary<string, string>? header, int timeOut)
    {
        Forward(
            sdk => sdk.HttpGet(url, success, fail, header, timeOut),
            () => HttpClient.Get(url, success, fail, header, timeOut));
    }

    public void HttpPost(
        string url, string data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        IReadOnlyDictionary<string, string>? header, int timeOut)
    {
        Forward(
            sdk => sdk.HttpPost(url, data, success, fail, header, timeOut),
            () => HttpClient.Post(url, data, success, fail, header, timeOut));
    }

    public void GetNTP(Action<long>? success, Action<string>? fail) =>
        Forward(sdk => sdk.GetNTP(success, fail), () => Locator.GetNTP(success, fail));

    public void GetIp(Action<string>? success, Action<string>? fail) =>
        Forward(sdk => sdk.GetIp(success, fail), () => Locator.GetIp(success, fail));

    public void GetArea(Action<AreaData>? success, Action<string>? fail) =>
        Forward(sdk => sdk.GetArea(success, fail), () => Locator.GetArea(success, fail));

    /// <summary>Completes once: with the channel's answer, or with the empty text when the time-out comes first.</summary>
    public void RequestRemoteConfig(Action<string>? complete, float timeOut)
    {
        if (_sdk is null)
        {
            complete?.Invoke("");
            return;
        }

        // The handler drops its callback before running it, so whichever comes second finds
        // nothing to call. With a time-out of 3, an answer after 1 second is delivered and the
        // timer at 3 does nothing; an answer after 4 seconds is ignored, as the empty text has
        // already gone out.
        var once = new ActionHandler<string>(complete);
        _sdk.RequestRemoteConfig(answer => once.Invoke(answer));
        WaitTo(timeOut, () => once.Invoke(""));
    }

    /// <summary>Downloads a JSON object; any failure completes with an empty map.</summary>
    public void LoadCdnConfig(string url, Action<Dictionary<string, object?>>? complete, int timeOut)
    {
        // Uses the game's own client even when a channel exists. A failed request and a body that
        // cannot be parsed both reach Finish as null, so the caller can't tell them from an empty
        // object.
        HttpClient.Get(GetUrl(url), answer => Finish(ParseConfig(answer.Data)), _ => Finish(null), null, timeOut);

        void Finish(XJsonObject? config)
        {
            Log(config is null ? "load config error" : "load config done");
            complete?.Invoke(config ?? []);
        }
    }

    /// <summary>The address with the time appended, so that no cache on the way answers it.</summary>
    public string GetUrl(string url) => $"{url}?={TimeStampNow}";

    public void WaitTo(float seconds, Action action) => Tween.Delay(this, seconds, action);

    public void GetGameJson(string matchVersion, Action<string>? onData) => _sdk?.GetGameJson(matchVersion, onData);

    public void GetFeatureWhitelist(Action<string>? success, Action? fail) => _sdk?.GetFeatureWhitelist(success, fail);

    public void QvrApi_User(string route, string body, Action<QvrApiResponse>? response, Action<string>? fail) =>
        _sdk?.QvrApi_User(route, body, response, fail);

    /// <summary>
    /// The local server is already started by Init, so success is reported at once.
    /// </summary>
    public void CloudArchive_Initialize(Action? success, Action<string>? fail) =>
        RouteArchive(_ => success?.Invoke(), sdk => sdk.CloudArchive_Initialize(success, fail));

    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        RouteArchive(local => local.GetKeys(success, fail), sdk => sdk.CloudArchive_GetKeys(success, fail));

    /// <summary>
    /// The local server reports an unknown key as a success with version 0 and empty content, not
    /// as a failure.
    /// </summary>
    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        RouteArchive(local => local.GetData(key, success, fail), sdk => sdk.CloudArchive_GetData(key, success, fail));

    /// <summary>
    /// Outside its development mode the local server saves each write at once; in that mode the
    /// write waits in the working copy until the next sync.
    /// </summary>
    public void CloudArchive_SetData(string key, long version, string content) =>
        RouteArchive(local => local.SetData(key, version, content), sdk => sdk.CloudArchive_SetData(key, version, content));

    public void CloudArchive_UploadSync() => RouteArchive(local => local.UploadSync(), sdk => sdk.CloudArchive_UploadSync());

    private static XJsonObject? ParseConfig(string body)
    {
        // Only malformed JSON or JSON of the wrong kind becomes null; other exceptions still reach
        // the caller.
        try
        {
            return XJsonObject.FromJson(body);
        }
        catch (Exception malformed) when (malformed is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// With neither a local server nor a channel the request is dropped, and neither of its
    /// callbacks runs.
    /// </summary>
    private void RouteArchive(Action<LocalHostCloudArchiveServer> local, Action<BaseSdk> remote)
    {
        if (_localHostCloudArchiveServer is { } server)
            local(server);
        else
            Forward(remote, null);
    }

    private void Forward(Action<BaseSdk> request, Action? withoutChannel)
    {
        if (_sdk is null)
            withoutChannel?.Invoke();
        else
            request(_sdk);
    }
}
