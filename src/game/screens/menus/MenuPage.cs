using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Screens.Menus;

/// <summary>What the pages between matches have in common: the player's purse, a fade and the way to the leaderboards.</summary>
public abstract class MenuPage : UIPage
{
    protected const float OpeningSeconds = 0.5f;
    protected const float BurstRadius = 2;

    protected PlayerInfoMode PlayerInfoMode { get; } = new();

    /// <summary>Whether the fourth prop and the big gift bring coins rather than match time.</summary>
    protected static bool BonusIsCoins => SDKManager.Instance.MainProp == "0";

    protected static string Abbreviate(int amount) => Tool.GetNumberAbbreviation(amount, 1);

    protected static void Open(string page, params object?[] param) => GameUICtr.Instance.OpenUI(page, param);

    protected static void OpenLeaderboard(params object?[] param) =>
        Open(SDKManager.Instance.CheckUserInfo() ? UINameEnum.Rank2 : UINameEnum.RankConfirmUI, param);

    protected void FadeIn(string group) => Widget<OpacityGroup>(group).FadeIn(OpeningSeconds);

    protected void ShowPurse(string coinCounter, string gemCounter)
    {
        Widget(coinCounter).Child<UiText>("amountTxt").Text = Abbreviate(PlayerInfoMode.GetItem(PlayerInfoMode.Coin, 0));
        Widget(gemCounter).Child<UiText>("amountTxt").Text = Abbreviate(PlayerInfoMode.GetItem(PlayerInfoMode.Gem, 0));
    }

    protected void RefreshMainMenu() => SendEventToUI(UINameEnum.Main, UIEventEnum.UpdateUI);
}
