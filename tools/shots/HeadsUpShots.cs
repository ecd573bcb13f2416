/*
 * Photographs the heads-up pages in real matches, from the count-down to the dialogs at the end.
 * Opening stops a fresh match after a few seconds, while Crowded raises the player's level, warms
 * the match up, holds down the thumb and arranges other dragons around the player. Crowded then
 * hands over to an optional last step, which opens a dialog, ends the player's life or overwrites
 * the texts. Skins and start levels go into the saved data before the match opens.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;

namespace WyrmArena.Tools.Shots;

/// <summary>The heads-up pages over their running matches, and the dialogs that interrupt them.</summary>
internal sealed class HeadsUpShots : IShotList
{
    private const int Level = 24;

    // Just short of a whole second, so that the ranking is brought up to date right after the crowd has gathered.
    private const float WarmUpSeconds = 7.9f;

    /// <summary>
    /// Where Crowded presses the pointer down; GiveUp and Revive release it at the same point.
    /// </summary>
    private static readonly Vector2 Thumb = new(480, 250);

    private static readonly Tableau.Part[] Crowd =
    [
        new(new(0, 0), 25, 1),
        new(new(0.62f, 0.3f), 240, 0.4f),
        new(new(-0.2f, 0.5f), 125, 1.6f),
        new(new(0.5f, -0.2f), 235, 0.7f),
        new(new(-0.58f, -0.72f), 60, 0.55f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Crowded(UINameEnum.Gaming, SceneNames.Game),
        Crowded(UINameEnum.GamingBountyUI, SceneNames.Bounty),
        Crowded(UINameEnum.GamingEndlessUI, SceneNames.Endless),
        Opening(UINameEnum.Gaming + "-start", 0.3f),
        Opening(UINameEnum.Gaming + "-go", 2.3f),
        .. HighStarts.SelectMany(start => (Shot[])
        [
            Opening($"{start.Page}-start-level{start.Level}", 1.2f, start),
            Opening($"{start.Page}-go-level{start.Level}", 2.3f, start),
        ]),
        .. RoundFaces.Select(face => Crowded($"{UINameEnum.Gaming}-{face.Name}", SceneNames.Game, skin: face.Skin)),
        Crowded(UINameEnum.Gaming + "-largest", SceneNames.Game, ShowLargest),
        Crowded(UINameEnum.Gaming + "-end", SceneNames.Game, GiveUp),
        Dialog(UINameEnum.GameOver),
        Crowded(UINameEnum.GameOver + "-revived", SceneNames.Game, Revive),
        Dialog(UINameEnum.GameTimeAddUI),
    ];

    // The count-downs of the side matches with a bought start level, each in a skin of another shape.
    private static readonly (string Page, string Scene, int Level, int Skin)[] HighStarts =
    [
        (UINameEnum.GamingBountyUI, SceneNames.Bounty, 200, 16),
        (UINameEnum.GamingBountyUI, SceneNames.Bounty, 999, 18),
        (UINameEnum.GamingEndlessUI, SceneNames.Endless, 200, 7),
        (UINameEnum.GamingEndlessUI, SceneNames.Endless, 999, 1),
    ];

    // The player in the skins whose round faces are the hardest to tell from behind.
    private static readonly (string Name, int Skin)[] RoundFaces = [("cub", 2), ("carp", 3), ("lion", 4)];

    private static Shot Opening(string name, float seconds) => new(name, game =>
    {
        game.OpenMatch(SceneNames.Game);
        game.Run(seconds);
    });

    private static Shot Opening(string name, float seconds, (string Page, string Scene, int Level, int Skin) start) => new(name, game =>
    {
        new PlayerInfoMode().SetItem(PlayerInfoMode.InitLevel, start.Level);
        // The skin text lists skin 1 and the chosen one, such as "1;16", and the index below then
        // selects the chosen one.
        new ShopInfoMode().SetItem(ShopInfoMode.Skin, $"1;{start.Skin}");
        new ShopInfoMode().SetItem(ShopInfoMode.SkinIndex, start.Skin);
        game.OpenMatch(start.Scene);
        game.Run(seconds);
    });

    private static Shot Crowded(string name, string scene, Action<HeadlessGame>? then = null, int? skin = null) => new(name, game =>
    {
        if (skin is { } chosen)
        {
            new ShopInfoMode().SetItem(ShopInfoMode.Skin, $"1;{chosen}");
            new ShopInfoMode().SetItem(ShopInfoMode.SkinIndex, chosen);
        }

        ArenaMatch match = game.StartMatch(scene);
        // Adds the difference in levels as experience, which counts on one point being worth one
        // level: from level 1 it adds 23.
        match.PlayerCtr!.AddExp(Level - match.PlayerCtr.Level);
        // Set before the warm-up, since the player has to last through 7.9 seconds of a running
        // match.
        Tableau.KeepOutOfFights(match.PlayerCtr);
        game.Run(WarmUpSeconds);
        game.Engine.Input.PointerDown(Thumb);
        // A drag of 25 across and 55 up, about 60 in length, gives the stick a direction. The
        // pointer stays down for whatever follows.
        game.Engine.Input.PointerMove(Thumb + new Vector2(25, 55));
        Tableau.Hold(game, Tableau.Arrange(match, Crowd), frames: 10);
        // Runs last, so the crowd is already in place and the arranging cannot undo what this step
        // changes.
        then?.Invoke(game);
    });

    // The match stands still while either dialog is up, as when it asks for itself.
    private static Shot Dialog(string page) => Crowded(page, SceneNames.Game, game =>
    {
        GamingBaseManager.Current.GameStop();
        // Both dialogs are opened with the same mode and number, after the match has been stopped.
        GameUICtr.Instance.OpenUI(page, MatchModes.Normal, 1);
        game.Run(3.3f);
    });

    private static void GiveUp(HeadlessGame game)
    {
        GamingBaseManager.Current.PlayerDeathEvent(GamingBaseManager.Current.Player!);
        game.Engine.Input.PointerUp(Thumb);
        // Gives the death and its dialog 4 seconds before the cancel button is tapped; the run
        // after the tap leads to the page pictured.
        game.Run(4);
        game.Tap("gameover_cancelBtn");
        game.Run(1.5f);
    }

    /// <summary>The first picture after the advert that buys a revival, while the dialog is still being closed.</summary>
    private static void Revive(HeadlessGame game)
    {
        GamingBaseManager.Current.PlayerDeathEvent(GamingBaseManager.Current.Player!);
        game.Engine.Input.PointerUp(Thumb);
        game.Run(1);
        game.Tap("gameover_reviveBtn");
        // Stops as soon as no advert is showing, with no further run, to catch the closing dialog.
        // It counts on the tap having raised the advert already, as the condition would otherwise
        // hold at once.
        game.RunUntil(() => !game.Host.IsShowingAdvert, what: "the advert to end");
    }

    private static void ShowLargest(HeadlessGame game)
    {
        SceneController.Instance.SendEventToUI(CtrEventEnum.ShowCountDown, 4);
        foreach (string widget in (string[])["Me", "gm_magnetPropBtn", "gm_speedPropBtn"])
            game.Widget(widget).Active = true;
        (string Widget, string Text)[] texts =
        [
            ("gm_firstNameTxt", "小鱼干管家999"), ("gm_secondNameTxt", "小鱼干管家"),
            ("gm_firstScoreTxt", "88888"), ("gm_secondScoreTxt", "8888"),
            ("meTxt", "第36"), ("gm_kill", "x188"), ("gm_bosslevelTxt", "8888"),
        ];
        // Nothing here runs the game after the texts are set, so the match gets no frame in which
        // to write its own values over them.
        foreach ((string widget, string text) in texts)
            game.Widget(widget).Require<UiText>().Text = text;
    }
}
