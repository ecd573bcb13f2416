/*
 * Runs the skin shop: tabs by quality, a list of skins, the purse and a camera preview of the worn
 * skin. Opening the page sets the row renderer, lists the current tab and asks the scene to set up
 * the preview, which stays hidden until SkinContextCompleteCtrEvent runs. ListSkins changes which
 * skins are in the list, while UpdateUI redraws the purse, the rows and the tab labels.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>The skin shop, which lists one quality at a time under a live preview of the skin that is worn.</summary>
public sealed partial class SkinUICtr : UIPage
{
    /// <summary>The tabs, in the order of <see cref="SkinQualityEnum"/>.</summary>
    private static readonly (string Quality, string Label, string Sprite)[] Tabs =
    [
        (nameof(SkinQualityEnum.Common), "skin_commonTogLabel", "SkinUI/puton"),
        (nameof(SkinQualityEnum.Rare), "skin_rareTogLabel", "SkinUI/xiyou"),
        (nameof(SkinQualityEnum.Epic), "skin_epicTogLabel", "SkinUI/shishi"),
    ];

    private ShopInfoMode ShopInfoMode { get; } = new();

    /// <summary>
    /// Serves both as the quality and as an index into Tabs, so the order of Tabs must follow the
    /// numbers of SkinQualityEnum.
    /// </summary>
    private int SelectedTabType { get; set; } = SkinQualityEnum.Common;

    private SuperScaleView _skinList => Widget<SuperScaleView>("skin_list");

    private PursePills Pills => new(this, "skin");

    private SceneObject Preview => Widget("gm_renderTexture");

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        // Hidden first, so that the page does not show a picture before the scene has one ready.
        Preview.Active = false;
        Widget("skin_box").FadeIn();
        _skinList.RenderHandler = (item, _, skin) => RenderRow(item.Child("box"), (SnackSkinData)skin!);
        ListSkins();
        SendEventToSceneManager(UIEventEnum.InitSkinContext, Preview.Require<CameraView>());
        UpdateUI();
    }

    /// <summary>
    /// Matches the InitSkinContext event sent on opening, so the scene can put the preview away.
    /// </summary>
    public override void OnClose(params object?[] param) => SendEventToSceneManager(UIEventEnum.HideSkinContext);

    public void UpdateUIUIEvent() => UpdateUI();

    public void SkinContextCompleteCtrEvent() => Preview.Active = true;

    public void skin_commonTogClickEvent(PointerEvent pointer) => SelectTab(SkinQualityEnum.Common);

    public void skin_rareTogClickEvent(PointerEvent pointer) => SelectTab(SkinQualityEnum.Rare);

    public void skin_epicTogClickEvent(PointerEvent pointer) => SelectTab(SkinQualityEnum.Epic);

    public void skin_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    public void skin_coinaddBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.CoinGiftUI);

    public void skin_getGemBtnClickEvent(PointerEvent pointer) => new AdOffer("SkinGetGem").Show(PayGems);

    private void SelectTab(int quality)
    {
        // A press on the open tab leaves the list as it is.
        if (quality == SelectedTabType)
            return;
        SelectedTabType = quality;
        ListSkins();
        UpdateUI();
    }

    /// <summary>
    /// Keeps only the skins of the chosen quality whose Show is 1.
    /// </summary>
    private void ListSkins() =>
        _skinList.SetDatas(SnackSkinData.GetDataByType(Tabs[SelectedTabType].Quality).Where(skin => skin.Show == 1));

    private void UpdateUI()
    {
        Pills.Refresh();
        _skinList.Refresh();
        // The selected label's sprite ends in 1 and the others in 0: with the second tab open,
        // they are puton0, xiyou1 and shishi0.
        for (int i = 0; i < Tabs.Length; i++)
            SetSprite(Tabs[i].Label, Tabs[i].Sprite + (i == SelectedTabType ? "1" : "0"));
    }

    private void PayGems()
    {
        // The shop may close before the gems have landed, so the main menu does not wait for them.
        Cashier.Pay(gems: EconomyConfig.SkinShopGemsPerAdvert);
        // The gems are already paid here. The flight is for show and is given UpdateUI to redraw
        // the page.
        Pills.FlyIn(Widget("skin_getGemBtn"), coins: 0, EconomyConfig.SkinShopGemsPerAdvert, UpdateUI);
    }
}
