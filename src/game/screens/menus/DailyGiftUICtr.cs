using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>A page that pays for two adverts a day and shows the claims on a bar with a stop for each.</summary>
public abstract class DailyGiftUICtr(DailyGiftMode gift, string adType, string firstStop, string secondStop) : UIPage
{
    /// <summary>The bar's width when both claims are made.</summary>
    public const float BarWidth = 446;

    private const float BarSeconds = 0.5f;

    /// <summary>Whether an advert has been asked for and not answered yet.</summary>
    private bool TouchVideo { get; set; }

    private int Claims => gift.GetItem(DailyGiftMode.GiftGetMaxCount, 0);

    private bool HasClaimsLeft => Claims < ConfigCtr.GiftGetMaxCount;

    private UiRect Bar => Widget("gift_bar").Rect;

    private Vector2 BarSize => Bar.Size with { X = BarWidth * Claims / ConfigCtr.GiftGetMaxCount };

    public void gitf_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    public void gift_getBtnClickEvent(PointerEvent pointer)
    {
        if (TouchVideo)
            return;
        TouchVideo = true;
        new AdOffer(adType) { Settled = () => TouchVideo = false }.Show(Claim);
    }

    /// <summary>Pays the day's first or second claim.</summary>
    protected abstract void Pay(int claim);

    protected virtual void UpdateUI()
    {
        Widget("gift_getBtn").Active = HasClaimsLeft;
        Bar.Size = BarSize;
        ShowStop(firstStop, Claims > 0);
        ShowStop(secondStop, Claims > 1);
    }

    private void ShowStop(string stop, bool reached) => SetSprite(stop, reached ? "GiftUI/lvse" : "GiftUI/lanse");

    private void Claim()
    {
        // An advert asked for on an earlier opening of the page may be answered after the day's last claim.
        if (!HasClaimsLeft)
            return;
        Pay(gift.AddGiftGetMaxCount());
        Widget("gift_getBtn").Active = HasClaimsLeft;
        Bar.ResizeTo(BarSize, BarSeconds).OnComplete(UpdateUI);
    }
}
