/*
 * Sends a channel's HTTP requests and gives defaults for the remote services built on them.
 * HttpGet and HttpPost share one XHttpClient, while time, address and area lookups go through a
 * NetworkLocator that is handed HttpGet for its own requests. Remote configuration, whitelist and
 * cloud archive have no back end here and answer, refuse or skip at once.
 */
namespace Tavro;

public abstract partial class BaseSdk
{
    private XHttpClient? _httpClient;

    /// <summary>
    /// Created on first use and then kept, so a channel that overrides both HTTP methods need not
    /// create one.
    /// </summary>
    private XHttpClient HttpClient => _httpClient ??= XHttpClient.CreateInstance();

    /// <summary>
    /// HttpGet and IsSeaApp are virtual and passed as delegates, so the locator reaches a channel's
    /// overrides of them.
    /// </summary>
    private NetworkLocator Locator => field ??= new NetworkLocator(HttpGet, IsSeaApp);

    public virtual void HttpGet(
        string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        IReadOnlyDictionary<string, string>? header, int timeOut)
    {
        // Masking applies to the log text only; the client below receives the url and header
        // unchanged.
        Note($"HttpGet url:{Credentials.Mask(url)} header:{Credentials.Mask(header)}");
        HttpClient.Get(url, success, fail, header, timeOut);
    }

    public virtual void HttpPost(
        string url, string data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        IReadOnlyDictionary<string, string>? header, int timeOut)
    {
        Note($"HttpPost url:{Credentials.Mask(url)} data:{Credentials.Mask(data)}  header:{Credentials.Mask(header)}");
        HttpClient.Post(url, data, success, fail, header, timeOut);
    }

    public virtual void GetNTP(Action<long>? success, Action<string>? fail)
    {
        Note("GetNTP");
        Locator.GetNTP(success, fail);
    }

    public virtual void GetIp(Action<string>? success, Action<string>? fail)
    {
        Note("GetIp");
        Locator.GetIp(success, fail);
    }

    public virtual void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        Note("GetArea");
        Locator.GetArea(success, fail);
    }

    /// <summary>
    /// There is no failure callback, so empty text is how the caller learns that no configuration
    /// exists.
    /// </summary>
    public virtual void RequestRemoteConfig(Action<string>? complete)
    {
        Note("RequestRemoteConfig  不支持！ 返回空");
        complete?.Invoke("");
    }

    /// <summary>
    /// Does not invoke onData, so a caller must not wait for it.
    /// </summary>
    public virtual void GetGameJson(string matchVersion, Action<string>? onData) => Skip();

    public virtual void GetFeatureWhitelist(Action<string>? success, Action? fail) => Refuse(fail);

    public virtual void QvrApi_User(string route, string body, Action<QvrApiResponse>? response, Action<string>? fail) =>
        Refuse(fail, NoSupport);

    /// <summary>
    /// Reports success so that a start-up waiting for the archive can go on, although reading keys
    /// or data is refused afterwards.
    /// </summary>
    public virtual void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        Note("CloudArchive_Initialize  默认初始化成功！");
        success?.Invoke();
    }

    public virtual void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport);

    public virtual void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport);

    /// <summary>
    /// Stores nothing and has no callback, so the caller gets no sign of that.
    /// </summary>
    public virtual void CloudArchive_SetData(string key, long version, string content) => Skip();

    public virtual void CloudArchive_UploadSync() => Skip();
}
