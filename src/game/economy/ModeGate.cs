using WyrmArena.Framework.Data;

namespace WyrmArena.Economy;

/// <summary>What lets the player into a side mode: enough normal matches played, then a free entry or an advert.</summary>
public sealed class ModeGate(int matchesToUnlock, string entriesTodayKey, string entryTimeKey)
{
    public static readonly ModeGate Bounty = new(
        EconomyConfig.BountyMatchesToUnlock, PlayerInfoMode.BountyCount, PlayerInfoMode.BountyCountTime);

    public static readonly ModeGate Endless = new(
        EconomyConfig.EndlessMatchesToUnlock, PlayerInfoMode.EndlessCount, PlayerInfoMode.EndlessCountTime);

    /// <summary>The number of free entries that means "all of them".</summary>
    private const int Unlimited = -1;

    private static readonly PlayerInfoMode Player = new();

    public int MatchesToUnlock => matchesToUnlock;

    public int MatchesLeftToUnlock => MatchesToUnlock - Player.GetItem(PlayerInfoMode.GameCount, 0);

    public bool IsUnlocked => MatchesLeftToUnlock <= 0;

    public bool NeedsAdvert(int freeEntries) => freeEntries != Unlimited && Player.GetItem(entriesTodayKey, 0) >= freeEntries;

    /// <summary>Counts an entry against the day's free ones.</summary>
    public void CountEntry()
    {
        Player.Add(entriesTodayKey, 1);
        Player.StampNow(entryTimeKey);
    }
}
