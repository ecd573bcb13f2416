/*
 * Answers HTTP requests on a background thread, one connection after another: Serve accepts, Read
 * parses, and Answer records the request and writes the reply set for its path. The test fills
 * Replies and inspects Requests from its own thread, so the shared collections are concurrent
 * ones. Meanwhile Await keeps the game stepping, and Dispose closes the listener, which ends the
 * thread's wait for a client.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace WyrmArena.Tests;

/// <summary>A real HTTP server on a free loopback port, with a canned reply for each path and 404 for the rest.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        // Must come before the address is read, because port 0 is exchanged for a real free port
        // only when the listener starts.
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public ConcurrentDictionary<string, Reply> Replies { get; } = new();

    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>Steps a game until a condition holds, waiting in real time as the network does.</summary>
    public static void Await(HeadlessGame game, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < Patience, $"No answer came. {string.Join('\n', game.Errors)}");
            game.Step();
        }
    }

    public void Dispose()
    {
        _listener.Dispose();
        foreach (TcpClient client in _clients)
            client.Dispose();
    }

    // Read as Latin-1, so that a character is a byte and the body can be counted off.
    private static Request Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        string[] start = (reader.ReadLine() ?? throw new EndOfStreamException()).Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers has no colon, so it yields one piece and ends the loop.
        // Splitting into at most two keeps later colons: "Host: a:80" gives "a:80".
        while (reader.ReadLine()?.Split(':', 2) is [string name, string value])
            headers[name] = value.Trim();
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        reader.ReadBlock(body);
        // Turns the characters back into the bytes received and decodes those as UTF-8, so an "é"
        // sent as two bytes is counted as two and becomes one character again.
        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(_listener.AcceptTcpClient());
        }
        catch (Exception failure) when (failure is SocketException or InvalidOperationException or IOException)
        {
            // The test has ended.
        }
    }

    private void Answer(TcpClient client)
    {
        _clients.Add(client);
        Request request = Read(client.GetStream());
        Requests.Enqueue(request);
        // The query is cut off only for the lookup: "/a?b=1" finds the reply for "/a", while the
        // recorded Target keeps it all.
        Reply reply = Replies.GetValueOrDefault(request.Target.Split('?')[0], new Reply("", 404));
        // Records compare by value, so any reply with an empty body, status 0 and no date is
        // silence too. The client stays in the bag, open until Dispose.
        if (reply == Reply.Silence)
            return;
        string date = reply.Date is null ? "" : $"Date: {reply.Date}\r\n";
        string length = $"Content-Length: {Encoding.UTF8.GetByteCount(reply.Body)}\r\n";
        client.GetStream().Write(
            Encoding.UTF8.GetBytes($"HTTP/1.1 {reply.Status} Canned\r\nConnection: close\r\n{date}{length}\r\n{reply.Body}"));
    }

    public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(string Body, int Status = 200, string? Date = null)
    {
        /// <summary>Keeps the connection open and never answers.</summary>
        public static readonly Reply Silence = new("", 0);
    }
}
