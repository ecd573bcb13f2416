/*
 * Logs a mini-game player in, then starts two independent runs of requests: one for the advert
 * configuration, one for install attribution. A good login answer goes to FinishLogin, which fills
 * MiniSDKConfig before anything that reads it is sent. Attribution goes link, activation, user
 * report, each request being sent from the good answer to the one before, so a failure ends the
 * run there. Every answer passes through TryReadData, and what later steps need is kept in the two
 * config singletons rather than here.
 */
using System.Text.Json;
using WyrmArena.Engine.Web;
using WyrmArena.Framework;
using WyrmArena.Platform;

namespace LumoSDK;

/// <summary>A mini-game's talk with the publisher: the login, then the advert configuration and install attribution.</summary>
public sealed class LumoSDKMiniManager : Singleton<LumoSDKMiniManager>
{
    /// <summary>
    /// Compared with the status member inside the JSON answer, not with the HTTP status code.
    /// </summary>
    private const int GoodStatus = 200;
    /// <summary>
    /// Sent as osType and also hashed into the activation sign, so both uses must keep the same
    /// text.
    /// </summary>
    private const string OsType = "mini";

    private static MiniSDKConfig Config => MiniSDKConfig.Instance;

    private static MiniTtrackConfig Track => MiniTtrackConfig.Instance;

    private static LumoSDKInterface BackEnd => LumoSDKManager.Instance.BackEnd;

    /// <param name="platformLogin">The JSON text with which the mini-game platform vouches for the player.</param>
    public void login(string platformLogin)
    {
        Dictionary<string, string> form = new()
        {
            ["channelId"] = Config.channelId.ToText(),
            ["extension"] = platformLogin,
            ["gameVersion"] = Config.gameVersion,
            ["sdkVersionCode"] = Config.sdkVersionCode,
        };
        HttpRequest.Instance.HttpRequestPost(HttpRequest.loginApi, form, answer =>
        {
            // An answer with a good status but no token still counts as a failed login, so
            // OnLoginFail covers transport errors, bad JSON, bad statuses and a missing token
            // alike.
            if (TryReadData(answer, nameof(login), out JsonElement account, needs: "token"))
                FinishLogin(account);
            else
                BackEnd.OnLoginFail?.Invoke();
        });
    }

    /// <summary>
    /// Adverts start loading only through this request: analysisVobControlData stores the
    /// configuration and calls Init on every advert unit. A failed answer leaves the earlier
    /// configuration in force.
    /// </summary>
    public void getAdConfigToApp()
    {
        Dictionary<string, string> query = new()
        {
            ["channelId"] = Config.channelId.ToText(),
            ["gameVersion"] = Config.gameVersion,
        };
        HttpRequest.Instance.HttpRequestGet($"{HttpRequest.adConfig}?{HttpRequest.Encode(query)}", answer =>
        {
            if (!TryReadData(answer, nameof(getAdConfigToApp), out JsonElement data))
                return;
            // The data is turned back into JSON text and parsed a second time, because the
            // envelope leaves it untyped.
            if (JsonText.TryRead(data.ToString(), out AdvertParams? adverts))
                VobControl.Instance.analysisVobControlData(adverts);
            else
                LogFailure(nameof(getAdConfigToApp), "the data is not an advert configuration");
        });
    }

    /// <summary>
    /// Needs a finished login, since openId is taken from that answer.
    /// </summary>
    public void ascribeTrackLink()
    {
        if (!CanAttribute(nameof(ascribeTrackLink)))
            return;
        Dictionary<string, string> form = new() { ["openId"] = Config.openId, ["trackParams"] = Track.trackParams };
        HttpRequest.Instance.HttpRequestPost(HttpRequest.trackLinkApi, form, answer =>
        {
            if (TryReadData(answer, nameof(ascribeTrackLink), out _))
                ascribeTrackActive();
        });
    }

