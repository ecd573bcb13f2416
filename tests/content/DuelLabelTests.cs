/*
 * Plays whole duels frame by frame and checks where the plate with the player's level lands on
 * screen. Each step projects the label and the boss's face points through the same camera, so both
 * can be compared in screen coordinates. While the boss lives, the plate must lie inside the
 * screen and off the face; once it is gone, the plate must return to its anchor.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Content;

public sealed class DuelLabelTests
{
    private static readonly Box2 OnScreen = new(Vector2.Zero, Screen.Size);

    // Grown players against the bosses of later stages, whose faces come down the screen just above the player's head, and
    // one that loses to the boss while its level stands aside.
    [Theory]
    [InlineData(150, 120, 10, 2)]
    [InlineData(400, 370, 6, 6)]
    [InlineData(600, 450, 15, 7)]
    [InlineData(1000, 1000, 17, 15)]
    [InlineData(5000, 1600, 14, 24)]
    [InlineData(450, 650, 6, 10)]
    public void The_players_level_stands_clear_of_the_bosss_eyes_and_snout_on_screen_and_back_on_its_head_once_the_boss_is_gone(
        int level, int bossLevel, int skin, int stage)
    {
        using var game = new TestGame();
        new PlayerInfoMode().SetItem(PlayerInfoMode.Level, stage);
        BossManager duel = game.StartDuel(level, bossLevel, skin);
        Camera camera = game.Engine.Scene.Cameras[0];
        // Keeps the earliest time at which a winner was seen. Until then the huge value keeps the
        // half-second test below false.
        double decided = double.MaxValue;
        for (game.Step(); game.Page(UINameEnum.Result2UI) is null; game.Step())
        {
            double now = game.Engine.Time.Elapsed;
            decided = duel.WinRole is null ? decided : Math.Min(decided, now);
            if (duel.PalyerRoleInfo is not { IsAlive: true } label)
                continue;
            Box2 plate = PlateOnScreen(label, camera);
            Assert.True(OnScreen.Contains(plate.Min) && OnScreen.Contains(plate.Max), $"At {now:F2} s the plate is at {plate}");
            if (duel.BossSnake is { IsAlive: true } boss)
            {
                // The pose is applied before measuring, because the face points are read from
                // world matrices that the animation moves.
                boss.Require<AnimationPlayer>().ApplyPose();
                foreach (Vector2 point in FacePoints(boss).Select(point => camera.WorldToScreen(point).AsVector2()))
                    Assert.False(plate.Contains(point), $"At {now:F2} s the plate at {plate} covers {point}");
            }
            else if (now > decided + 0.5)
            {
                // Checked only later than half a second after the decision, which leaves the plate
                // time to slide back: decided at 12.0 s, it is measured after 12.5 s.
                float foot = label.Require<WorldLabel>().Project(camera)!.Value.Point.X;
                Assert.True(MathF.Abs(plate.Centre.X - foot) < 1, $"At {now:F2} s the plate at {plate} stands aside of {foot}");
            }
        }

        // Equal levels count as a win: 1000 against 1000 must keep the label, while 450 against
        // 650 must lose it.
        Assert.Equal(level >= bossLevel, duel.PalyerRoleInfo.Exists());
    }

    /// <summary>
    /// The anchor plus the box's zoomed offset is the plate's bottom centre. A bottom of (400, 300)
    /// and a size of 80 by 20 give (360, 300) to (440, 320).
    /// </summary>
    private static Box2 PlateOnScreen(SceneObject label, Camera camera)
    {
        (Vector2 foot, float zoom) = label.Require<WorldLabel>().Project(camera)!.Value;
        SceneObject box = label.Child("box");
        box.Require<AnimationPlayer>().ApplyPose();
        Vector2 size = box.Child("plate").Rect.Size * zoom;
        Vector2 bottom = foot + box.Rect.AnchoredPosition * zoom;
        return new Box2(bottom - new Vector2(size.X / 2, 0), bottom + new Vector2(size.X / 2, size.Y));
    }

    // Every corner of its eyes, and the tip of its snout.
    private static IEnumerable<Vector3> FacePoints(SceneObject head)
    {
        // Single throws unless exactly one stage of the head is active, so a half-switched head
        // fails here.
        SceneObject face = head.Children.Single(child => child.Active && child.Name.StartsWith("Snake_head_", StringComparison.Ordinal));
        SceneObject eyes = face.Child("Eyes");
        IEnumerable<Vector3> InWorld(SceneObject part) =>
            part.Require<Model>().Mesh!.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, part.WorldMatrix));
        // The snout is the vertex that reaches farthest along the head's forward direction.
        return [.. InWorld(eyes), InWorld(face).MaxBy(point => Vector3.Dot(point, head.Forward))];
    }
}
