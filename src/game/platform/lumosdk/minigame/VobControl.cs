using WyrmArena.Framework;

namespace LumoSDK;

/// <summary>Decides by the advert configuration whether a request gets an advert, and of which kind.</summary>
public sealed partial class VobControl : Singleton<VobControl>
{
    private const string PlainInterstitial = "inters";
    private const int MillisecondsPerSecond = 1000;

    private readonly Dictionary<VobAdType, VobAdInterface> _units =
        Enum.GetValues<VobAdType>().ToDictionary(kind => kind, _ => new VobAdInterface());

    private readonly Dictionary<VobAdType, string[]> _ids = [];

    public int bannerCloseNum { get; set; }

    /// <summary>How many interstitials have been asked for.</summary>
    public int InStartNum { get; private set; }

    /// <summary>When the last interstitial was shown, in Unix milliseconds.</summary>
    public long Inlasttime { get; private set; }

    /// <summary>The kind of advert that was last drawn to serve as the interstitial.</summary>
    public string interstFalg { get; private set; } = PlainInterstitial;

    public int VdStartNum { get; private set; }

    /// <summary>How many hidden videos have been shown.</summary>
    public int VdCount { get; private set; }

    public long Vdlasttime { get; private set; }

    private static long Now => GameEngine.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    private static RandomSource Random => GameEngine.Current.CosmeticRandom;

    private VobAdType DrawnKind => interstFalg switch
    {
        "nativeInters" => VobAdType.NativeInterst,
        "intersVideo" => VobAdType.InterstVideo,
        "incentiveVideo" => VobAdType.HiddenVideo,
        "splashAdvert" => VobAdType.Splash,
        _ => VobAdType.Interst,
    };

    public VobAdInterface UnitOf(VobAdType kind) => _units[kind];

    /// <summary>The identifiers of a kind's advert units, in the order in which they are tried.</summary>
    public IReadOnlyList<string> IdsOf(VobAdType kind) => _ids.GetValueOrDefault(kind, []);

    public void analysisVobControlData(AdvertParams config)
    {
        _config = config;
        foreach (VobAdType kind in _units.Keys)
            _ids[kind] = Shuffled(JoinedIds(config.AdvertIdMini, kind) ?? "");

        // Both kinds of video walk one list, the hidden one a step ahead, so that they never load the same unit.
        _ids[VobAdType.HiddenVideo] = _ids[VobAdType.Reward];
        foreach ((VobAdType kind, VobAdInterface unit) in _units)
            unit.Init(kind);
    }

    /// <summary>Draws the kind of advert that is to serve as the next interstitial, by the configured weights.</summary>
    public string getInterstControl()
    {
        (string Kind, int Weight)[] kinds =
        [
            (PlainInterstitial, intersRatio),
            ("nativeInters", nativeIntersRatio),
            ("intersVideo", intersVideoRatio),
            ("incentiveVideo", incentiveVideoRatio),
            ("splashAdvert", splashAdvertRatio),
        ];
        kinds = [.. kinds.Where(kind => interstEnableSwitch && kind.Weight >= 1)];
        int draw = Random.Next(0, kinds.Sum(kind => kind.Weight));
        foreach ((string kind, int weight) in kinds)
        {
            if (draw < weight)
                return kind;
            draw -= weight;
        }

        return PlainInterstitial;
    }

    /// <summary>Draws the next interstitial's kind and tells whether one of that kind is ready.</summary>
    public bool getIntersFlag()
    {
        interstFalg = getInterstControl();
        return DrawnKind == VobAdType.Splash || UnitOf(DrawnKind).isload;
    }

    public void showInterst()
    {
        int request = InStartNum++;
        bool isItsTurn = request >= interstStartNum && request % Math.Max(1, interstIntervalNum) == 0;
        if (!isItsTurn || !HasWaited(Inlasttime, interstIntervalTime))
            return;
        Inlasttime = Now;
        Action show = DrawnKind == VobAdType.HiddenVideo ? showHiddenVideo : UnitOf(DrawnKind).Show;
        if (delayedSwitch)
            HttpRequest.Instance.DelayTime(Random.Between(ejectionTime, ejectionEndTime) / MillisecondsPerSecond, 1, show);
        else
            show();
    }

    public void showHiddenVideo()
    {
        if (VdCount >= videolimitNum || !HasWaited(Vdlasttime, videoIntervalTime))
            return;
        (VdCount, VdStartNum, Vdlasttime) = (VdCount + 1, VdStartNum + 1, Now);
        UnitOf(VobAdType.HiddenVideo).Show();
    }

    private static bool HasWaited(long since, long seconds) => Now - since >= seconds * MillisecondsPerSecond;

    private static string[] Shuffled(string joinedIds) =>
        [.. joinedIds.Split(';', StringSplitOptions.RemoveEmptyEntries).OrderBy(_ => Random.Between(0, 1))];
}
