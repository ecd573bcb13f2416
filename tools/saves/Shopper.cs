/*
 * Plays the shop through a headless game whose store is a PreferencesFile in the given folder. Run
 * starts at the menu, empties the skin tabs, closes that page and then taps the upgrade buttons in
 * turn.
 */
using WyrmArena.Engine.Storage;
using WyrmArena.Framework;

namespace WyrmArena.Tools.Saves;

/// <summary>Buys skins and upgrades through the menus as fast as they can be saved, and prints a line after each.</summary>
internal sealed class Shopper(HeadlessGame game)
{
    private const int UpgradesAtMost = 1000;

    private static readonly string[] Tabs = ["skin_commonTog", "skin_rareTog", "skin_epicTog"];
    private static readonly string[] Upgrades = ["main_enhanceLevelBtn", "main_enhanceSpeedBtn", "main_enhanceMagnetBtn"];

    public static void Run(string folder)
    {
        using var game = new HeadlessGame(store: new PreferencesFile(folder));
        game.StartAtMenu();
        var shopper = new Shopper(game);
        shopper.BuySkins();
        shopper.BuyUpgrades();
    }

    private void BuySkins()
    {
        game.Tap("main_skinBtn");
        game.AwaitPage(UINameEnum.Skin);
        foreach (string tab in Tabs)
        {
            game.Tap(tab);
            game.Settle();
            // The rows are searched afresh after each purchase, so the loop counts on a bought row
            // losing its active "gemUnlock".
            while (game.Tappable().Find(row => row.Find("gemUnlock") is { Active: true }) is { } forSale)
                Buy(forSale);
        }

        game.Tap("skin_closeBtn");
    }

    private void BuyUpgrades()
    {
        for (int i = 0; i < UpgradesAtMost; i++)
            Buy(game.Widget(Upgrades[i % Upgrades.Length]));
    }

    private void Buy(SceneObject button)
    {
        game.Tap(button);
        // Printed once the tap has returned, so a reader counting lines never counts a purchase
        // still being handled.
        Console.WriteLine("saved");
    }
}
