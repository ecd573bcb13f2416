/*
 * Plays the boss duel from its intro to the result page: who wins, how an early end of the intro
 * is handled, how the dragons look and whether they stay in view. StartDuel returns the
 * BossManager, whose WinRole stays null until the duel is decided, so the tests step the game
 * until it is set. The stage is stored later than that, by the time the result page is up.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Modes;

public sealed class DuelTests
{
    /// <summary>
    /// The winner follows from the levels alone, however small the gap: 99 loses to 100, while 30
    /// against 30 and 5000 against 5000 go to the player.
    /// </summary>
    [Theory]
    [InlineData(31, 30, true)]
    [InlineData(30, 30, true)]
    [InlineData(99, 100, false)]
    [InlineData(1, 5000, false)]
    [InlineData(600, 601, false)]
    [InlineData(5000, 5000, true)]
    public void The_higher_level_swallows_all_of_the_other_and_a_tie_goes_to_the_player(int level, int bossLevel, bool wins)
    {
        using var game = new TestGame();
        BossManager duel = game.StartDuel(level, bossLevel);
        game.RunUntil(() => duel.WinRole is not null);
        Assert.Same(wins ? duel.PlayerSnake : duel.BossSnake, duel.WinRole);
        // The winner is known here, but the stage moves on only afterwards, when the loser has
        // been swallowed.
        Assert.Equal(1, new PlayerInfoMode().Stage);
        // Copies the loser's parts while they exist, so that each can be checked after the duel
        // has disposed of them.
        SceneObject[] remains = [.. wins ? duel.BossSnakeList : duel.PlayerSnakeList];

        game.AwaitPage(UINameEnum.Result2UI);
        Assert.NotEmpty(remains);
        Assert.DoesNotContain(remains, part => part.IsAlive);
        Assert.Equal(wins ? 2 : 1, new PlayerInfoMode().Stage);
    }

    [Fact]
    public void An_intro_that_ends_before_the_dragons_are_built_still_starts_one_charge()
    {
        using var game = new TestGame();
        // The replacement has to be in place before StartDuel opens the page, or the usual intro
        // would run.
        game.Assets.Replacements[AssetAddress.Page(UINameEnum.BossUI)] = new Blueprint(() => Layout.Page<HastyIntro>());
        BossManager duel = game.StartDuel(30, 30);

        game.Run(3.3f);
        Assert.Null(duel.WinRole);
        game.Run(0.3f);
        Assert.Same(duel.PlayerSnake, duel.WinRole);
        // Ten more seconds give a second charge time to show itself: it would count a second win
        // and take the stage past 2.
        game.Run(10);
        Assert.Equal(2, new PlayerInfoMode().Stage);
    }

    [Theory]
    [InlineData(30, 0, 90, 1.232f)]
    [InlineData(200, 2, 300, 2.592f)]
    [InlineData(600, 3, 300, 5)]
    public async Task The_players_dragon_has_the_size_the_one_head_and_the_segments_of_its_level(
        int level, int stage, int segments, float scale)
    {
        using var game = new TestGame();
        BossManager duel = game.StartDuel(level, 60, skin: 1);
        SceneObject head = duel.PlayerSnake!;
        // The head has other children too, such as its models and label, so the segments are
        // picked by tag.
        SceneObject[] body = [.. head.Children.Where(child => child.Tag is SnakeTags.Body or SnakeTags.Tail)];

        Assert.Equal($"Snake_head_{stage}", Assert.Single(SkinStages.HeadModels(head), model => model.Active).Name);
        Assert.Equal(segments, body.Length);
        // The last segment trails the head, which starts at -150. With 90 segments at scale 1.232
        // that is -150 - 90 × 0.8 × 1.232 = -238.7.
        Assert.Equal(-150 - segments * 0.8f * scale, body[^1].Position.Z, 1e-1);

        // At the first stage a segment keeps the mesh of its own template.
        Task<SceneObject> Look(BodyType kind, string own) =>
            duel.GetTemplatePoolObj(stage == 0 ? own : TemplateNames.StageMesh(kind, stage));
        (Task<SceneObject> bodyLook, Task<SceneObject> tailLook) =
            (Look(BodyType.Body, TemplateNames.Body(1)), Look(BodyType.Tail, TemplateNames.Tail(1)));
        // Both looks have been asked for by now; settling lets their loading finish before they
        // are awaited.
        game.Settle();
        (Mesh? bodyMesh, Mesh? tailMesh) = (SkinStages.MeshOf(await bodyLook), SkinStages.MeshOf(await tailLook));
        Assert.All(body[..^1], segment => AssertWears(bodyMesh!, SkinStages.MeshOf(segment)!, level));
        AssertWears(tailMesh!, SkinStages.MeshOf(body[^1])!, level);
    }

    // Close under the camera, a grown dragon wears a build of its mesh with smaller fins and the same triangles.
    private static void AssertWears(Mesh dressed, Mesh worn, int level)
    {
        // Below level 100 the mesh must be the very same object. A grown dragon may also wear it
        // unchanged, and only a different mesh goes on to the checks of triangles and height.
        if (level < 100 || ReferenceEquals(dressed, worn))
        {
            Assert.Same(dressed, worn);
            return;
        }

        Assert.Equal(dressed.TriangleCount, worn.TriangleCount);
        Assert.InRange(worn.Bounds.Max.Y, 0, 0.8f * dressed.Bounds.Max.Y);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(600)]
    public void Both_heads_and_their_labels_stay_on_screen_through_the_intro_and_the_charge(int level)
    {
        using var game = new TestGame();
        BossManager duel = game.StartDuel(level, 300);
        Camera camera = game.Engine.Scene.Cameras[0];
        // The box ends 50 short of the screen's full height, so a point in that strip counts as
        // off screen.
        var screen = new Box2(Vector2.Zero, Screen.Size - new Vector2(0, 50));
        // Looks at every frame up to the decision, since a head could leave the view for a moment
        // in between.
        while (duel.WinRole is null)
        {
            foreach (SceneObject label in (SceneObject[])[duel.PalyerRoleInfo!, duel.BossRoleInfo!])
            {
                Assert.True(screen.Contains(camera.WorldToScreen(label.Parent!.Position).AsVector2()));
                Assert.True(screen.Contains(label.Require<WorldLabel>().Project(camera)!.Value.Point));
            }

            game.Step();
        }
    }

    /// <summary>
    /// Ends the intro in the moment it opens, which is before the dragons have been built.
    /// </summary>
    private sealed class HastyIntro : UIPage
    {
        public override void OnOpend(params object?[] param) => ArenaFixture.Send(UIEventEnum.BossFight);
    }
}
