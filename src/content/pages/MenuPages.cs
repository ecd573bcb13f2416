/*
 * Registers the pages of the menus under their UINameEnum keys, handing the shelf a build method
 * for each and not a finished page. Stock first lets MenuSprites put its sprites on the same
 * shelf, then adds the pages. A key whose builder needs a type or an argument gets a lambda.
 */
using WyrmArena.Content.Pages.Menus;
using WyrmArena.Framework;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>Shelves the pages between matches.</summary>
internal static class MenuPages
{
    public static void Stock(Shelf shelf)
    {
        MenuSprites.Stock(shelf);
        shelf.AddPage(UINameEnum.Main, MainLayout.Build);
        shelf.AddPage(UINameEnum.ModeUI, ModeLayout.Build);
        // Bounty and endless entry share one generic layout, so the controller type and the
        // ModeLook have to be changed as a pair.
        shelf.AddPage(UINameEnum.BountyUI, () => ModeEntryLayout.Build<BountyUICtr>(ModeLook.Bounty));
        shelf.AddPage(UINameEnum.EndlessUI, () => ModeEntryLayout.Build<EndlessUICtr>(ModeLook.Endless));
        shelf.AddPage(UINameEnum.Skin, SkinLayout.Build);
        shelf.AddPage(UINameEnum.NewSkin, NewSkinLayout.Build);
        shelf.AddPage(UINameEnum.GiftUI, GiftLayouts.BuildBigGift);
        shelf.AddPage(UINameEnum.CoinGiftUI, GiftLayouts.BuildCoinGift);
        shelf.AddPage(UINameEnum.Settings, SettingsLayout.Build);
        shelf.AddPage(UINameEnum.WelfareCenterUI, WelfareLayout.Build);
        shelf.AddPage(UINameEnum.MileageUI, MilestoneLayout.Build);
        shelf.AddPage(UINameEnum.NewGuildUI, GuideLayout.Build);
        shelf.AddPage(UINameEnum.TipBox, ToastLayout.Build);
    }
}
