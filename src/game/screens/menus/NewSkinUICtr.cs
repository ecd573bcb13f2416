using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens.Menus;

/// <summary>Offers the skin that three matches have earned, for an advert; a declined skin goes on sale for gems.</summary>
public sealed class NewSkinUICtr : MenuPage
{
    private const float SecondsPerTurn = 30;
    private const float SecondsBeforeDeclining = 3;

    private ShopInfoMode ShopInfoMode { get; } = new();

    private int UnLockSkinId { get; set; } = ShopInfoMode.NoSkin;

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("gm_light").Spin(SecondsPerTurn);
        Widget("ns_box").SetUniformScale(0);
        Widget("ns_box").ScaleTo(1, OpeningSeconds);
        Widget("ns_cancelBtn").Active = false;
        Tween.Delay(this, SecondsBeforeDeclining, () => Widget("ns_cancelBtn").Active = true);

        UnLockSkinId = ShopInfoMode.GetUnLockSkinId();
        if (UnLockSkinId == ShopInfoMode.NoSkin)
            return;
        string picture = SnackSkinData.GetDataById(UnLockSkinId).Image;
        ResourcesTool.Instance.LoadSprite(picture, Widget<UiImage>("ns_back"), setNativeSize: true);
        ResourcesTool.Instance.LoadSprite(picture, Widget<UiImage>("ns_skinImg"), setNativeSize: true);
    }

    public void ns_videoGetBtnClickEvent(PointerEvent _) =>
        new AdOffer("NewSkin") { HasNothingToGrant = UnLockSkinId == ShopInfoMode.NoSkin }.Show(() =>
        {
            ShopInfoMode.AddSkin(UnLockSkinId);
            EndOffer();
        });

    public void ns_cancelBtnClickEvent(PointerEvent _) => EndOffer();

    private void EndOffer()
    {
        ShopInfoMode.SetUnLockSkin(UnLockSkinId);
        ShopInfoMode.SetItem(ShopInfoMode.UnLockSkinCount, 0);
        CloseSelf();
    }
}
