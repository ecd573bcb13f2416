using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens.Menus;

// The props for the next match, each to be had once for an advert.
public sealed partial class MainUICtr
{
    public const int PropLevels = 10;
    public const int PropSeconds = 10;

    private const int BaseCoinProp = 1500;
    private const int BurstCoins = 20;

    /// <summary>What each start level adds to the coin prop, in turn.</summary>
    private static readonly int[] CoinPropSteps = [400, 500, 600];

    private int PropGetcoin
    {
        get
        {
            (int rounds, int rest) = Math.DivRem(LevelOf(StartLevel), CoinPropSteps.Length);
            return BaseCoinProp + rounds * CoinPropSteps.Sum() + CoinPropSteps.Take(rest).Sum();
        }
    }

    public void main_magnetPropBtnClickEvent(PointerEvent _) =>
        OfferProp("main_magnetPropBtn", "MagnetProp", () => SendEventToSceneManager(UIEventEnum.AddMagnet));

    public void main_speedPropBtnClickEvent(PointerEvent _) =>
        OfferProp("main_speedPropBtn", "SpeedProp", () => SendEventToSceneManager(UIEventEnum.AddSpeed));

    public void main_levelPropBtnClickEvent(PointerEvent _) =>
        OfferProp("main_levelPropBtn", "LevelProp", () => SendEventToSceneManager(UIEventEnum.AddInitLevel, PropLevels));

    public void main_timeAddPropBtnClickEvent(PointerEvent _) =>
        OfferProp("main_timeAddPropBtn", "TimeAdd", () => SendEventToSceneManager(UIEventEnum.AddGameTime, PropSeconds));

    public void main_coinPropBtnClickEvent(PointerEvent _) => OfferProp("main_coinPropBtn", "CoinProp", PayCoinProp);

    private static int? Setting(string key) => RemoteConfig.GetDataByType(key) is [var row, ..] ? row.Name.AsInt() : null;

    private void ShowProps()
    {
        Widget("main_coinPropBtn").Active = BonusIsCoins;
        Widget("main_timeAddPropBtn").Active = !BonusIsCoins;
        UpdatePropGetcoin();
        SetText("prop_upspeed", Setting("L_B_SPEED") is { } factor ? $"x{factor}" : "");
        SetText("prop_upmagnet", Setting("L_B_MAGNET") is { } seconds ? $"{seconds}秒" : "");
    }

    private void UpdatePropGetcoin() => SetText("prop_getcoin", "+" + Abbreviate(PropGetcoin));

    private void OfferProp(string button, string adType, Action grant) => OfferAdvert(adType, () =>
    {
        grant();
        Widget(button).Active = false;
    });

    private void PayCoinProp()
    {
        PlayerInfoMode.Add(PlayerInfoMode.Coin, PropGetcoin);
        Object.Require<ItemBoomEffect>().Setup(
            Widget("main_coinPropBtn").Position, BurstRadius,
            BurstCoins, Widget("main_coin").Position, 0, Widget("main_gem").Position, UpdateUI);
    }
}
