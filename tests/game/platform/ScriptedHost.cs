using Tavro;

namespace WyrmArena.Tests.Platform;

/// <summary>A host app that notes what it is sent, and says only what a test tells it to.</summary>
internal sealed class ScriptedHost : IHostApp
{
    private GameEngine _engine = null!;

    public UiCanvas? Cover => null;

    /// <summary>The answers to calls by name; any other call fails.</summary>
    public Dictionary<string, object> Answers { get; } = new() { ["requestChannelValue"] = 0 };

    /// <summary>Each message as its code or method, a colon and its text.</summary>
    public List<string> Received { get; } = [];

    public void Attach(GameEngine engine) => _engine = engine;

    public void AdvanceCover(float seconds) { }

    public object? Call(string method, params object?[] arguments)
    {
        if (method is not ("receiveMessageFromGame" or "ReportEvent"))
            return Answers[method];
        Received.Add($"{(arguments.Length > 1 ? arguments[0] : method)}:{arguments[^1]}");
        return null;
    }

    public void Say(int type, string msg = "") => SayRaw(XJson.ToJson(new { type, msg }));

    public void SayRaw(string json)
    {
        _engine.PostMessage("LumoReceive", "recieveMessageFromAndroid", json);
        _engine.Step();
    }
}
