/*
 * Builds the skin shop: a stage with a camera view above, and a shelf with tabs, a list of skins
 * and a gem button below. Build lays out the page, AddTab makes the three quality tabs, and
 * FillCell draws the cell of the recycling list. The states of a cell's foot are stacked in one
 * place by AtFoot, so the order in which FillCell adds them decides which one is seen.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Economy;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The skin shop: the chosen dragon on a stage, over the skins of one quality.</summary>
internal static class SkinLayout
{
    private const int CellWidth = 202;
    private const int CellHeight = 236;
    private const int Gap = 12;
    private const int Columns = 3;
    /// <summary>
    /// Three columns of 202 with two gaps of 12 make 630; the gap after the last column is taken
    /// off.
    /// </summary>
    private const int ListWidth = Columns * (CellWidth + Gap) - Gap;
    /// <summary>
    /// Two rows with their gaps make 496, which is the height in view.
    /// </summary>
    private const int ListHeight = 2 * (CellHeight + Gap);
    private const float FootWidth = CellWidth - 24;
    private const float FootHeight = 48;

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<SkinUICtr>().With<ItemBoomEffect>();
        page.Curtain();
        SceneObject box = page.Group("skin_box").Stretched().Fading();
        box.Purse("skin");
        box.CloseButton("skin_closeBtn").AtTopRight(66, 56);

        // The variable holds the illustration, not the card, so the camera view fills the picture
        // and sits inside its rounded mask.
        SceneObject stage = box.Card("stage", 714, 430).AtTop(0, 320).Illustration("SkinUI/stage", 690).AtTop(0, 212);
        stage.Group("gm_renderTexture").Stretched().With<CameraView>();

        SceneObject panel = box.Panel("shelf", "神龙皮肤", 714, 764).AtBottom(0, 398);
        // This tab starts with the chosen face, ending in 1, and the other two with the grey one,
        // ending in 0.
        AddTab(panel, "skin_commonTog", "普通", "SkinUI/puton1", -1);
        AddTab(panel, "skin_rareTog", "稀有", "SkinUI/xiyou0", 0);
        AddTab(panel, "skin_epicTog", "史诗", "SkinUI/shishi0", 1);
        // The call returns the cell and not the list, so the list is fetched by name afterwards to
        // be placed.
        FillCell(panel.RecyclingList("skin_list", ListWidth, ListHeight, CellWidth, CellHeight, Columns, Gap));
        panel.Child("skin_list").AtTop(0, 400);
        SceneObject gems = panel.Button("skin_getGemBtn", $"宝石+{EconomyConfig.SkinShopGemsPerAdvert}", Tone.Sky, 380, 80, advert: true);
        // The gem stands at the right end and the advert mark moves to the left, so the caption
        // needs a margin of 108 on both sides.
        gems.AtBottom(0, 68).Icon("gem", Icons.Gem, 52).AtRight(80, 3);
        gems.Child("advertMark").AtLeft(80, 3);
        gems.Child("btnTxt").Stretched(108, 0, 108, 6);
        return page;
    }

    private static void AddTab(SceneObject panel, string name, string text, string face, int column)
    {
        // Tabs use the same pitch as the list, so columns -1, 0 and 1 fall at -214, 0 and 214,
        // above the columns of cells.
        SceneObject tab = panel.Group(name, CellWidth, 72).AtTop(column * (CellWidth + Gap), 108).Pressable();
        tab.Image(name + "Label", face).Stretched();
        tab.OutlinedLabel("tabTxt", text, 30).Stretched(14, 0, 14, 9);
    }

    private static void FillCell(SceneObject cell)
    {
        SceneObject box = cell.Row("box", CellWidth, CellHeight).Listenable();
        box.Glow(Theme.Gold with { A = 0.55f }, 190).AtTop(0, 92);
        box.Icon("skinImg", null, 160).AtTop(0, 91);

        // Each foot covers the one before it.
        AddFoot(box, "owned", Theme.Sand).Label("ownedTxt", "已拥有", 24, FootWidth).Tinted(Theme.Muted);
        // The unlock groups below have no plate of their own and stand on this one.
        AddFoot(box, "bottomBackground", Theme.Plum);
        AddPrice(box, "gemUnlock", Icons.Gem, "amountTxt");
        AddPrice(box, "adUnlock", Icons.Advert, "progress");
        // The text is called "progress" here as well as in the advert group; the parent group
        // tells the two apart.
        AddWords(box, "playUnlock", "progress", "");
        AddWords(box, "eventUnlock", "eventTxt", "活动获得");

        // Added last and stretched over the cell, so its "worn" foot lands exactly on the others
        // and hides them.
        SceneObject chosen = box.Image("select", "SkinUI/chosen").Stretched();
        AddFoot(chosen, "worn", Theme.Jade).OutlinedLabel("wornTxt", "使用中", 24, FootWidth, Tone.Jade.Outline);
        chosen.Icon("check", Icons.Check, 48).AtTopRight(32, 32);
    }

    private static SceneObject AtFoot(this SceneObject widget) => widget.Sized(FootWidth, FootHeight).AtBottom(0, 39);

    /// <summary>
    /// The plate's zero size is only a start, since AtFoot sets the real one.
    /// </summary>
    private static SceneObject AddFoot(SceneObject box, string name, Rgba colour) => box.Plate(name, colour, 0, 0).AtFoot();

    private static void AddPrice(SceneObject box, string name, string icon, string textName)
    {
        SceneObject price = box.Group(name).AtFoot();
        price.Icon("priceIcon", icon, 40).At(-32, 0);
        price.Label(textName, "", 28, 84).Tinted(Theme.Cream).LeftAligned().At(-2, 0);
    }

    private static void AddWords(SceneObject box, string name, string textName, string text) =>
        box.Group(name).AtFoot().Label(textName, text, 24, FootWidth - 20).Tinted(Theme.Gold);
}
