/*
 * Covers the home scene: the circling boss, the menu's grants and gifts, changes of skin, the shop
 * preview, and scene loading. The tests act as the menu does, by sending UI events, and then let
 * the game settle, because snakes and models load over several frames. Some send their events
 * before the player's snake exists or while another is still loading, and expect the same outcome
 * as without the hurry. A change of scene or skin replaces objects, so arena.Match and
 * arena.Player are read anew afterwards.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Tests.Modes;

public sealed class HomeSceneTests
{
    [Fact]
    public void A_stage_beyond_the_table_repeats_the_last_and_its_boss_circles_the_arena_in_a_minute()
    {
        // The stored level lies far beyond the table, so the last row has to supply boss, skin and
        // map.
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.Level, 9999));
        BossStageData last = BossStageData.GetAllData()[^1];
        SnakeBossRole boss = arena.Game.Engine.Scene.FindComponent<SnakeBossRole>()!;

        Parts.Equal((last.BossLevel, TemplateNames.Head(last.BossSkin)), (arena.Match.GamingData.BossLevel, boss.Object.Name));
        Assert.True(Assert.Single(arena.CopiesOf(TemplateNames.Floor(last.MapName))).IsShown);
        Assert.DoesNotContain(boss.Bodys, piece => piece.Object.Get<Collider>() is not null);
        // These are the middles of the four quarters, and the first again. Each is reached 7.5
        // seconds into a quarter of 15, so coming back to the first proves a lap of 60 seconds.
        foreach (Vector3 middle in (Vector3[])[new(0, 0, 220), new(220, 0, 0), new(0, 0, -220), new(-220, 0, 0), new(0, 0, 220)])
        {
            arena.Game.Run(7.5f);
            Assert.InRange(Vector3.Distance(middle, boss.Object.Position), 0, 3);
            // A value of 1 means that the boss heads straight along the circle in the expected
            // sense: at (0, 0, 220) it faces +X, and Z × X = Y. Going the other way round would
            // give -1.
            Assert.Equal(1, Vector3.Cross(middle.Unit(), boss.Object.Forward).Y, 0.001f);
            Assert.InRange(Vector3.Distance(boss.Bodys[^1].Object.Position, boss.Object.Position), 140, 160);
            arena.Game.Run(7.5f);
        }
    }

    [Fact]
    public void Coming_home_builds_a_fresh_arena_under_a_cover_that_blocks_the_old_one()
    {
        using var arena = new ArenaFixture(SceneNames.Bounty, rivals: true);
        arena.StartMatch();
        arena.Game.Run(1);
        ArenaMatch left = arena.Match;

        ArenaFixture.Send(UIEventEnum.ChangeOpen);
        // As the last child of the canvas, the cover lies over its siblings and takes the taps
        // meant for them.
        Assert.Equal(left.ChangeSceneUI, arena.Game.Engine.Scene.Find(SceneNames.Canvas)!.Children[^1]);
        Assert.True(arena.Game.CanTap(left.ChangeSceneUI!));
        SceneController.Instance.LoadScene<GamingManager>(SceneNames.Game);
        // The old match lives on until the load replaces it; reading arena.Match any sooner could
        // still give the old one.
        arena.Game.RunUntil(() => !left.IsAlive);
        arena.Game.Settle();

        // The new arena waits in Read with 36 snakes, and no timer of the match left behind is
        // still counting.
        Parts.Equal((GameState.Read, 36, 0), (arena.Match.GameState, arena.Match.RoleList.Count, TimeManager.Instance.Count));
        Assert.NotEqual(left.GamingData.AIName, arena.Match.GamingData.AIName);
        Assert.NotNull(arena.Game.Page(UINameEnum.Main));
        Assert.Empty(arena.Match.Foods);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_menu_grants_reaches_the_player_even_before_its_snake_is_built(bool built)
    {
        using var arena = new ArenaFixture(built: built);
        arena.Match.PlayerInfoMode.SetItem(PlayerInfoMode.Speed, 50);

        // The events go out before anything settles, so with built false they arrive ahead of the
        // snake and have to be kept for it.
        ArenaFixture.Send(UIEventEnum.AddInitLevel, 10);
        ArenaFixture.Send(UIEventEnum.AddGameTime, 10);
        string[] grants =
            [UIEventEnum.UpInitLevel, UIEventEnum.UpSpeedLevel, UIEventEnum.UpMagnetLevel, UIEventEnum.AddSpeed, UIEventEnum.AddMagnet];
        foreach (string grant in grants)
            ArenaFixture.Send(grant);
        arena.Game.Settle();

        SnakeRole role = arena.Player.SnakeRole;
        // Level 12 is the first level plus 10 from AddInitLevel and 1 from UpInitLevel; 90 seconds
        // are the usual 80 plus 10.
        Parts.Equal((12, 6, 1, 90), (arena.Player.Level, role.Bodys.Count, role.Object.LocalScale.X, arena.Match.CurTime));
        Assert.Equal(0.075f, role.LevelSpeedUp, 1e-6f);
        Assert.All(
            [TemplateNames.LevelUpgrade, TemplateNames.SpeedUpgrade, TemplateNames.MagnetUpgrade],
            effect => Assert.Single(arena.CopiesOf(effect)));
        AssertPropsAreWorn(arena);

        arena.StartMatch();
        // The magnet begins to pull only with the match and then lasts ten seconds, after which
        // its aura is gone too.
        Assert.True(arena.Player.Magnet);
        Assert.Empty(arena.CopiesOf(TemplateNames.LevelUpgrade));
        arena.Game.Run(10.1f);
        Parts.Equal((false, null), (arena.Player.Magnet, arena.Player.Adsorb));
    }

    // A gift of time comes in place of its coins.
    [Theory]
    [InlineData("1", 90)]
    [InlineData("0", 80)]
    public void A_gift_that_is_waiting_is_applied_once_and_used_up_by_the_start(string mainProp, int seconds)
    {
        // One gift is stored before the arena is built, and the snake is not there yet when the
        // gift is first applied.
        using var arena = new ArenaFixture(built: false, before: _ => new GiftMode().AddGiftCount(1));
        SDKManager.Instance.MainProp = mainProp;

        ArenaFixture.Send(UIEventEnum.InitBigGift);
        arena.Game.Settle();
        // Asking again must change nothing: a gift applied twice would give level 21 instead of
        // 11.
        ArenaFixture.Send(UIEventEnum.InitBigGift);

        Assert.Equal(11, arena.Player.Level);
        Assert.Equal(seconds, arena.Match.CurTime);
        AssertPropsAreWorn(arena);
        arena.StartMatch();
        ArenaMatch left = arena.Match;
        // A second visit shows that the start has used the gift up, as level and time are back at
        // 1 and 80.
        SceneController.Instance.LoadScene<GamingManager>(SceneNames.Game);
        arena.Game.RunUntil(() => !left.IsAlive);
        arena.Game.Settle();
        Parts.Equal((1, 80), (arena.Player.Level, arena.Match.CurTime));
    }

    [Fact]
    public void Quick_skin_changes_leave_one_snake_in_the_last_skin_with_its_level_props_and_kill_counter()
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 20));
        AISnakeRoleCtr prey = arena.AddRival(1, x: 50);
        // Both props are put on before the changes, so they have to pass from the old snake to the
        // new one.
        ArenaFixture.Send(UIEventEnum.AddSpeed);
        ArenaFixture.Send(UIEventEnum.AddMagnet);

        // The last skin is the rival's, which is loaded already and so overtakes the others.
        foreach (int skin in (int[])[5, 3, prey.SnakeRole.SkinIndex])
        {
            arena.Match.ShopInfoMode.SetItem(ShopInfoMode.SkinIndex, skin);
            ArenaFixture.Send(UIEventEnum.ChangePlayerSkin);
        }

        // The levels arrive while the skins are still loading and must reach the snake that
        // remains: 20 + 10 = 30.
        ArenaFixture.Send(UIEventEnum.AddInitLevel, 10);
        arena.Game.Settle();

        PlayerSnakeRoleCtr player = arena.Player;
        Assert.Single(arena.Game.Engine.Scene.Roots, root => root.Get<PlayerSnakeRoleCtr>() is not null);
        Parts.Equal((prey.SnakeRole.SkinIndex, 30, 9), (player.SnakeRole.SkinIndex, player.Level, player.SnakeRole.Bodys.Count));
        // A replaced snake that had stayed in the list, or left its label behind, would show here
        // and in the next check.
        Assert.Equal([prey.Object, player.Object], arena.Match.RoleList);
        Assert.Equal(2, arena.CopiesOf(TemplateNames.Label).Count);
        AssertPropsAreWorn(arena);

        arena.Release();
        // Stands in for the player's head meeting the prey. The kill must be told as the last
        // event, which proves that the counter listens to the new snake.
        player.TriggerEvent(prey.Object.Require<Collider>());
        Assert.Equal(ListeningPage.Told(CtrEventEnum.GameKillUpdate, 1), arena.Heard[^1]);
    }

    [Fact]
    public void The_preview_shows_the_chosen_skin_and_loads_each_once_while_it_lasts()
    {
        using var arena = new ArenaFixture();
        CameraView view = Layout.Piece("preview", 690, 400).Add<CameraView>();
        Camera camera = arena.Game.Engine.Scene.Find(SkinPreview.CameraName)!.Require<Camera>();
        SceneObject stand = arena.Game.Engine.Scene.Find(SkinPreview.StandName)!;
        Assert.False(camera.IsRunning);

        ArenaFixture.Send(UIEventEnum.InitSkinContext, view);
        // Skin 2 is asked for twice before it can have loaded, and yet its holder must end up with
        // a single model.
        foreach (int skin in (int[])[2, 2, 1])
        {
            arena.Match.ShopInfoMode.SetItem(ShopInfoMode.SkinIndex, skin);
            ArenaFixture.Send(UIEventEnum.UpdateSkinMode);
        }

        arena.Game.Settle();
        Parts.Equal((true, camera.Target, CtrEventEnum.SkinContextComplete), (camera.IsRunning, view.Target!, arena.Heard[^1]));
        Assert.Equal(
            [("ShopSnake1", true, 1), ("ShopSnake2", false, 1)],
            stand.Children.Select(holder => (holder.Name, holder.Active, holder.Children.Count)));

        // Hiding stops the camera and empties the stand, so the loaded models last no longer than
        // the preview.
        ArenaFixture.Send(UIEventEnum.HideSkinContext);
        Parts.Equal((false, 0), (camera.IsRunning, stand.Children.Count));
    }

    [Theory]
    [InlineData(SceneNames.Game, Orientation.Portrait, 1)]
    [InlineData(SceneNames.Landscape, Orientation.Landscape, 3)]
    public void The_first_scene_sets_up_the_screen_loads_the_tables_and_opens_the_menu(
        string scene, Orientation orientation, int quality)
    {
        // A bare game is used instead of the arena fixture, because the loading of the first scene
        // is itself what is checked.
        using var game = new TestGame();

        game.Engine.Assets.LoadScene(scene);
        game.AwaitPage(UINameEnum.Main);
        game.Settle();

        DisplaySettings display = game.Engine.Display;
        Parts.Equal((orientation, quality, true), (display.Orientation, display.Quality, display.KeepAwake));
        Parts.Equal((DataManager.DataCount, false), (DataManager.Instance.CompleteCount, SceneController.Instance.IsFirstApp));
    }

    /// <summary>
    /// Expects both props to be worn before the start: the speed factor is 1.2 already, while the
    /// magnet is held but does not pull yet. Comparing whole lists of copies also catches an effect
    /// left behind by a replaced snake.
    /// </summary>
    private static void AssertPropsAreWorn(ArenaFixture arena)
    {
        Assert.Equal(
            (1.2f, true, false),
            (arena.Player.SnakeRole.OutPropSpeedUp, arena.Player.OutPropMagnet, arena.Player.Magnet));
        Assert.Equal([arena.Player.TrailFire!], arena.CopiesOf(TemplateNames.TrailFire));
        Assert.Equal([arena.Player.Adsorb!], arena.CopiesOf(TemplateNames.MagnetAura));
    }
}
