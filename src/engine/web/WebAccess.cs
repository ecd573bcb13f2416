/*
 * Sends a WebCall through one shared HttpClient and turns the outcome into a WebAnswer. Send
 * checks the address, builds the message with ToRequest and hands the response to ToAnswer. A
 * server's error status keeps its body and headers but also sets the error, so Succeeded is the
 * test for success, not a non-zero status.
 */
using System.Text;

namespace WyrmArena.Engine.Web;

/// <summary>A request to a web server.</summary>
public sealed record WebCall(string Url)
{
    public HttpMethod Method { get; init; } = HttpMethod.Get;

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[]? Body { get; init; }

    /// <summary>How long to wait for the answer; for ever when null.</summary>
    public TimeSpan? Timeout { get; init; }
}

/// <summary>How a request ended. The status is 0 when no server answered; the error is null on success.</summary>
public sealed record WebAnswer(int Status, byte[] Body, IReadOnlyDictionary<string, string> Headers, string? Error)
{
    public bool Succeeded => Error is null;

    /// <summary>
    /// Decodes as UTF-8 whatever charset the headers name, anew on each read.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebAnswer Failure(string error) => new(0, [], new Dictionary<string, string>(), error);
}

/// <summary>Sends http and https requests, whose answers arrive on the main thread in a later frame.</summary>
public sealed class WebAccess : IDisposable
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes; a longer body makes the send fail, giving an answer with
    /// status 0.
    /// </summary>
    private const int MaxBodyBytes = 16 << 20;

    private HttpClient? _client;

    /// <summary>Never throws: every failure is an answer with an error.</summary>
    public async Task<WebAnswer> Send(WebCall call)
    {
        // Yielding first means that even a refused address is answered after Send has returned its
        // task.
        await Task.Yield();
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
            return WebAnswer.Failure("Not an http or https address");
        // The client's own timeout is off because each call brings its own through the token.
        _client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBodyBytes };
        try
        {
            using var timeout = new CancellationTokenSource(call.Timeout ?? Timeout.InfiniteTimeSpan);
            using HttpRequestMessage request = ToRequest(call, uri);
            using HttpResponseMessage response = await _client.SendAsync(request, timeout.Token);
            // Awaited here so that the response is not disposed before its body is read, and so
            // that a failure reaches the catches below.
            return await ToAnswer(response);
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.Failure("Request timeout");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or FormatException)
        {
            return WebAnswer.Failure(failure.Message);
        }
    }

    public void Dispose() => _client?.Dispose();

    private static HttpRequestMessage ToRequest(WebCall call, Uri uri)
    {
        var request = new HttpRequestMessage(call.Method, uri);
        // The content must exist before the loop, which may add headers to it.
        if (call.Body is not null)
            request.Content = new ByteArrayContent(call.Body);
        foreach ((string name, string value) in call.Headers)
        {
            // The exception is caught in Send and becomes a failed answer, so nothing is sent.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header \"{name}\" holds a line break");
            // Request headers refuse content names such as Content-Type, which then go to the
            // body's headers; without a body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private static async Task<WebAnswer> ToAnswer(HttpResponseMessage response)
    {
        // Response and content headers merge into one table that ignores case, with repeated
        // values joined into one string.
        var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        int status = (int)response.StatusCode;
        string? error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
        // SendAsync has already buffered the whole body under the call's timeout, so this read
        // does not wait for the network.
        return new WebAnswer(status, await response.Content.ReadAsByteArrayAsync(), headers, error);
    }
}
