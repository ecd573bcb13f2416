using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Economy;

/// <summary>The big gifts: the free ones that a new player is given once, and what each pays besides its match bundle.</summary>
public static class BigGifts
{
    private static readonly GiftMode Gifts = new();

    /// <summary>Whether a big gift, and the main menu's fourth prop, bring coins rather than match time.</summary>
    public static bool BonusIsCoins => SDKManager.Instance.MainProp == "0";

    /// <summary>The gifts that the remote settings give a new player.</summary>
    public static int FreeGifts => SDKManager.Instance.zengsongTime.AsInt() ?? 0;

    public static bool HasFreeGifts => Gifts.GetItem(GiftMode.GiftNewGet, 0) == 0 && FreeGifts > 0;

    /// <summary>The coins that so many gifts pay, which is none while they bring match time.</summary>
    public static int CoinsOf(int gifts) => BonusIsCoins ? gifts * EconomyConfig.BigGiftCoins : 0;

    public static void MarkFreeGiftsTaken() => Gifts.SetItem(GiftMode.GiftNewGet, 1);
}
