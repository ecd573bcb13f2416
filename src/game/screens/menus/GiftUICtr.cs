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

    /// <summary>Whether the big gift, and the main menu's fourth prop, bring coins rather than match time.</summary>
    public static bool BonusIsCoins => SDKManager.Instance.MainProp == "0";

    private static int FreeGifts => SDKManager.Instance.zengsongTime.AsInt() ?? 0;

    private static bool HasFreeGifts => Gifts.GetItem(GiftMode.GiftNewGet, 0) == 0 && FreeGifts > 0;

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        if (SceneController.Instance.FindActiveSceneBase() is GamingBaseManager { GameState: not GameState.Read })
        {
            CloseSelf();
            return;
        }

        Widget(HasFreeGifts ? "gift_newbox" : "gift_box").FadeIn();
        Gifts.CheckGiftTime();
        UpdateUI();
    }

    public void gift_freegetBtnClickEvent(PointerEvent pointer)
    {
        if (!HasFreeGifts)
            return;
        GetGift(FreeGifts, $"恭喜获得{FreeGifts}份大礼包!");
        Gifts.SetItem(GiftMode.GiftNewGet, 1);
        CloseSelf();
    }

    protected override void Pay(int claim) => GetGift(claim, claim == 1 ? "恭喜获得一份大礼包!" : "恭喜获得两份大礼包!");

    protected override void UpdateUI()
    {
        base.UpdateUI();
        Widget("gift_box").Active = !HasFreeGifts;
        Widget("gift_newbox").Active = Widget("gift_freegetBtn").Active = HasFreeGifts;
        Widget("gift_freegetBtn").SetText("lab", $"免费领{FreeGifts}份");
        foreach (SceneObject bonus in GetUIByNames("gitf_content"))
        {
            bonus.Require<UiImage>().Load(BonusIsCoins ? "GiftUI/geineiron1" : "GiftUI/geineiron");
            bonus.SetText("caption", BonusIsCoins ? $"金币{EconomyConfig.BigGiftCoins}" : $"加时{GamingManager.BigGiftSeconds}秒");
        }
    }

    private void GetGift(int count, string toast)
    {
        Gifts.AddGiftCount(count);
        SendEventToSceneManager(UIEventEnum.InitBigGift);
        if (BonusIsCoins)
            Cashier.Pay(Prizes.BigGiftCoins(count));
        SDKManager.Instance.ShowToast(toast);
    }
}
