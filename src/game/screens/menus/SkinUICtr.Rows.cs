/*
 * Draws one skin's row and carries out a press on it. An owned skin is worn, while any other is
 * bought with gems, earned by adverts or left waiting for its matches. The buy type worked out in
 * RenderRow picks both the price tag shown and the action bound to the row.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens;

// A skin's row: what it costs, and what a press on it does.
public sealed partial class SkinUICtr
{
    /// <summary>The skins that are owned.</summary>
    private List<int> SnakeList => ShopInfoMode.GetSkin();

    private void RenderRow(SceneObject box, SnackSkinData skin)
    {
        bool owned = SnakeList.Contains(skin.Id);
        // Null stands for an owned skin: it equals none of the three buy types, so all the price
        // tags are hidden, and the press wears the skin.
        string? buyType = owned ? null : SkinPrices.BuyTypeOf(skin);
        int watched = ShopInfoMode.GetIdSkinVideo(skin.Id);
        string matchesLeft = $"{SkinOffer.MatchesLeftFor(skin.Id)}/{EconomyConfig.MatchesPerSkinOffer}";

        box.SetSprite("skinImg", skin.Image);
        box.Child("select").Active = skin.Id == ShopInfoMode.ChosenSkin;
        box.Child("bottomBackground").Active = !owned;
        box.Child("eventUnlock").Active = false;
        ShowPrice("gemUnlock", SnackSkinData.BuyWithGems, "amountTxt", skin.Spend.ToText());
        ShowPrice("playUnlock", SnackSkinData.BuyAfterOffer, "progress", $"开局{matchesLeft}次");
        ShowPrice("adUnlock", SnackSkinData.BuyWithAdverts, "progress", $"{watched}/{SkinPrices.AdvertsFor(skin)}");
        box.Require<UiButton>().SetListener(buyType is null ? () => Wear(skin) : () => Obtain(skin, buyType));

        void ShowPrice(string tag, string forBuyType, string label, string price)
        {
            box.Child(tag).Active = buyType == forBuyType;
            box.Child(tag).SetText(label, price);
        }
    }

    private void Wear(SnackSkinData skin)
    {
        ShopInfoMode.SetItem(ShopInfoMode.SkinIndex, skin.Id);
        UpdateUI();
        SendEventToSceneManager(UIEventEnum.UpdateSkinMode);
        SendEventToSceneManager(UIEventEnum.ChangePlayerSkin);
    }

    private void Obtain(SnackSkinData skin, string buyType)
    {
        // A skin that is earned by matches fits neither branch, so a press on it only redraws the
        // page.
        if (buyType == SnackSkinData.BuyWithGems)
            BuyWithGems(skin);
        else if (buyType == SnackSkinData.BuyWithAdverts)
            new AdOffer("VideoSkin") { ReportsFirst = true }.Show(() => CountAdvert(skin));
        UpdateUI();
    }

    private void BuyWithGems(SnackSkinData skin)
    {
        // The skin is added only once the charge has gone through.
        if (Cashier.TryCharge(gems: skin.Spend))
            ShopInfoMode.AddSkin(skin.Id);
        else
            ShowTip("宝石不足！");
    }

    private void CountAdvert(SnackSkinData skin)
    {
        // Counts the advert just watched. For a skin that takes 3, a stored 1 becomes 2 and is
        // saved, while a stored 2 reaches 3 and adds the skin instead.
        int watched = ShopInfoMode.GetIdSkinVideo(skin.Id) + 1;
        if (watched < SkinPrices.AdvertsFor(skin))
            ShopInfoMode.SetIdSkinVideo(skin.Id, watched);
        else
            ShopInfoMode.AddSkin(skin.Id);
        // Obtain's own redraw does not wait for the advert, so the new count needs this one.
        UpdateUI();
    }
}
