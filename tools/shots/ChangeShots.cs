/*
 * Takes two pictures of each change of scene, one as soon as the active scene differs and one when
 * the curtain has lifted. Stage starts at the menu, begins the change through Navigation, and then
 * runs the game until the wanted moment. Going home needs a scene to leave, so that case first
 * enters the bounty scene and waits until it is fully shown.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using WyrmArena.Screens;

namespace WyrmArena.Tools.Shots;

/// <summary>The changes of scene: the first picture of each new scene, and the first after its loading screen lifts.</summary>
internal sealed class ChangeShots : IShotList
{
    private const int MostFrames = 5 * GameTime.FramesPerSecond;

    public IEnumerable<Shot> Shots =>
        from change in (string[])["duel", "bounty", "endless", "home"]
        from moment in (string[])["first", "shown"]
        select new Shot($"change-{change}-{moment}", game => Stage(game, change, moment == "shown"));

    private static void Stage(HeadlessGame game, string change, bool untilShown)
    {
        game.StartAtMenu();
        if (change == "home")
        {
            Navigation.LeaveFor<BountyManager>(SceneNames.Bounty);
            game.RunUntil(() => SceneController.Instance.FindActiveSceneBase() is BountyManager && IsShown(game));
            Navigation.GoHome();
        }
        else if (change == "duel")
        {
            GamingData match = GamingBaseManager.Current.GamingData;
            List<GameRoleInfo> results = [new() { IsPlayer = true, NickName = match.PlayerName, Level = 120, SkinIndex = 8 }];
            Navigation.LeaveFor<BossManager>(
                SceneNames.Boss, match, 120, match.PlayerName, 8, match.BossLevel, match.BossIndex, results, GameResultReason.TimeOut);
        }
        else
        {
            Navigation.LeaveFor<SceneBase>(change == "bounty" ? SceneNames.Bounty : SceneNames.Endless);
        }

        // Must be read before the swap happens. It counts on the Navigation calls only beginning
        // the change, since the wait below looks for a scene other than this one.
        SceneBase? left = SceneController.Instance.FindActiveSceneBase();
        game.RunUntil(() => SceneController.Instance.FindActiveSceneBase() != left, what: "the next scene");
        if (untilShown)
            game.RunUntil(() => IsShown(game), MostFrames / GameTime.FramesPerSecond, "the loading screen to lift");
    }

    /// <summary>
    /// Without a curtain the comparison is null == false, which is false, so a missing curtain does
    /// not count as lifted.
    /// </summary>
    private static bool IsShown(HeadlessGame game) =>
        game.Engine.Scene.Roots.FirstOrDefault(root => root.Name == "SceneCurtain")?.Children[0].IsShown == false;
}
