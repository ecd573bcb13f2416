/*
 * Sells the three upgrades through one shared path, with a static record for each that holds its
 * button, rule, advert type and scene event. Buy charges the price or falls back to an advert, and
 * both ways end in Grant.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;

namespace WyrmArena.Screens;

// The three permanent upgrades, which cost coins, or an advert when the coins fall short.
public sealed partial class MainUICtr
{
    /// <summary>
    /// These records are static and outlive a page, so the callback takes the page as an argument
    /// instead of capturing one.
    /// </summary>
    private static readonly UpgradeButton StartLevel = new(
        "main_enhanceLevelBtn", Upgrade.StartLevel, "UpLevel", "增加等级",
        static page => page.SendEventToSceneManager(UIEventEnum.UpInitLevel));

    private static readonly UpgradeButton Speed = new(
        "main_enhanceSpeedBtn", Upgrade.Speed, "UpSpeed", "增加速度",
        static page => page.SendEventToSceneManager(UIEventEnum.UpSpeedLevel));

    private static readonly UpgradeButton Magnet = new(
        "main_enhanceMagnetBtn", Upgrade.Magnet, "UpMagnet", "增强磁铁",
        static page => page.SendEventToSceneManager(UIEventEnum.UpMagnetLevel));

    public void main_enhanceLevelBtnClickEvent(PointerEvent pointer) => Buy(StartLevel);

    public void main_enhanceSpeedBtnClickEvent(PointerEvent pointer) => Buy(Speed);

    public void main_enhanceMagnetBtnClickEvent(PointerEvent pointer) => Buy(Magnet);

    private void ShowUpgrade(UpgradeButton upgrade)
    {
        SceneObject button = Widget(upgrade.Button);
        // A purse that exactly meets the price counts as enough: 500 coins against a price of 500
        // show the coin price, 499 the video icon.
        bool affordable = Purse.Coins >= upgrade.Rule.Price;
        button.SetText("prop_stats", $"Lv+{upgrade.Rule.Level}");
        button.SetText("coin_amount", Tool.GetNumberAbbreviation(upgrade.Rule.Price));
        button.Child("coin_amount").Active = affordable;
        button.Child("video").Active = !affordable;
        button.SetSprite("button_back", affordable ? "MainUI/BTN_main" : "MainUI/BTN_main_2");
    }

    private void Buy(UpgradeButton upgrade)
    {
        Log.Info(upgrade.LogLine);
        // TryCharge decides anew at the click, so the purchase does not depend on what the button
        // showed when it was last drawn.
        if (Cashier.TryCharge(coins: upgrade.Rule.Price))
            Grant(upgrade);
        else
            OfferAdvert(upgrade.AdType, () => Grant(upgrade));
    }

    private void Grant(UpgradeButton upgrade)
    {
        // The level goes up first, because the redraw after it reads the new level and price, and
        // the scene hears of the upgrade once it is in force.
        upgrade.Rule.Raise();
        UpdateUI();
        upgrade.TellScene(this);
        UpdatePropGetcoin();
    }

    private sealed record UpgradeButton(string Button, Upgrade Rule, string AdType, string LogLine, Action<MainUICtr> TellScene);
}
