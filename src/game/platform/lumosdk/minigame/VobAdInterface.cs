using WyrmArena.Framework;

namespace LumoSDK;

/// <summary>The kinds of advert that a mini-game can show.</summary>
public enum VobAdType
{
    Splash = 0,
    Banner = 1,
    Interst = 2,
    Reward = 3,
    HiddenVideo = 4,
    NativeBig = 5,
    FloatIcon = 6,
    NativeLucency = 7,
    NativeBanner = 8,
    NativeInterst = 9,
    NativeSplash = 10,
    InterstVideo = 11,
}

/// <summary>Keeps one advert of a kind loaded, trying its units in turn; the platform's interface loads and shows them.</summary>
public sealed class VobAdInterface
{
    public const string TAG = "LUMOSDK-Mini-AD:";

    private const float ReloadSeconds = 5;
    private const int MaxFailures = 10;

    private IReadOnlyList<string> _ids = [];
    private Tween? _reload;

    /// <summary>Asks the platform to load the unit with this identifier, and to answer through <see cref="OnLoad"/>.</summary>
    public event Action<string>? LoadRequested;

    public event Action? ShowRequested;

    public VobAdType adtype { get; private set; }

    public bool isload { get; private set; }

    public bool isShow { get; private set; }

    /// <summary>The unit that was loaded last.</summary>
    public string adid { get; private set; } = "";

    public int nextnum { get; private set; }

    /// <summary>How many loads in a row have failed.</summary>
    public int failnum { get; private set; }

    private static LumoSDKInterface BackEnd => LumoSDKManager.Instance.BackEnd;

    public void Init(VobAdType kind)
    {
        (adtype, _ids) = (kind, VobControl.Instance.IdsOf(kind));
        loadAD();
        _reload?.Kill();
        _reload = HttpRequest.Instance.DelayTime(ReloadSeconds, HttpRequest.ForEver, loadAD);
    }

    public void loadAD()
    {
        if (isload || failnum >= MaxFailures)
            return;
        int turn = nextnum++ + (adtype == VobAdType.HiddenVideo ? 1 : 0);
        if (_ids.Count == 0)
            return;
        adid = _ids[turn % _ids.Count];
        LoadRequested?.Invoke(adid);
    }

    public void Show()
    {
        Log.Info($"{TAG}show {adtype} {adid}");
        ShowRequested?.Invoke();
    }

    public void OnLoad(bool success) => (isload, failnum) = (success, success ? 0 : failnum + 1);

    public void OnShow(bool shown) => (isShow, failnum) = (shown, 0);

    public void OnClose()
    {
        (isload, isShow, failnum) = (false, false, 0);
        loadAD();
    }

    /// <summary>Reports an advert's status; status and type are those of <see cref="AdParams"/>.</summary>
    public void AdCallback(string id, int status, int type)
    {
        var report = new AdParams("weixin", id, type.ToText(), type, status, "");
        if (type == AdParams.AD_TYPE_BANNER && status == AdParams.AD_CLOSE)
            VobControl.Instance.bannerCloseNum++;
        BackEnd.RaiseAdResult(report);
        AnalyticsManager.Instance.TrackAdEvent(report);
    }

    public void RewardCallBack(string code) => BackEnd.OnRewardVideo?.Invoke(code);
}
