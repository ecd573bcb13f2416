/*
 * Starts the game at its menu, where some rivals and the boss are kept undrawn, then starts a
 * normal match and checks that all of them are drawn. The same home manager is read before and
 * after, so the test follows the same snakes through the change.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Content;

public sealed class MenuClearanceTests
{
    [Fact]
    public void What_the_menu_holds_back_of_the_arena_is_drawn_again_once_the_match_starts()
    {
        using var game = new TestGame();
        // Stored before the menu starts, so that the arena behind it is built with this level
        // already set.
        new PlayerInfoMode().SetItem(PlayerInfoMode.InitLevel, 999);
        game.StartAtMenu();
        game.Step(2);
        var home = (GamingManager)GamingBaseManager.Current;
        SceneObject boss = game.Engine.Scene.FindComponent<SnakeBossRole>()!.Object;

        int heldBack = home.Roster.Rivals.Count(rival => !IsDrawn(rival));
        // Needs at least one rival hidden and at least one drawn; otherwise the checks on either
        // group would prove nothing.
        Assert.InRange(heldBack, 1, RivalSpawner.RivalCount - 1);
        Assert.All(home.Roster.Rivals.Where(rival => !IsDrawn(rival)), rival => Assert.Equal(0, LabelOpacity(rival)));
        Assert.DoesNotContain(Models(boss), model => model.Enabled);

        Navigation.StartNormalMatch();
        game.RunUntil(() => home.GameState == GameState.Start);
        game.Step();

        Assert.All(home.Roster.Rivals, rival => Assert.True(IsDrawn(rival) && LabelOpacity(rival) == 1));
        Assert.All(Models(boss), model => Assert.True(model.Enabled));
    }

    /// <summary>
    /// A rival counts as drawn only if all models of its head and body pieces are enabled, so a
    /// single disabled one makes it held back.
    /// </summary>
    private static bool IsDrawn(SnakeRoleCtr rival) =>
        rival.SnakeRole.Bodys.Select(piece => piece.Object).Prepend(rival.Object).SelectMany(Models).All(model => model.Enabled);

    private static float LabelOpacity(SnakeRoleCtr rival) => rival.RoleInfo!.Child("box").Require<OpacityGroup>().Opacity;

    private static List<Model> Models(SceneObject part)
    {
        List<Model> models = [];
        foreach (SceneObject node in part.Tree())
        {
            foreach (Component component in node.Components)
            {
                if (component is Model model)
                    models.Add(model);
            }
        }

        return models;
    }
}
