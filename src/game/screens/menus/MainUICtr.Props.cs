/*
 * Offers props for adverts on the main menu. Each click handler passes its button, advert type and
 * reward to OfferProp, which grants the reward and hides the button once the advert has paid off.
 * Four of the rewards are events for the scene, which applies them, while the coin prop pays into
 * the purse here.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens;

// The props for the next match, each to be had once for an advert.
public sealed partial class MainUICtr
{
    private SceneObject _magnetPropBtn => Widget("main_magnetPropBtn");

    private SceneObject _speedPropBtn => Widget("main_speedPropBtn");

    private SceneObject _levelPropBtn => Widget("main_levelPropBtn");

    private SceneObject _coinPropBtn => Widget("main_coinPropBtn");

    private SceneObject _timeAddPropBtn => Widget("main_timeAddPropBtn");

    public void main_magnetPropBtnClickEvent(PointerEvent pointer) =>
        OfferProp(_magnetPropBtn, "MagnetProp", () => SendEventToSceneManager(UIEventEnum.AddMagnet));

    public void main_speedPropBtnClickEvent(PointerEvent pointer) =>
        OfferProp(_speedPropBtn, "SpeedProp", () => SendEventToSceneManager(UIEventEnum.AddSpeed));

    public void main_levelPropBtnClickEvent(PointerEvent pointer) =>
        OfferProp(
            _levelPropBtn, "LevelProp", () => SendEventToSceneManager(UIEventEnum.AddInitLevel, EconomyConfig.LevelPropLevels));

    public void main_timeAddPropBtnClickEvent(PointerEvent pointer) =>
        OfferProp(
            _timeAddPropBtn, "TimeAdd", () => SendEventToSceneManager(UIEventEnum.AddGameTime, EconomyConfig.TimePropSeconds));

    public void main_coinPropBtnClickEvent(PointerEvent pointer) => OfferProp(_coinPropBtn, "CoinProp", PayCoinProp);

    /// <summary>
    /// Takes the number from the first row's Name. A key without rows gives null, and ShowProps
    /// then leaves that label blank.
    /// </summary>
    private static int? Setting(string key) => RemoteConfig.GetDataByType(key) is [var row, ..] ? row.Name.AsInt() : null;

    private void ShowProps()
    {
        // The coin and time props exclude each other, so exactly one of the two buttons is
        // switched on here.
        _coinPropBtn.Active = BigGifts.BonusIsCoins;
        _timeAddPropBtn.Active = !BigGifts.BonusIsCoins;
        UpdatePropGetcoin();
        SetText("prop_upspeed", Setting("L_B_SPEED") is { } factor ? $"x{factor}" : "");
        SetText("prop_upmagnet", Setting("L_B_MAGNET") is { } seconds ? $"{seconds}秒" : "");
    }

    /// <summary>
    /// Works the prize out afresh at each call; Grant calls it after an upgrade so that the label
    /// keeps up with the amount PayCoinProp would pay.
    /// </summary>
    private void UpdatePropGetcoin() => SetText("prop_getcoin", "+" + Tool.GetNumberAbbreviation(Prizes.CoinProp()));

    private void OfferProp(SceneObject button, string adType, Action grant) => OfferAdvert(adType, () =>
    {
        grant();
        button.Active = false;
    });

    private void PayCoinProp()
    {
        // The coins are booked before the flight starts. UpdateUI goes along as its callback,
        // since a fuller purse can also make upgrades affordable.
        Cashier.PayUnseen(Prizes.CoinProp());
        Pills.FlyIn(_coinPropBtn, PursePills.Handful, gems: 0, UpdateUI);
    }
}
