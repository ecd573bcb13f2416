/*
 * Stages the menu's pages with saved data of different sizes, and the first moments of a match
 * that begins at a bought level. Most shots go through Page, which saves a player's data, starts
 * the menu, opens the page and lets it settle. Newcomer, Regular, Largest and BoughtStart are the
 * kinds of saved data, and they must run before the game starts. Unwinding goes straight into a
 * match instead.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Tools.Shots;

/// <summary>The main menu, the ways into a match, the skin shop and the gifts.</summary>
public sealed class MenuShots : IShotList
{
    private static readonly PlayerInfoMode Player = new();
    private static readonly ShopInfoMode Shop = new();

    // Bought start levels across every zoom of the camera, each in a skin of another shape.
    private static readonly (int Level, int Skin)[] StartLevels = [(15, 4), (30, 1), (60, 7), (200, 16), (999, 18)];

    /// <summary>
    /// The page and the tag together name the picture's file, so a tag must not come twice for one
    /// page.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Page(UINameEnum.Main, "", Regular),
        Page(UINameEnum.Main, "-new", Newcomer),
        Page(UINameEnum.Main, "-largest", Largest),
        .. StartLevels.Select(start => Page(UINameEnum.Main, $"-level{start.Level}", () => BoughtStart(start))),
        .. Unwindings.Select(moment => new Shot($"Box_MainUI-level{moment.Level}-unwinding{moment.Tag}", game => Unwinding(game, moment))),
        Page(UINameEnum.ModeUI, "", Regular),
        Page(UINameEnum.ModeUI, "-new", Newcomer),
        Page(UINameEnum.ModeUI, "-largest", Largest),
        Page(UINameEnum.BountyUI, "", Regular),
        Page(UINameEnum.BountyUI, "-largest", Largest),
        Page(UINameEnum.EndlessUI, "", Regular),
        Page(UINameEnum.Skin, "", Regular),
        Page(UINameEnum.Skin, "-rare", Regular, game => game.Tap("skin_rareTog")),
        Page(UINameEnum.Skin, "-largest", Largest, game => game.Tap("skin_epicTog")),
        Page(UINameEnum.NewSkin, "", Regular, game => game.Run(3)),
        Page(UINameEnum.GiftUI, "", Regular),
        Page(UINameEnum.GiftUI, "-claimed", Regular, _ => ReopenAfterClaims(UINameEnum.GiftUI, new GiftMode(), 2)),
        Page(UINameEnum.GiftUI, "-first", Newcomer, _ => OfferFreeGifts()),
        Page(UINameEnum.CoinGiftUI, "", Regular, _ => ReopenAfterClaims(UINameEnum.CoinGiftUI, new CoinGiftMode(), 1)),
        Page(UINameEnum.CoinGiftUI, "-largest", Largest),
    ];

    /// <summary>
    /// Saves first, so that the menu already starts with the stored values. The extra step then
    /// finds the page one second old, and its effects get another second before the picture is
    /// taken.
    /// </summary>
    private static Shot Page(string page, string tag, Action save, Action<HeadlessGame>? then = null) => new(page + tag, game =>
    {
        save();
        game.StartAtMenu();
        GameUICtr.Instance.OpenUI(page);
        game.Run(1);
        then?.Invoke(game);
        game.Run(1);
    });

    /// <summary>
    /// Stores nothing, so the page shows what a fresh game starts with.
    /// </summary>
    private static void Newcomer() { }

    private static void Regular()
    {
        Store(3400, PlayerInfoMode.Coin, PlayerInfoMode.Score, PlayerInfoMode.BountyScore);
        Store(18, PlayerInfoMode.Gem, PlayerInfoMode.GameCount);
        Store(6, PlayerInfoMode.InitLevel);
        Store(3, PlayerInfoMode.Level, PlayerInfoMode.Speed, PlayerInfoMode.Magnet);
        Store(862, PlayerInfoMode.EndlessScore);
        Shop.SetItem(ShopInfoMode.Skin, "1;2;7");
        Shop.SetItem(ShopInfoMode.UnLockSkinCount, 1);
    }

    /// <summary>
    /// Fills the pages with the longest numbers, to show whether they still fit: int.MaxValue has
    /// ten digits. The skin in use, 18, is also put in the list of skins.
    /// </summary>
    private static void Largest()
    {
        Store(int.MaxValue, PlayerInfoMode.Coin, PlayerInfoMode.Gem, PlayerInfoMode.BountyScore, PlayerInfoMode.EndlessScore);
        Store(9999, PlayerInfoMode.Level, PlayerInfoMode.GameCount, PlayerInfoMode.Speed, PlayerInfoMode.Magnet);
        Store(999, PlayerInfoMode.InitLevel, PlayerInfoMode.BountyCount);
        Shop.SetItem(ShopInfoMode.Skin, "1;18");
        Shop.SetItem(ShopInfoMode.SkinIndex, 18);
    }

    /// <summary>
    /// Builds on Regular, so its own values must be stored afterwards: the level replaces the 6
    /// that Regular has set, and the skin joins the list before it is chosen.
    /// </summary>
    private static void BoughtStart((int Level, int Skin) start)
    {
        Regular();
        Store(start.Level, PlayerInfoMode.InitLevel);
        Shop.SetItem(ShopInfoMode.Skin, $"1;2;7;{start.Skin}");
        Shop.SetItem(ShopInfoMode.SkinIndex, start.Skin);
    }

    // Moments after the match begins, while the coil of the waiting dragon unwinds onto its chain and the chain draws out.
    private static readonly (int Level, string Tag, float Seconds)[] Unwindings =
    [
        (999, "-early", 0.05f), (999, "", 0.2f), (999, "-late", 0.35f), (999, "-drawn", 1), (999, "-out", 3),
        (200, "", 0.2f), (200, "-drawn", 1),
    ];

    /// <summary>
    /// The run is counted from the start of the match, so the picture shows exactly that moment:
    /// 0.05 seconds for "-early", 3 for "-out".
    /// </summary>
    private static void Unwinding(HeadlessGame game, (int Level, string Tag, float Seconds) moment)
    {
        BoughtStart((moment.Level, 1));
        game.StartMatch(SceneNames.Game);
        game.Run(moment.Seconds);
    }

    private static void Store(int value, params string[] keys) => Array.ForEach(keys, key => Player.SetItem(key, value));

    /// <summary>
    /// Page has opened the page before the count is stored, so it is opened once more to be built
    /// from the new count.
    /// </summary>
    private static void ReopenAfterClaims(string page, DailyGiftMode gift, int claims)
    {
        gift.SetItem(DailyGiftMode.GiftGetMaxCount, claims);
        GameUICtr.Instance.OpenUI(page);
    }

    /// <summary>
    /// The two values are set after the page has opened for the first time, so it is opened again
    /// here.
    /// </summary>
    private static void OfferFreeGifts()
    {
        (SDKManager.Instance.zengsongTime, SDKManager.Instance.MainProp) = ("3", "1");
        GameUICtr.Instance.OpenUI(UINameEnum.GiftUI);
    }
}
