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
        MatchesToUnlock = 4,
        ScorePrefix = "$",
        ScoreKey = PlayerInfoMode.BountyScore,
        EntriesTodayKey = PlayerInfoMode.BountyCount,
        EntryTimeKey = PlayerInfoMode.BountyCountTime,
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
        MatchesToUnlock = 10,
        ScorePrefix = "Lv",
        ScoreKey = PlayerInfoMode.EndlessScore,
        EntriesTodayKey = PlayerInfoMode.EndlessCount,
        EntryTimeKey = PlayerInfoMode.EndlessCountTime,
        PressesKey = PlayerInfoMode.EndlessClickCount,
        EntriesEverKey = PlayerInfoMode.EndlessEventCount,
        CheckPeriods = ScorePeriods.CheckEndlessScore,
        FreeEntries = () => SDKManager.Instance.EndlessFreeCount,
        LoadScene = () => Navigation.LeaveFor<EndlessManager>(SceneNames.Endless),
    };

    /// <summary>The number of free entries that means "all of them".</summary>
    private const int Unlimited = -1;

    private static readonly PlayerInfoMode Player = new();

    /// <summary>The word that its widgets and its analytics events are named with.</summary>
    public required string Name { get; init; }

    public required RankPageEnum Leaderboard { get; init; }

    public required int MatchesToUnlock { get; init; }

    public required string ScorePrefix { get; init; }

    public required string ScoreKey { get; init; }

    public required string EntriesTodayKey { get; init; }

    public required string EntryTimeKey { get; init; }

    public required string PressesKey { get; init; }

    public required string EntriesEverKey { get; init; }

    /// <summary>Clears the entry count of an earlier day and the score of an earlier week.</summary>
    public required Action CheckPeriods { get; init; }

    /// <summary>The entries a day that the remote settings let through without an advert.</summary>
    public required Func<int> FreeEntries { get; init; }

    public required Action LoadScene { get; init; }

    public string LowerName => Name.ToLowerInvariant();

    public int MatchesLeftToUnlock => MatchesToUnlock - Player.GetItem(PlayerInfoMode.GameCount, 0);

    public bool IsUnlocked => MatchesLeftToUnlock <= 0;

    public string ScoreText => ScorePrefix + Player.GetItem(ScoreKey, 0).ToText();

    public bool NeedsAdvert(int freeEntries) => freeEntries != Unlimited && Player.GetItem(EntriesTodayKey, 0) >= freeEntries;

    /// <summary>Enters the match: at once while the day's free entries last, and otherwise after an advert.</summary>
    public void RequestEntry(int freeEntries)
    {
        // The page may have stood open over midnight, and yesterday's entries must not be stamped as today's.
        CheckPeriods();
        CountAndReport(PressesKey, $"enter_{LowerName}_click", $"{LowerName}_click_id");
        if (NeedsAdvert(freeEntries))
            new AdOffer($"Play{Name}Game") { ReportsFirst = true }.Show(Enter);
        else
            Enter();
    }

    private void Enter()
    {
        CountAndReport(EntriesEverKey, $"enter_{LowerName}", $"{LowerName}_playtime_id");
        Player.Add(EntriesTodayKey, 1);
        Player.StampNow(EntryTimeKey);
        LoadScene();
    }

    private static void CountAndReport(string counterKey, string eventName, string property) =>
        Analytics.Report(eventName, (property, Player.Add(counterKey, 1)));
}
