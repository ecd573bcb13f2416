using WyrmArena.Framework.Data;

namespace WyrmArena.Economy;

/// <summary>The skin that playing earns: each normal match that lasts the clock brings its offer nearer.</summary>
public static class SkinOffer
{
    private static readonly ShopInfoMode Shop = new();

    /// <summary>Counts a match towards the offer, at most up to the matches that it takes, and tells the count.</summary>
    public static int CountMatch()
    {
        int matches = Math.Min(Shop.GetItem(ShopInfoMode.UnLockSkinCount, 0), ShopInfoMode.MatchesPerOffer - 1) + 1;
        Shop.SetItem(ShopInfoMode.UnLockSkinCount, matches);
        return matches;
    }
}
