using WyrmArena.Framework;

namespace WyrmArena.Platform;

// The remote settings. A switch is a text, "0" or "1".
public sealed partial class SDKManager
{
    /// <summary>With "0" an advert skin costs one advert, whatever its price.</summary>
    public string SkinAdTime { get; set; } = "0";

    /// <summary>How many big gifts a new player gets for free.</summary>
    public string zengsongTime { get; set; } = "0";

    /// <summary>The users whose scores are neither sent nor listed.</summary>
    public IReadOnlyList<string> BlacklistOpenid { get; set; } = [];

    /// <summary>How often a normal match offers extra time.</summary>
    public int GameAddTimeCount { get; set; }

    /// <summary>The seconds of each of those offers.</summary>
    public IReadOnlyList<string> GameAddTimeSecond { get; set; } = [];

    public int BountyAddTimeCount { get; set; }

    public IReadOnlyList<string> BountyAddTimeSecond { get; set; } = [];

    /// <summary>With "0" the player must confirm before an advert.</summary>
    public string MainVideoToast { get; set; } = "1";

    /// <summary>With "0" the fourth prop and the big gift bring coins, otherwise match time.</summary>
    public string MainProp { get; set; } = "0";

    /// <summary>The endless entries a day that need no advert; −1 for all.</summary>
    public int EndlessFreeCount { get; set; }

    public int BountyFreeCount { get; set; }

    /// <summary>The variant of the revive dialog.</summary>
    public string GameOverMode { get; set; } = "0";

    /// <summary>With "1" props are offered during the match.</summary>
    public string GamingProp { get; set; } = "0";

    /// <summary>The variant of the reward pages.</summary>
    public string RewardMultiple { get; set; } = "0";

    public void InitConfig()
    {
        SkinAdTime = GetConfigById(nameof(SkinAdTime), "0");
        zengsongTime = GetConfigById(nameof(zengsongTime), "0");
        BlacklistOpenid = GetConfigById("Blacklist_openid", "").Split(';');
        GameAddTimeCount = GetConfigById(nameof(GameAddTimeCount), "0").ToInt();
        GameAddTimeSecond = GetConfigById(nameof(GameAddTimeSecond), "1").Split(';');
        BountyAddTimeCount = GetConfigById(nameof(BountyAddTimeCount), "0").ToInt();
        BountyAddTimeSecond = GetConfigById(nameof(BountyAddTimeSecond), "1").Split(';');
        MainVideoToast = GetConfigById(nameof(MainVideoToast), "1");
        MainProp = GetConfigById(nameof(MainProp), "0");
        EndlessFreeCount = GetConfigById(nameof(EndlessFreeCount), "0").ToInt();
        BountyFreeCount = GetConfigById(nameof(BountyFreeCount), "-1").ToInt();
        GameOverMode = GetConfigById(nameof(GameOverMode), "0");
        GamingProp = GetConfigById(nameof(GamingProp), "0");
        RewardMultiple = GetConfigById(nameof(RewardMultiple), "0");
    }

    /// <summary>A remote setting. This build has no source for them, so each has its default.</summary>
    public string GetConfigById(string key, string def) => def;
}
