using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The daily coin gift, which grows with the player's start level.</summary>
public sealed class CoinGiftUICtr() : DailyGiftUICtr(Gift, "GetCoinGift", "gitf_reward1Icon", "gitf_reward2Icon")
{
    private const int FirstClaimPerLevel = 800;
    private const int SecondClaimPerLevel = 2400;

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
        int coins = CoinsOf(claim);
        Purse.Grant(coins);
        SDKManager.Instance.ShowToast($"恭喜获得{Tool.GetNumberAbbreviation(coins)}金币!");

        // This page also opens over the shop, which shows the coins too.
        SendEventToUI(UINameEnum.Skin, UIEventEnum.UpdateUI);
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        SetText("gift_reward1", Tool.GetNumberAbbreviation(CoinsOf(1)));
        SetText("gift_reward2", Tool.GetNumberAbbreviation(CoinsOf(2)));
    }

    private static int CoinsOf(int claim) =>
        (claim == 1 ? FirstClaimPerLevel : SecondClaimPerLevel) * (new PlayerInfoMode().StartLevel + 1);
}
