using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Economy;

/// <summary>What a skin of the shop costs: gems, adverts, or matches played until it is offered.</summary>
public static class SkinPrices
{
    private static readonly ShopInfoMode Shop = new();

    /// <summary>The adverts that a skin sold for adverts takes, which the remote settings may cut to one.</summary>
    public static int AdvertsFor(SnackSkinData skin) => SDKManager.Instance.SkinAdTime == "0" ? 1 : skin.Spend;

    /// <summary>A skin that is earned by playing sells for gems once it has been offered, and while an offer is due.</summary>
    public static string BuyTypeOf(SnackSkinData skin) =>
        skin.BuyType == SnackSkinData.BuyAfterOffer
        && (Shop.GetUnLockSkin().Contains(skin.Id) || SkinOffer.IsDue)
            ? SnackSkinData.BuyWithGems
            : skin.BuyType;
}
