/*
 * Shows the skin on offer and settles the offer one way or the other. Opening the page stores the
 * skin's id, which the advert button then grants. Accepting and declining both finish in EndOffer,
 * which records the skin as offered and closes the page.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>Offers the skin that three matches have earned, for an advert; a declined skin goes on sale for gems.</summary>
public sealed class NewSkinUICtr : UIPage
{
    private const float SecondsPerTurn = 30;
    private const float SecondsBeforeDeclining = 3;

    private ShopInfoMode ShopInfoMode { get; } = new();

    private int UnLockSkinId { get; set; } = ShopInfoMode.NoSkin;

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("gm_light").Spin(SecondsPerTurn);
        Widget("ns_box").GrowFrom(Vector3.Zero);
        Widget("ns_cancelBtn").ShowAfter(SecondsBeforeDeclining);

        UnLockSkinId = ShopInfoMode.GetUnLockSkinId();
        // With no skin on offer there is no data row to look up, so the pictures are left alone.
        if (UnLockSkinId == ShopInfoMode.NoSkin)
            return;
        string picture = SnackSkinData.GetDataById(UnLockSkinId).Image;
        Widget<UiImage>("ns_back").Load(picture, setNativeSize: true);
        Widget<UiImage>("ns_skinImg").Load(picture, setNativeSize: true);
    }

    public void ns_videoGetBtnClickEvent(PointerEvent pointer) =>
        new AdOffer("NewSkin") { HasNothingToGrant = UnLockSkinId == ShopInfoMode.NoSkin }.Show(() =>
        {
            ShopInfoMode.AddSkin(UnLockSkinId);
            EndOffer();
        });

    public void ns_cancelBtnClickEvent(PointerEvent pointer) => EndOffer();

    private void EndOffer()
    {
        ShopInfoMode.SetUnLockSkin(UnLockSkinId);
        // Starts the count towards the next offer again from 0.
        ShopInfoMode.SetItem(ShopInfoMode.UnLockSkinCount, 0);
        CloseSelf();
    }
}
