/*
 * Turns the game's calls by method name into actions, and posts messages back through the engine.
 * Call answers questions directly and passes numbered requests to Handle, which may put up an
 * overlay. At most one overlay is held at a time; AdvanceCover moves it and removes it once it is
 * over. Attach must come before the first Call, since even that one posts a message.
 */
using System.Text.Json;

namespace WyrmArena.HostApp;

/// <summary>The phone's side of the publishing channel: it takes the game's numbered messages and answers in JSON.</summary>
public sealed class HostActivity : IHostApp
{
    private const int PublishersOwnChannel = 1000;
    private const int RewardedVideo = 4;

    private GameEngine _engine = null!;
    private Overlay? _overlay;
    private bool _isInitialised;

    /// <summary>
    /// The numbers are the protocol itself: Handle gets them by a cast from the game's int, so
    /// renumbering a member changes which message it answers to.
    /// </summary>
    private enum Request
    {
        Login = 1,
        ShowRewardedVideo = 5,
        Exit = 8,
    }

    private enum Answer
    {
        Initialised = 0,
        LoggedIn = 2,
        Reward = 7,
        AdvertStatus = 14,
    }

    private enum AdvertStatus
    {
        Shown = 504,
        Closed = 507,
    }

    public UiCanvas? Cover => _overlay?.Canvas;

    public bool IsShowingAdvert => _overlay is AdvertCard;

    public void Attach(GameEngine engine) => _engine = engine;

    public object? Call(string method, params object?[] arguments)
    {
        InitialiseOnce();
        switch (method, arguments)
        {
            case ("receiveMessageFromGame", [int code, string]):
                Handle((Request)code);
                return null;
            case ("ReportEvent", [string]):
                return null;
            case ("listAssets", [string]):
                return Array.Empty<string>();
            // Also reached by the names above when their arguments have another shape; Ask knows
            // none of those names and throws.
            default:
                return Ask(method);
        }
    }

    public void AdvanceCover(float seconds)
    {
        _overlay?.Advance(seconds);
        if (_overlay is { IsOver: true })
            Uncover();
    }

    private object Ask(string method) => method switch
    {
        "getVideoFlag" or "isSupportExit" or "isSingleGame" => true,
        "getIntersFlag" or "getHiddenVideoFlag" or "getBigNativeFlag" or "getFloatIconFlag" or "getNativeLucencyFlag" => false,
        "getCustomSwitch" => false,
        "requestChannelValue" => PublishersOwnChannel,
        "getNewTime" => _engine.Clock.GetUtcNow().ToUnixTimeMilliseconds(),
        _ => throw new MissingMethodException(nameof(HostActivity), method),
    };

    // The game's receiver exists only once the game has begun to talk.
    private void InitialiseOnce()
    {
        if (!_isInitialised)
            Send(Answer.Initialised);
        _isInitialised = true;
    }

    // Banners, analytics and the other requests have nothing to show here, and nobody waits for their answer.
    private void Handle(Request request)
    {
        switch (request)
        {
            case Request.Login:
                Send(Answer.LoggedIn);
                break;
            case Request.ShowRewardedVideo when !IsShowingAdvert:
                // An open exit dialog gives way to the advert; the reverse does not hold, as Exit
                // leaves a standing overlay alone.
                Uncover();
                _overlay = new AdvertCard(EndAdvert);
                Send(AdvertStatus.Shown);
                break;
            case Request.Exit:
                _overlay ??= new ExitDialog(_engine);
                break;
        }
    }

    private void EndAdvert(bool watched)
    {
        // The reward goes out before the closing status, and both while the card is still held as
        // the overlay, since AdvanceCover removes it afterwards.
        Send(Answer.Reward, watched ? "1" : "0");
        Send(AdvertStatus.Closed);
    }

    private void Uncover()
    {
        _overlay?.Canvas.Object.DestroyNow();
        _overlay = null;
    }

    private void Send(AdvertStatus status)
    {
        var record = new { adCode = "placeholder", adSource = "desktop", adType = RewardedVideo, adStatus = (int)status };
        // The record travels as text inside msg, so it is serialised twice and has to be parsed
        // twice.
        Send(Answer.AdvertStatus, JsonSerializer.Serialize(record));
    }

    /// <summary>
    /// A watched advert, for example, posts {"type":7,"msg":"1"}.
    /// </summary>
    private void Send(Answer answer, string msg = "") => _engine.PostMessage(
        "LumoReceive", "recieveMessageFromAndroid", JsonSerializer.Serialize(new { type = (int)answer, msg }));
}
