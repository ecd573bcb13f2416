/*
 * Forwards the game's requests to one back end, chosen from GameSetting at first use. Requests
 * with an answer store their callback in a delegate on the back end before sending;
 * LumoSDKCallback raises that delegate when the host app replies. Each such delegate is a single
 * slot, so a second request of the same kind made before the first is answered takes over its
 * place. Creating the component also sets up the message receiver and the SDK's scene objects.
 */
using System.Text.Json;
using WyrmArena.Framework;
using WyrmArena.Platform;

namespace LumoSDK;

/// <summary>The entry point of the publisher's SDK: it hands requests to a back end and turns answers into actions.</summary>
public sealed partial class LumoSDKManager : Component
{
    /// <summary>The blueprint of the objects that the SDK expects to find in the scene.</summary>
    public const string SceneObjectsAddress = "LumoSDK/SceneObjects";

    private LumoSDKInterface? _interface;

    public static LumoSDKManager Instance => PersistentObject.Get<LumoSDKManager>("LumoSDKManager");

    /// <summary>
    /// The choice is made once and kept, so GameSetting must hold its final channel before anything
    /// first reads this.
    /// </summary>
    public LumoSDKInterface BackEnd => _interface ??= ChooseBackEnd();

    /// <summary>
    /// Follows the host app's messages: LogOut only sends a request, and this stays true until
    /// LumoSDKCallback receives the logout.
    /// </summary>
    public bool IsLogin { get; internal set; }

    /// <summary>
    /// When the player is already logged in this only logs, and no login delegate is raised.
    /// </summary>
    public void Login()
    {
        if (IsLogin)
            Log.Info("玩家已经登录");
        else
            BackEnd.Login();
    }

    public void LogOut()
    {
        if (IsLogin)
            BackEnd.Logout();
    }

    public void SwitchAccount()
    {
        if (IsLogin)
            BackEnd.switchAccount();
        else
            Log.Info("玩家未登录，请直接登录账号，无需切换账号");
    }

    public void submitExtraData(LUMOUserExtraData role) => BackEnd.submitExtraData(role);

    public bool isSupportExit() => BackEnd.isSupportExit();

    public void Exit() => BackEnd.Exit();

    public int RequestChannelValue() => BackEnd.requestChannelValue();

    public bool getCustomSwitch() => BackEnd.getCustomSwitch();

    public bool isSingleGame() => BackEnd.isSingleGame();

    public long getNewTime() => BackEnd.getNewTime();

    public void OpenMoreGame() => BackEnd.OpenMoreGame();

    public void CentermutualPush(int number) => BackEnd.CentermutualPush(number);

    public void CrossPushAction(int number) => BackEnd.CrossPushAction(number);

    public void setVibrator(long milliseconds) => BackEnd.setVibrator(milliseconds);

    public void UmCustomeEvent(string eventId, string eventData) => BackEnd.UmCustomEvent(eventId, eventData);

    public void showProtocol() => BackEnd.showProtocol();

    public void showUserAgreement() => BackEnd.showUserAgreement();

    public void SetGameArchive(string version, string data, Action<string>? callback) =>
        AwaitArchive(callback).setGameArchive(version, data);

    public void GetGameArchive(string version, Action<string>? callback) => AwaitArchive(callback).getGameArchive(version);

    public void ClearGameArchive(string version, Action<string>? callback) => AwaitArchive(callback).ClearGameArchive(version);

    /// <param name="callback">Takes whether the check could be made, and whether the text holds a blocked word.</param>
    public void GetBlockedWords(string text, Action<bool, bool>? callback)
    {
        BackEnd.OnBlockedWordsResult = callback;
        // A null or empty text is sent as "default", so the callback then gets the verdict on that
        // word.
        BackEnd.getBlockedWords(string.IsNullOrEmpty(text) ? "default" : text);
    }

    public void getGameObbRes(string version, Action<string>? callback)
    {
        BackEnd.OnResourceResult = callback;
        BackEnd.getGameObbRes(version);
    }

    protected override void OnCreate()
    {
        // The host app addresses the receiver by name, so it is requested here, before this
        // component sends anything.
        LumoSDKCallback.InitCallback();

        // Whichever scene is the first to need the SDK, it finds these; a scene's own settings come first and so win.
        if (Engine.Assets.ReadNow<Blueprint>(SceneObjectsAddress) is not null)
            Engine.Assets.InstantiateNow(SceneObjectsAddress).SurviveSceneLoads();
    }

    protected override void OnUpdate()
    {
        // Without a host app, Back and Home are left alone.
        if (AndroidActivityInstance.HasHost && (Engine.Input.WasPressed(Key.Back) || Engine.Input.WasPressed(Key.Home)))
            Exit();
    }

    /// <summary>
    /// Destroying this component ends the whole game, so it must not be removed as part of ordinary
    /// cleanup.
    /// </summary>
    protected override void OnDestroyed() => Engine.Quit();

    private static LumoSDKInterface ChooseBackEnd()
    {
        // Android, Ios and WeiXin all take the Android back end, as would a null setting, which
        // matches neither property pattern.
        LumoSDKInterface backEnd = GameSetting.Instance switch
        {
            { IsNoAd: true } => new LumoSDKInterfaceNoAd(),
            { IsTiKTok: true } => new MiniGameManager(),
            _ => new LumoSDKInterfaceAndroid(),
        };
        Log.Info("LumoSDKInterface:" + backEnd.GetType().Name);
        return backEnd;
    }

    /// <summary>
    /// Saving, loading and clearing an archive share this one slot. Returning the back end lets
    /// callers chain the request, which is thus sent only after the delegate is in place.
    /// </summary>
    private LumoSDKInterface AwaitArchive(Action<string>? callback)
    {
        // An answer of {"gameArchive":"abc"} calls back with abc, and an empty text counts as an
        // archive too. If the member is absent or null, the message is logged as dropped and the
        // callback does not run.
        BackEnd.OnGameArchiveResult = msg =>
        {
            if (JsonText.TryRead(msg, out JsonElement answer) && answer.TextOf("gameArchive") is { } archive)
                callback?.Invoke(archive);
            else
                LumoSDKCallback.Drop("its archive answer has no \"gameArchive\"");
        };
        return BackEnd;
    }
}
