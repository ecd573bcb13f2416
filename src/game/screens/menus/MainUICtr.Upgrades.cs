using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens;

// The three permanent upgrades, which cost coins, or an advert when the coins fall short.
public sealed partial class MainUICtr
{
    private const int PricePerLevel = 800;

    private static readonly Upgrade StartLevel = new(
        "main_enhanceLevelBtn", PlayerInfoMode.InitLevel, "UpLevel", "增加等级",
        static page => page.SendEventToSceneManager(UIEventEnum.UpInitLevel));

    private static readonly Upgrade Speed = new(
        "main_enhanceSpeedBtn", PlayerInfoMode.Speed, "UpSpeed", "增加速度",
        static page => page.SendEventToSceneManager(UIEventEnum.UpSpeedLevel));

    private static readonly Upgrade Magnet = new(
        "main_enhanceMagnetBtn", PlayerInfoMode.Magnet, "UpMagnet", "增强磁铁",
        static page => page.SendEventToSceneManager(UIEventEnum.UpMagnetLevel));

    public void main_enhanceLevelBtnClickEvent(PointerEvent pointer) => Buy(StartLevel);

    public void main_enhanceSpeedBtnClickEvent(PointerEvent pointer) => Buy(Speed);

    public void main_enhanceMagnetBtnClickEvent(PointerEvent pointer) => Buy(Magnet);

    private int LevelOf(Upgrade upgrade) => PlayerInfoMode.GetItem(upgrade.Key, 1);

    private int PriceOf(Upgrade upgrade) => LevelOf(upgrade) * PricePerLevel;

    private void ShowUpgrade(Upgrade upgrade)
    {
        SceneObject button = Widget(upgrade.Button);
        bool affordable = Purse.Coins >= PriceOf(upgrade);
        button.SetText("prop_stats", $"Lv+{LevelOf(upgrade)}");
        button.SetText("coin_amount", Tool.GetNumberAbbreviation(PriceOf(upgrade)));
        button.Child("coin_amount").Active = affordable;
        button.Child("video").Active = !affordable;
        button.SetSprite("button_back", affordable ? "MainUI/BTN_main" : "MainUI/BTN_main_2");
    }

    private void Buy(Upgrade upgrade)
    {
        Log.Info(upgrade.LogLine);
        if (Purse.TrySpend(coins: PriceOf(upgrade)))
            Grant(upgrade);
        else
            OfferAdvert(upgrade.AdType, () => Grant(upgrade));
    }

    private void Grant(Upgrade upgrade)
    {
        PlayerInfoMode.SetItem(upgrade.Key, LevelOf(upgrade) + 1);
        UpdateUI();
        upgrade.TellScene(this);
        UpdatePropGetcoin();
    }

    private sealed record Upgrade(string Button, string Key, string AdType, string LogLine, Action<MainUICtr> TellScene);
}
