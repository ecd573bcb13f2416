using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>A match that has a scene of its own, bounty or endless: its lock, its weekly score and the way in.</summary>
public sealed class SideMode
{
    public static readonly SideMode Bounty = new()
    {
        Name = "Bounty",
        Leaderboard = RankPageEnum.Bounty,
        Gate = ModeGate.Bounty,
        ScorePrefix = "$",
        ScoreKey = PlayerInfoMode.BountyScore,
        PressesKey = PlayerInfoMode.BountyClickCount,
        EntriesEverKey = PlayerInfoMode.BountyEventCount,
        CheckPeriods = ScorePeriods.CheckBountyScore,
        FreeEntries = () => SDKManager.Instance.BountyFreeCount,
        LoadScene = () => Navigation.LeaveFor<BountyManager>(SceneNames.Bounty),
    };

    public static readonly SideMode Endless = new()
    {
        Name = "Endless",
        Leaderboard = RankPageEnum.Endless,
        Gate = ModeGate.Endless,
        ScorePrefix = "Lv",
        ScoreKey = PlayerInfoMode.EndlessScore,
        PressesKey = PlayerInfoMode.EndlessClickCount,
        EntriesEverKey = PlayerInfoMode.EndlessEventCount,
        CheckPeriods = ScorePeriods.CheckEndlessScore,
        FreeEntries = () => SDKManager.Instance.EndlessFreeCount,
        LoadScene = () => Navigation.LeaveFor<EndlessManager>(SceneNames.Endless),
    };

    private static readonly PlayerInfoMode Player = new();

    /// <summary>The word that its widgets and its analytics events are named with.</summary>
    public required string Name { get; init; }

    public required RankPageEnum Leaderboard { get; init; }

    public required ModeGate Gate { get; init; }

    public required string ScorePrefix { get; init; }

    public required string ScoreKey { get; init; }

    public required string PressesKey { get; init; }

    public required string EntriesEverKey { get; init; }

    /// <summary>Clears the entry count of an earlier day and the score of an earlier week.</summary>
    public required Action CheckPeriods { get; init; }

    /// <summary>The entries a day that the remote settings let through without an advert.</summary>
    public required Func<int> FreeEntries { get; init; }

    public required Action LoadScene { get; init; }

    public string LowerName => Name.ToLowerInvariant();

    public string ScoreText => ScorePrefix + Player.GetItem(ScoreKey, 0).ToText();

    /// <summary>Enters the match: at once while the day's free entries last, and otherwise after an advert.</summary>
    public void RequestEntry(int freeEntries)
    {
        // The page may have stood open over midnight, and yesterday's entries must not be stamped as today's.
        CheckPeriods();
        CountAndReport(PressesKey, $"enter_{LowerName}_click", $"{LowerName}_click_id");
        if (Gate.NeedsAdvert(freeEntries))
            new AdOffer($"Play{Name}Game") { ReportsFirst = true }.Show(Enter);
        else
            Enter();
    }

    private void Enter()
    {
        CountAndReport(EntriesEverKey, $"enter_{LowerName}", $"{LowerName}_playtime_id");
        Gate.CountEntry();
        LoadScene();
    }

    private static void CountAndReport(string counterKey, string eventName, string property) =>
        Analytics.Report(eventName, (property, Player.Add(counterKey, 1)));
}
