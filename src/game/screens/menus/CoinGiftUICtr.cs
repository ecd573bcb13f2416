using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The daily coin gift, which grows with the player's start level.</summary>
public sealed class CoinGiftUICtr() : DailyGiftUICtr(Gift, "GetCoinGift", "gitf_reward1Icon", "gitf_reward2Icon")
{
    private static readonly CoinGiftMode Gift = new();

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("gift_box").FadeIn();
        Gift.CheckGiftTime();
        UpdateUI();
    }

    protected override void Pay(int claim)
    {
        int coins = Prizes.CoinGift(claim);
        Cashier.Pay(coins);
        SDKManager.Instance.ShowToast($"恭喜获得{Tool.GetNumberAbbreviation(coins)}金币!");

        // This page also opens over the shop, which shows the coins too.
        SendEventToUI(UINameEnum.Skin, UIEventEnum.UpdateUI);
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        SetText("gift_reward1", Tool.GetNumberAbbreviation(Prizes.CoinGift(1)));
        SetText("gift_reward2", Tool.GetNumberAbbreviation(Prizes.CoinGift(2)));
    }
}
