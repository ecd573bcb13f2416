/*
 * Passes the game's requests to the Android activity in two ways. Send posts a SendAndroid number
 * and a text to one host method, with structured arguments packed into the text as JSON or joined
 * strings. Ask calls a host method directly and returns its value. Nothing here waits for the
 * outcome of a request or calls an answer delegate.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using WyrmArena.Platform;

namespace LumoSDK;

/// <summary>The back end inside the host app: a request is a numbered message, and a question is a call by name.</summary>
public sealed class LumoSDKInterfaceAndroid : LumoSDKInterface
{
    /// <summary>
    /// Must equal the name of the host's method, since the call is made by name and the compiler
    /// cannot check it.
    /// </summary>
    private const string MessageEntry = "receiveMessageFromGame";

    private readonly AndroidActivityInstance _activity = new();

    public override void Login() => Send(SendAndroid.Login);

    public override void Logout() => Send(SendAndroid.onLogout);

    public override void switchAccount() => Send(SendAndroid.switchAccount);

    public override void submitExtraData(LUMOUserExtraData role) => Send(SendAndroid.submitExtraData, JsonText.Write(role));

    public override void Exit() => Send(SendAndroid.Exit);

    public override void ShowSplash() => Send(SendAndroid.ShowSplash);

    public override void ShowBanner(string position) => Send(SendAndroid.BannerAD, position);

    public override void HideBanner() => Send(SendAndroid.HideBanner);

    /// <summary>
    /// Ask receives the name "getIntersFlag" from the compiler, so renaming this method, or moving
    /// the call into a helper, changes which host method is called. The same holds for the other
    /// questions.
    /// </summary>
    public override bool getIntersFlag() => Ask<bool>();

    public override void ShowInters() => Send(SendAndroid.ShowInterVideo);

    public override bool getVideoFlag() => Ask<bool>();

    public override void ShowReward() => Send(SendAndroid.ShowRewardedVideo);

    public override bool getHiddenVideoFlag() => Ask<bool>();

    public override void ShowHiddenVideo() => Send(SendAndroid.showHiddenVideo);

    public override bool getBigNativeFlag() => Ask<bool>();

    public override void showBigNative() => Send(SendAndroid.showBigNative);

    public override void hideBigNative() => Send(SendAndroid.hideBigNative);

    public override bool getFloatIconFlag() => Ask<bool>();

    public override void ShowFloatIcon(float x, float y) => Send(SendAndroid.ShowFloatIcon, Position(x, y));

    public override void HideFloatIcon() => Send(SendAndroid.HideFloatIcon);

    public override bool getNativeLucencyFlag() => Ask<bool>();

    public override void ShowNativeLucency(float x, float y) => Send(SendAndroid.ShowNativeLucency, Position(x, y));

    public override void HideNativeLucency() => Send(SendAndroid.HideNativeLucency);

    public override void CentermutualPush(int number) => Send(SendAndroid.SelectmutualPush, $"{number}");

    public override void CrossPushAction(int number) => Send(SendAndroid.SelectCrossPush, $"{number}");

    /// <summary>
    /// Version "2" with data "abc" is sent as "2_abc". The data may hold underscores of its own,
    /// but the first underscore marks the boundary only while the version has none.
    /// </summary>
    public override void setGameArchive(string version, string data) => Send(SendAndroid.setGameArchive, $"{version}_{data}");

    public override void getGameArchive(string version) => Send(SendAndroid.getGameArchive, version);

    public override void ClearGameArchive(string version) => Send(SendAndroid.ClearGameArchive, version);

    public override void UmCustomEvent(string eventId, string eventData)
    {
        // Empty data sends the event id alone. Otherwise the text is parsed first, so that
        // {"level":3} is nested as an object and not as a quoted string. Text that does not parse
        // is logged and the event is not sent.
        if (string.IsNullOrEmpty(eventData))
            Send(SendAndroid.UmCustomEvent, JsonText.Write(new { eventId }));
        else if (JsonText.TryRead(eventData, out JsonElement data))
            Send(SendAndroid.UmCustomEvent, JsonText.Write(new { eventId, data }));
        else
            Log.Error($"The data of the event \"{eventId}\" is not JSON.");
    }

    public override void UmRegisterEvent(string text) => Send(SendAndroid.UmRegisterEvent, text);

    /// <summary>
    /// The text goes out as it was given, without the parsing that UmCustomEvent does, so the
    /// caller must supply valid JSON.
    /// </summary>
    public override void setUserProperty(string json) => Send(SendAndroid.setUserProperty, json);

    public override void showProtocol() => Send(SendAndroid.showProtocol);

    public override void showUserAgreement() => Send(SendAndroid.showUserAgreement);

    public override void getGameObbRes(string version) => Send(SendAndroid.getGameObbRes, version);

    public override void getBlockedWords(string words) => Send(SendAndroid.getBlockedWords, words);

    public override int requestChannelValue() => Ask<int>();

    public override bool isSingleGame() => Ask<bool>();

    public override bool getCustomSwitch() => Ask<bool>();

    public override void Openforum() => Send(SendAndroid.OpenMoment);

    public override long getNewTime() => Ask<long>();

    public override void OpenMoreGame() => Send(SendAndroid.OpenMoreGame);

    public override bool isSupportExit() => Ask<bool>();

    /// <summary>
    /// Numbers travel as text because the message has room for one string only: 50 milliseconds
    /// becomes "50".
    /// </summary>
    public override void setVibrator(long milliseconds) => Send(SendAndroid.setVibrator, $"{milliseconds}");

    /// <summary>
    /// The property names of the anonymous object are the names handed to the JSON writer, so
    /// renaming PosX or PosY changes the message that the host reads.
    /// </summary>
    private static string Position(float x, float y) => JsonText.Write(new { PosX = x, PosY = y });

    /// <summary>
    /// Requests without an argument send an empty text, which keeps the host's method at the same
    /// two parameters, an int and a string.
    /// </summary>
    private void Send(SendAndroid code, string text = "") => _activity.Call(MessageEntry, (int)code, text);

    /// <summary>Calls the host's method that has the same name as the caller.</summary>
    private T Ask<T>([CallerMemberName] string method = "") where T : struct => _activity.Call<T>(method);
}
