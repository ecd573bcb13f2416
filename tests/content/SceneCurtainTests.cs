/*
 * Moves between the menu, duel, bounty and endless scenes and checks every frame of each change. A
 * frame must either be covered by the loading screen or show a scene that is completely built.
 * Each case starts a change through Navigation, and Watch then steps the game until the cover has
 * come and gone. IsCovered and IsWhole look up the current scene afresh on each call, since it is
 * replaced on the way.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Content;

public sealed class SceneCurtainTests
{
    // The duel's intro banner plays for two and a half seconds; the scene must stand well before it ends.
    private const int MostCoveredFrames = 30;

    public static TheoryData<string> Changes => ["duel", "duel and home", "bounty", "endless", "bounty and home"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_frame_of_a_change_of_scene_shows_the_loading_screen_or_the_whole_new_scene(string change)
    {
        using var game = new TestGame();
        game.StartAtMenu();
        switch (change)
        {
            case "duel":
                EnterDuel(level: 600);
                break;
            case "duel and home":
                EnterDuel(level: 120);
                // The first change is watched to its end before the way home begins, so both
                // changes are checked in full.
                Watch(game);
                Navigation.GoHome();
                break;
            case "bounty":
                Navigation.LeaveFor<BountyManager>(SceneNames.Bounty);
                break;
            case "endless":
                Navigation.LeaveFor<EndlessManager>(SceneNames.Endless);
                break;
            default:
                Navigation.LeaveFor<BountyManager>(SceneNames.Bounty);
                Watch(game);
                Navigation.GoHome();
                break;
        }

        Watch(game);
    }

    /// <summary>Steps through a change, checking each frame as it would be drawn, until the new scene shows.</summary>
    private static void Watch(TestGame game)
    {
        int covered = 0;
        // Runs until a cover has been seen and has lifted, for three seconds at most. Frames
        // before the cover appears go through the loop too, and must show a whole scene.
        for (int frame = 0; frame < 3 * GameTime.FramesPerSecond && (covered == 0 || IsCovered(game)); frame++)
        {
            game.Step();
            if (IsCovered(game))
            {
                // The count goes up inside the assertion, so the 31st covered frame fails.
                Assert.InRange(++covered, 1, MostCoveredFrames);
                // Whatever a press at the middle of the screen would hit must not belong to the
                // curtain, even while it covers the scene.
                Assert.DoesNotContain(game.Engine.Input.HitTest(Screen.Size / 2), Curtain(game)?.Tree() ?? []);
            }
            else
            {
                Assert.True(IsWhole(game), $"Frame {frame} of {game.Engine.Scene.Name} shows a scene that is not built yet.");
            }
        }

        // The loop can also end on its time limit, so a cover that never lifts is caught here.
        Assert.False(IsCovered(game), $"{game.Engine.Scene.Name} is still covered.");
        Assert.True(IsWhole(game));
    }

    /// <summary>
    /// Enters the duel directly, without playing a match first: the results hold the player alone,
    /// with the same level and skin that are passed on to the duel.
    /// </summary>
    private static void EnterDuel(int level)
    {
        GamingData match = GamingBaseManager.Current.GamingData;
        List<GameRoleInfo> results = [new() { IsPlayer = true, NickName = match.PlayerName, Level = level, SkinIndex = 1 }];
        Navigation.LeaveFor<BossManager>(
            SceneNames.Boss, match, level, match.PlayerName, 1, level - 1, match.BossIndex, results, GameResultReason.TimeOut);
    }

    private static SceneObject? Curtain(TestGame game) => game.Engine.Scene.Roots.FirstOrDefault(root => root.Name == "SceneCurtain");

    /// <summary>
    /// A scene without a curtain yields null, which is not equal to true and so counts as
    /// uncovered.
    /// </summary>
    private static bool IsCovered(TestGame game) => Curtain(game)?.Children[0].IsShown == true;

    /// <summary>
    /// A duel needs its page and both complete duelists; an arena needs its first page and 36 built
    /// snakes with labels. Anything else, such as no active scene yet, is not whole.
    /// </summary>
    private static bool IsWhole(TestGame game) => SceneController.Instance.FindActiveSceneBase() switch
    {
        BossManager duel => game.Page(UINameEnum.BossUI) is not null
            && IsWholeDuelist(duel.PlayerSnake, duel.PalyerRoleInfo, duel.PlayerLevel)
            && IsWholeDuelist(duel.BossSnake, duel.BossRoleInfo, duel.BossLevel),
        ArenaMatch match => game.Page(match.Rules.FirstPage) is not null
            && match.Roster.Snakes.Count() == 36
            && match.Roster.Snakes.All(snake => snake.SnakeRole.IsBuilt && snake.RoleInfo is not null),
        _ => false,
    };

    // The head carries its label and every segment of its body.
    private static bool IsWholeDuelist(SceneObject? head, SceneObject? label, int level) =>
        head is not null && label is not null
        && head.Children.Count(part => part.Tag is SnakeTags.Body or SnakeTags.Tail) == DuelSizes.GetLength(level)
        && label.Child<UiText>("box/lv").Text == $"Lv{level}";
}
