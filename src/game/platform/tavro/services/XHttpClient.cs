/*
 * Wraps the engine's web calls in callbacks: Get and Post build a WebCall through Request, and
 * Send awaits the answer and runs one of the two actions. Neither method waits, so callers learn
 * the outcome only through the actions.
 */
using System.Text;
using WyrmArena.Engine.Web;
using WyrmArena.Framework;

namespace Tavro;

/// <summary>Sends web requests whose outcome reaches a success or a failure action in a later frame.</summary>
public sealed class XHttpClient : Component
{
    public static XHttpClient CreateInstance() => PersistentObject.Create<XHttpClient>("XHttpClient");

    /// <param name="timeOut">Seconds to wait for the answer; for ever when below 1.</param>
    public void Get(
        string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        IReadOnlyDictionary<string, string>? header, int timeOut)
    {
        Send(Request(url, header, timeOut), answer => success?.Invoke(new(answer.Text, answer.Headers, answer.Status)), fail)
            .Detach();
    }

    /// <inheritdoc cref="Get"/>
    public void Post(
        string url, string data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        IReadOnlyDictionary<string, string>? header, int timeOut)
    {
        WebCall call = Request(url, header, timeOut) with { Method = HttpMethod.Post, Body = Encoding.UTF8.GetBytes(data) };
        Send(call, answer => success?.Invoke(new(answer.Text, answer.Headers, answer.Status)), fail).Detach();
    }

    /// <summary>
    /// A missing header map becomes an empty one, and a timeOut of 0 or less becomes null, meaning
    /// no limit.
    /// </summary>
    private static WebCall Request(string url, IReadOnlyDictionary<string, string>? header, int timeOut) => new(url)
    {
        Headers = header ?? new Dictionary<string, string>(),
        Timeout = timeOut >= 1 ? TimeSpan.FromSeconds(timeOut) : null,
    };

    private async Task Send(WebCall call, Action<WebAnswer> success, Action<string>? fail)
    {
        WebAnswer answer = await Engine.Web.Send(call).For(this);
        // Error alone picks the branch. The status code is not examined here but handed on in the
        // result, for the caller to check.
        if (answer.Error is { } error)
            fail?.Invoke(error);
        else
            success(answer);
    }
}
