using WyrmArena.Framework.Data;

namespace WyrmArena.Economy;

/// <summary>The skin that playing earns: each normal match that lasts the clock brings its offer nearer.</summary>
public static class SkinOffer
{
    private static readonly ShopInfoMode Shop = new();

    private static int MatchesCounted => Shop.GetItem(ShopInfoMode.UnLockSkinCount, 0);

    /// <summary>Whether enough matches have been counted for the offer to be made.</summary>
    public static bool IsDue => MatchesCounted == EconomyConfig.MatchesPerSkinOffer;

    /// <summary>Counts a match towards the offer, at most up to the matches that it takes, and tells the count.</summary>
    public static int CountMatch()
    {
        int matches = Math.Min(MatchesCounted, EconomyConfig.MatchesPerSkinOffer - 1) + 1;
        Shop.SetItem(ShopInfoMode.UnLockSkinCount, matches);
        return matches;
    }

    /// <summary>The matches still to play before a skin is offered; only the next skin to be offered has any counted.</summary>
    public static int MatchesLeftFor(int skin) =>
        EconomyConfig.MatchesPerSkinOffer - (skin == Shop.GetUnLockSkinId() ? MatchesCounted : 0);
}
