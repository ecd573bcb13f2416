using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Screens.Menus;

/// <summary>The big gift: bundles of levels, speed and magnet, each of which serves one normal match.</summary>
public sealed class GiftUICtr() : DailyGiftUICtr(Gifts, "GetGift", "gitf_reward1", "gitf_reward2")
{
    private const int CoinsPerGift = 2000;

    private static readonly GiftMode Gifts = new();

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

        FadeIn(HasFreeGifts ? "gift_newbox" : "gift_box");
        Gifts.CheckGiftTime();
        UpdateUI();
    }

    public void gift_freegetBtnClickEvent(PointerEvent _)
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
        Widget("gift_freegetBtn").Child<UiText>("lab").Text = $"免费领{FreeGifts}份";
        foreach (SceneObject bonus in GetUIByNames("gitf_content"))
        {
            ResourcesTool.Instance.LoadSprite(BonusIsCoins ? "GiftUI/geineiron1" : "GiftUI/geineiron", bonus.Require<UiImage>());
            bonus.Child<UiText>("caption").Text = BonusIsCoins ? $"金币{CoinsPerGift}" : $"加时{GamingManager.BigGiftSeconds}秒";
        }
    }

    private void GetGift(int count, string toast)
    {
        Gifts.AddGiftCount(count);
        SendEventToSceneManager(UIEventEnum.InitBigGift);
        if (BonusIsCoins)
        {
            PlayerInfoMode.Add(PlayerInfoMode.Coin, count * CoinsPerGift);
            RefreshMainMenu();
        }

        SDKManager.Instance.ShowToast(toast);
    }
}
