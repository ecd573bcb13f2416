/*
 * Hands out big gifts, either the free ones or those earned by adverts through the daily gift base
 * class. Both ways end in GetGift, which stores the count, tells the scene, pays coins if those
 * are the bonus and shows a toast. While free gifts remain, their box takes the place of the
 * advert box.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The big gift: bundles of levels, speed and magnet, each of which serves one normal match.</summary>
public sealed class GiftUICtr() : DailyGiftUICtr(Gifts, "GetGift", "gitf_reward1", "gitf_reward2")
{
    private static readonly GiftMode Gifts = new();

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        // Over a match that has left its Read state the page closes at once, before it fades in a
        // box or renews the day's claims.
        if (SceneController.Instance.FindActiveSceneBase() is GamingBaseManager { GameState: not GameState.Read })
        {
            CloseSelf();
            return;
        }

        Widget(BigGifts.HasFreeGifts ? "gift_newbox" : "gift_box").FadeIn();
        Gifts.CheckGiftTime();
        UpdateUI();
    }

    public void gift_freegetBtnClickEvent(PointerEvent pointer)
    {
        if (!BigGifts.HasFreeGifts)
            return;
        // The gifts are handed out before they are marked as taken, because the amount and the
        // toast both read FreeGifts.
        GetGift(BigGifts.FreeGifts, $"恭喜获得{BigGifts.FreeGifts}份大礼包!");
        BigGifts.MarkFreeGiftsTaken();
        CloseSelf();
    }

    protected override void Pay(int claim) => GetGift(claim, claim == 1 ? "恭喜获得一份大礼包!" : "恭喜获得两份大礼包!");

    protected override void UpdateUI()
    {
        base.UpdateUI();
        Widget("gift_box").Active = !BigGifts.HasFreeGifts;
        Widget("gift_newbox").Active = Widget("gift_freegetBtn").Active = BigGifts.HasFreeGifts;
        Widget("gift_freegetBtn").SetText("lab", $"免费领{BigGifts.FreeGifts}份");
        foreach (SceneObject bonus in GetUIByNames("gitf_content"))
        {
            bonus.Require<UiImage>().Load(BigGifts.BonusIsCoins ? "GiftUI/geineiron1" : "GiftUI/geineiron");
            string caption = BigGifts.BonusIsCoins ? $"金币{EconomyConfig.BigGiftCoins}" : $"加时{GamingManager.BigGiftSeconds}秒";
            bonus.SetText("caption", caption);
        }
    }

    private void GetGift(int count, string toast)
    {
        // Stored before the event goes out, so a scene that reads the count in answer to it finds
        // the new gifts included.
        Gifts.AddGiftCount(count);
        SendEventToSceneManager(UIEventEnum.InitBigGift);
        if (BigGifts.BonusIsCoins)
            Cashier.Pay(BigGifts.CoinsOf(count));
        SDKManager.Instance.ShowToast(toast);
    }
}