    public void ascribeTrackActive()
    {
        if (!CanAttribute(nameof(ascribeTrackActive)))
            return;
        // The sign is the upper-case hex MD5 of four values joined without separators. With gameId
        // 12, trackChannelId "7" and trackAppKey "k", the hashed text is "12mini7k". The key goes
        // only into the hash, not into the form.
        Dictionary<string, string> form = new()
        {
            ["gameAppId"] = Config.gameId.ToText(),
            ["osType"] = OsType,
            ["trackChannelId"] = Track.trackChannelId,
            ["sign"] = LumoSDKMD5.EncryptMD5_32(Config.gameId.ToText() + OsType + Track.trackChannelId + Track.trackAppKey),
        };
        HttpRequest.Instance.HttpRequestPost(HttpRequest.trackActivateMultiApi, form, answer =>
        {
            // Only trackDeviceId is required; a missing token or source becomes empty text.
            if (!TryReadData(answer, nameof(ascribeTrackActive), out JsonElement device, needs: "trackDeviceId"))
                return;
            // These must be stored before reportUserAscribeTrack, which reads the device id and
            // source back from Track.
            Track.trackDeviceId = device.TextOf("trackDeviceId") ?? "";
            Track.trackToken = device.TextOf("trackToken") ?? "";
            Track.deviceSource = device.TextOf("deviceSource") ?? "";
            reportUserAscribeTrack();
        });
    }

    public void reportUserAscribeTrack()
    {
        if (!CanAttribute("login report"))
            return;
        Dictionary<string, string> form = new()
        {
            ["channelId"] = Config.channelId.ToText(),
            ["deviceSource"] = Track.deviceSource,
            ["trackChannelId"] = Track.trackChannelId,
            ["trackDeviceId"] = Track.trackDeviceId,
            ["userId"] = Config.userId,
        };
        // Nothing follows this step, so TryReadData is called only to log a bad answer.
        HttpRequest.Instance.HttpRequestPost(
            HttpRequest.reportUser, form, answer => TryReadData(answer, nameof(reportUserAscribeTrack), out _));
    }

    /// <summary>
    /// Asked again at each step, so turning trackSwitch off between two requests stops the run at
    /// the next one.
    /// </summary>
    private static bool CanAttribute(string step)
    {
        if (!Track.trackSwitch)
            Log.Info("sdkConfig is null , can not do " + step);
        return Track.trackSwitch;
    }

    /// <summary>Unwraps an answer {status, data}, whose data may have to hold a member; a bad one is logged.</summary>
    private static bool TryReadData(WebAnswer answer, string step, out JsonElement data, string? needs = null)
    {
        // Gives the out parameter a value for the early returns; callers may use data only when
        // the result is true.
        data = default;
        if (answer.Error is { } error)
            return LogFailure(step, error);
        if (!JsonText.TryRead(answer.Text, out Envelope? envelope))
            return LogFailure(step, "the answer is not JSON with a status");
        if (envelope.status != GoodStatus)
            return LogFailure(step, $"status {envelope.status}");
        data = envelope.data;
        // Without a needed member the data is accepted unseen. Otherwise a missing one falls
        // through to LogFailure, whose false becomes the result.
        return needs is null || data.TextOf(needs) is not null || LogFailure(step, $"the answer has no \"{needs}\"");
    }

    /// <summary>
    /// Returns false whatever the error, so that a caller can log and fail in one expression.
    /// </summary>
    private static bool LogFailure(string step, string error)
    {
        Log.Error($"{step}------------------->error:{error}");
        return false;
    }

    private void FinishLogin(JsonElement account)
    {
        // The account is stored before the callback and the requests below, which read it from
        // Config. The openId comes from the member named channelUserId.
        Config.userId = account.TextOf("userId") ?? "";
        Config.token = account.TextOf("token") ?? "";
        Config.nickName = account.TextOf("nickName") ?? "";
        Config.extension = account.TextOf("extension") ?? "";
        Config.openId = account.TextOf("channelUserId") ?? "";
        BackEnd.OnLoginSuccess?.Invoke(Config.userId);
        AnalyticsManager.Instance.Login(Config.userId);
        getAdConfigToApp();
        ascribeTrackLink();
    }

    /// <summary>
    /// Data stays a JsonElement because its shape differs from request to request.
    /// </summary>
    private sealed record Envelope(int status, JsonElement data);
}
