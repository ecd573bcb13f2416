/*
 * Connects the game to the publisher's Android SDK for login, exit, channel queries and analytics.
 * OnCreate must run first, since it creates the activity object that Track uses and subscribes to
 * the native events. Login outcomes, whether assumed by Login or reported by an event, meet in
 * OnLoginResult, which runs and then clears the stored handlers. Most other methods log a line and
 * pass the request to the manager through Forward or Report.
 */
using LumoSDK;
using WyrmArena.Platform;

namespace Tavro;

/// <summary>The publishing channel: it translates the facade's requests into those of the publisher's SDK.</summary>
public sealed partial class LumoSdk : BaseSdk
{
    /// <summary>
    /// Both handlers start out wrapping null, so OnLoginResult has objects to call even when a
    /// native event arrives before the first Login.
    /// </summary>
    private ActionHandler _loginSuccess = new(null);
    private ActionHandler _loginFail = new(null);
    private AndroidActivityInstance _activityJava = null!;

    private static LumoSDKManager Manager => LumoSDKManager.Instance;

    /// <summary>
    /// Answers success without asking the native SDK; its own initialisation events, subscribed in
    /// ListenTo, are only logged.
    /// </summary>
    public override void InitSdk(Action? success, Action? fail)
    {
        Note("InitSdk 成功");
        success?.Invoke();
    }

    public override void Login(Action? success, Action? fail)
    {
        // The handlers are stored before the native call, so an answer given during that call
        // already finds them.
        Note("Login...");
        (_loginSuccess, _loginFail) = (new ActionHandler(success), new ActionHandler(fail));
        Manager.Login();

        // Nothing in the game needs an account, so start-up does not wait for the native answer.
        OnLoginResult(true);
    }

    /// <summary>
    /// Settles a login for both Login and the native events. Since Login itself calls this with
    /// true, a native answer that comes later meets cleared handlers, yet a success still submits
    /// the role record again.
    /// </summary>
    public void OnLoginResult(bool result)
    {
        (result ? _loginSuccess : _loginFail).Invoke();
        if (result)
            Manager.submitExtraData(PlaceholderRole());
        // Both are cleared whichever one ran, because a login has a single outcome.
        _loginSuccess.Clear();
        _loginFail.Clear();
    }

    public void OnLoginOut()
    {
        Note("OnLoginOut");
        // On other channels a logout is only logged and the game goes on.
        if (GetChannelName() is not (ChannelName._4399 or ChannelName._4399_AD))
            return;
        Note("_4399,_4399_AD 特殊处理，登出时杀掉游戏进程");
        // Where the SDK supports its own exit, it is told first; the game quits in either case.
        if (IsSupportExitRetention())
            Exit();
        GameEngine.Current.Quit();
    }

    public override bool HasExit()
    {
        Note("HasExit 返回true");
        return true;
    }

    public override void Exit() => Forward("Exit", Manager.Exit);

    public override bool IsSupportExitRetention() => Report("isSupportExit flag:", Manager.isSupportExit());

    public override void PopUpExitRetention() => Forward("PopUpExitRetention", Manager.Exit);

    /// <summary>
    /// The cast does not check the number: a value without a named member is kept and simply equals
    /// none of the channels compared against in this class.
    /// </summary>
    public override ChannelName GetChannelName() => Report("GetChannelName result:", (ChannelName)Manager.RequestChannelValue());

    public override bool HasGameCounsel() => GetChannelName() is not (ChannelName.HuaWei_Sea or ChannelName.Honor_Sea);

    public override bool HasMoreGame() => Report("HasMoreGame flag:", GetChannelName() == ChannelName.Oppo, " ");

    public override void OpenMoreGame() => Forward("OpenMoreGame", Manager.OpenMoreGame);

    public override bool GetSpecialGameSwitch() => Report("GetSpecialGameSwitch result：", Manager.getCustomSwitch());

    /// <summary>
    /// Sends one JSON object with the event's name, its data and the level as a number. The
    /// parameter eventName also names a property of that object, so renaming it would change what
    /// is sent.
    /// </summary>
    public override void Track(string eventName, KVItems items, EventLevel level)
    {
        Note("Track " + Describe(eventName, items, level));
        var report = new { eventName, data = items.ToTrackDictionaryData(), level = (int)level };
        _activityJava.Call("ReportEvent", XJson.ToJson(report));
    }

    public override void TrackUserProperty(KVItems items)
    {
        Note($"TrackUserProperty items:{items}");
        Manager.BackEnd.setUserProperty(XJson.ToJson(items.ToTrackDictionaryData()));
    }

    /// <summary>
    /// Runs through BaseSdk.OnCreate once Relay is set. It must run once per channel object, as a
    /// second run would subscribe the handlers again and handle each native event twice.
    /// </summary>
    protected override void OnCreate()
    {
        Log.Info("[LumoSdk] OnCreate...");
        _activityJava = new AndroidActivityInstance();
        ListenTo(Manager.BackEnd);
        Log.Info("[LumoSdk] OnCreate Done!");
    }

    private static void Note(string line) => TavroSdk.Log("[LumoSdk] " + line);

    private static void Forward(string line, Action request)
    {
        Note(line);
        request();
    }

    /// <summary>
    /// Returns the answer it has logged, which lets a query stay a single expression.
    /// </summary>
    private static T Report<T>(string label, T answer, string ending = "")
    {
        Note($"{label}{answer}{ending}");
        return answer;
    }

    private static void Announce(Action<string> write, string chinese, string english, Action? then = null)
    {
        write(chinese);
        write(english);
        then?.Invoke();
    }

    // The publisher asks every game for a role record; this one has no roles, servers or guilds.
    private static LUMOUserExtraData PlaceholderRole() => new LUMOUserExtraDataBuilder
    {
        dataType = 2,
        roleID = Device.UniqueId,
        roleName = "角色名称",
        roleLevel = "1",
        serverID = 12345,
        serverName = "1大区",
        moneyNum = 100,
        vip = "1",
        roleGender = 1,
        professionID = "123",
        professionName = "圣骑士",
        power = "123456789",
        partyID = "123",
        partyName = "宇宙无敌超级厉害帮",
    }.Build();

    /// <summary>
    /// Ties native events to the login flow. A switched account counts as a successful login and so
    /// submits the role record, while a logout goes to OnLoginOut.
    /// </summary>
    private void ListenTo(LumoSDKInterface backEnd)
    {
        backEnd.OnLoginSuccess += _ =>
            Announce(Log.Info, "登录成功,进入游戏...", "Login successful, enter the game...", () => OnLoginResult(true));
        backEnd.OnLoginFail += () => Announce(Log.Error, "登录失败！", "Login failed!", () => OnLoginResult(false));
        backEnd.OnInitSDKSuccessful += () =>
            Announce(Log.Info, "初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        backEnd.OnInitSDKFail += () => Announce(Log.Error, "SDK初始化失败！", "SDK initialization failed!");
        backEnd.OnSwitchAccount += () =>
            Announce(Log.Error, "切换账号成功！", "Account switching succeeded", () => OnLoginResult(true));
        backEnd.OnLoginOut += () => Announce(Log.Error, "登出账号成功！", "Account logout succeeded", OnLoginOut);
    }
}
