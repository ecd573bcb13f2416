/*
 * Turns text messages from the host app into calls on the back end's result delegates. A message
 * is parsed, logged and then switched on its numeric type; login messages also update the
 * manager's IsLogin, while word checks and advert reports have their msg parsed further. Text that
 * does not parse is logged and dropped without raising a delegate. The delegates are those that
 * LumoSDKManager's methods installed before sending their requests.
 */
using System.Globalization;
using System.Text.Json;
using WyrmArena.Framework;
using WyrmArena.Platform;

namespace LumoSDK;

/// <summary>Receives the host app's messages and raises the back end's result delegates.</summary>
public sealed class LumoSDKCallback : Component
{
    public const string ObjectName = "LumoReceive";

    private static LumoSDKManager Manager => LumoSDKManager.Instance;

    private static LumoSDKInterface BackEnd => Manager.BackEnd;

    public static LumoSDKCallback InitCallback() => PersistentObject.Get<LumoSDKCallback>(ObjectName);

    /// <summary>Called by name from the host app, with a JSON text {type, msg}.</summary>
    public void recieveMessageFromAndroid(string json)
    {
        // The type may be a JSON number or a numeric text: 5 and "5" both pass. JSON that is not
        // an object yields null members and is dropped here. A msg is required even for types that
        // ignore it, though an empty one will do.
        if (!JsonText.TryRead(json, out JsonElement message)
            || !int.TryParse(message.TextOf("type"), CultureInfo.InvariantCulture, out int type)
            || message.TextOf("msg") is not { } msg)
        {
            Drop("it is not JSON with a numeric \"type\" and a \"msg\"");
            return;
        }

        Log.Info($"[LumoReceive] type:{type} msg:{msg}");
        // The cast accepts every integer; one that matches no case in Dispatch is logged above and
        // has no other effect.
        Dispatch((FromAndroid)type, msg);
    }

    internal static void Drop(string reason) => Log.Error($"A message from the host app was dropped: {reason}.");

    private static void Dispatch(FromAndroid type, string msg)
    {
        switch (type)
        {
            case FromAndroid.InitSDKSuccessful:
                BackEnd.OnInitSDKSuccessful?.Invoke();
                break;
            case FromAndroid.InitSDKFail:
                BackEnd.OnInitSDKFail?.Invoke();
                break;
            case FromAndroid.LoginSuccess:
                // Set before the delegate runs, so a listener that asks the manager already sees
                // the player logged in.
                Manager.IsLogin = true;
                BackEnd.OnLoginSuccess?.Invoke(msg);
                break;
            case FromAndroid.LoginFail:
                BackEnd.OnLoginFail?.Invoke();
                break;
            case FromAndroid.onResult:
                // The msg is a result code: PlayForReward takes "1" as earned and "0" as not
                // earned.
                BackEnd.OnRewardVideo?.Invoke(msg);
                break;
            case FromAndroid.onResourceResult:
                BackEnd.OnResourceResult?.Invoke(msg);
                break;
            case FromAndroid.LogOut:
                Manager.IsLogin = false;
                BackEnd.OnLoginOut?.Invoke();
                break;
            case FromAndroid.onSwitchAccount:
                BackEnd.OnSwitchAccount?.Invoke();
                break;
            case FromAndroid.getGameArchive:
                Log.Info("msg::::::::::存档" + msg);
                BackEnd.OnGameArchiveResult?.Invoke(msg);
                break;
            case FromAndroid.OnSelectResult:
                RaiseBlockedWords(msg);
                break;
            case FromAndroid.onAdResult:
                RaiseAdStatus(msg);
                break;
            case FromAndroid.ThirdResult:
                BackEnd.OnThirdPartyResult?.Invoke(msg);
                break;
        }
    }

    private static void RaiseBlockedWords(string msg)
    {
        // "true_false" means that the check was made and found no blocked word. Case is ignored
        // and parts after the second are too, but "1_0" is dropped because neither part is a truth
        // value.
        if (msg.Split('_') is [string first, string second, ..]
            && bool.TryParse(first, out bool reqSuccess)
            && bool.TryParse(second, out bool isContain))
        {
            BackEnd.OnBlockedWordsResult?.Invoke(reqSuccess, isContain);
        }
        else
        {
            Drop("its word check is not two truth values");
        }
    }

    private static void RaiseAdStatus(string msg)
    {
        // The msg is itself a JSON text. The object check matters because TextOf gives null for
        // anything else, and the "0" fallback would then let an array pass as a report. An absent
        // adStatus becomes 0, which AdStatusActions matches to no action.
        if (!JsonText.TryRead(msg, out JsonElement status)
            || status.ValueKind != JsonValueKind.Object
            || !int.TryParse(status.TextOf("adType") ?? "0", CultureInfo.InvariantCulture, out int adType)
            || !int.TryParse(status.TextOf("adStatus") ?? "0", CultureInfo.InvariantCulture, out int adStatus))
        {
            Drop("its advert status is malformed");
            return;
        }

        // The native side has no such adverts to report on.
        if (adType != AdParams.AD_TYPE_NATIVE_LUCENCY)
            BackEnd.RaiseAdResult(new AdParams("android", Text("adCode"), Text("adSource"), adType, adStatus, Text("error")));

        string Text(string key) => status.TextOf(key) ?? "";
    }
}
