/*
 * Builds the dragon templates and checks what other code relies on: tags, child order, triangle
 * counts, animation and splashes. Each test makes its objects through Make in a game of its own
 * that never goes to the menu. Tests of movement first let time run and then apply the pose by
 * hand, because positions are read straight from the objects.
 */
using WyrmArena.Framework;
using WyrmArena.Gameplay;

namespace WyrmArena.Tests.Content.Dragons;

public sealed class DragonTemplateTests : IDisposable
{
    private static readonly int[] Players = [.. Enumerable.Range(1, 18)];
    /// <summary>
    /// Skins 101 to 104 are checked for head, body and tail only; dropped food and shop models are
    /// checked for 1 to 18.
    /// </summary>
    private static readonly int[] All = [.. Players, 101, 102, 103, 104];

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_dragon_has_the_parts_that_the_rules_look_for()
    {
        Assert.All(All, skin =>
        {
            SceneObject head = Make($"DragonHead/DragonHead{skin}");
            Parts.Equal((SnakeTags.Head, true), (head.Tag, head.Require<Collider>().Senses));
            // The order of children matters: the first is something other than a stage, and the
            // four stages follow in sequence.
            Assert.Equal(
                ["Snake_head_0", "Snake_head_1", "Snake_head_2", "Snake_head_3"],
                head.Children.Skip(1).Select(child => child.Name));
            // A new head starts with its first child and stage 0 active, and the later stages
            // switched off.
            Assert.Equal([true, true, false, false, false], head.Children.Select(child => child.Active));
            Assert.Equal(SnakeTags.Body, Make($"DragonBody/DragonBody{skin}").Tag);
            Assert.Equal(SnakeTags.Tail, Make($"DragonTail/DragonTail{skin}").Tag);
        });
        Assert.All(
            Players.Select(skin => Make($"FoodGroup/SnakeFood{skin}")),
            food => Parts.Equal((SnakeTags.BodyFood, 3), (food.Tag, food.Children.Count)));
    }

    [Fact]
    public void A_crowded_arena_stays_within_what_a_software_renderer_can_draw()
    {
        Assert.All(All, skin =>
        {
            SceneObject head = Make($"DragonHead/DragonHead{skin}");
            // Adds the first child to the heaviest stage instead of summing all four: 300 plus
            // stages of 900 and 1200 counts as 1500, within the limit.
            Assert.InRange(Triangles(head.Children[0]) + head.Children.Skip(1).Max(Triangles), 1, 1650);
            Assert.InRange(Triangles(Make($"DragonBody/DragonBody{skin}")), 1, 70);
        });
        Assert.All([1, 2, 3], stage => Assert.InRange(Triangles(Make($"DragonBodyChange{stage}")), 1, 90));
        Assert.InRange(Triangles(Make("FoodGroup/SnakeFood1")), 1, 60);
    }

    [Fact]
    public void A_bite_opens_the_jaw_once_and_the_head_bobs_on_without_leaving_its_place()
    {
        SceneObject head = Make("DragonHead/DragonHead1");
        SceneObject model = head.Children[1];
        // After advances the game by the given seconds and returns the jaw's angle and the model's
        // height at that moment.
        AnimationPlayer player = head.Require<AnimationPlayer>();
        (float Gape, float Height) After(float seconds)
        {
            _game.Run(seconds);
            player.ApplyPose();
            return (Angles.ToEuler(model.Child("Jaw").LocalRotation).X, model.LocalPosition.Y);
        }

        player.Play("Snake_Boss");
        // The jaw must be wide open 0.1 s into the bite and nearly shut at 0.4, 0.7 and 1.0 s, so
        // the bite may not repeat.
        Assert.True(After(0.1f).Gape > 35);
        (float Gape, float Height)[] later = [After(0.3f), After(0.3f), After(0.3f)];

        Assert.All(later, pose => Assert.True(pose.Gape < 15));
        // Three different heights show that the bobbing goes on after the jaw has closed.
        Assert.Distinct(later.Select(pose => pose.Height));
        // Only the model below the head may move; the head itself must stay at the origin,
        // unturned.
        Parts.Equal((Vector3.Zero, Quaternion.Identity), (head.Position, head.Rotation));
    }

    [Fact]
    public void Posing_a_head_leaves_alone_what_the_duel_took_off_it_or_hung_on_it()
    {
        SceneObject head = Make("DragonHead/DragonHead101");
        // Taking a child off shortens the list, so index 1 is always the next one, until only the
        // first child is left.
        while (head.Children.Count > 1)
            head.Children[1].SetParent(null);
        head.Require<AnimationPlayer>().ApplyPose();

        SceneObject segment = Make("DragonBody/DragonBody101");
        // The segment now takes the place in the list where stage 0 was. A pose applied by index
        // would move it, so its matrix must remain the identity.
        segment.SetParent(head);
        head.Require<AnimationPlayer>().ApplyPose();

        Assert.Equal(Matrix4x4.Identity, segment.LocalMatrix);
    }

    [Fact]
    public void A_flood_of_splashes_is_thinned_but_a_later_kill_shows_in_full()
    {
        SceneObject template = Make("Fx/Splash1");
        // Clones all splashes at the same moment, runs one second and counts those whose layers
        // are all still shown.
        int ShownOf(int count)
        {
            SceneObject[] splashes = [.. Enumerable.Range(0, count).Select(_ => template.Clone())];
            _game.Run(1);
            return splashes.Count(splash => splash.Children.All(layer => layer.IsShown));
        }

        Assert.InRange(ShownOf(50), 2, 6);
        // Runs after the flood of 50, so it also shows that the thinning does not carry over to
        // later splashes.
        Assert.Equal(2, ShownOf(2));
    }

    [Fact]
    public void Shop_dragons_stay_inside_the_preview_as_they_sway()
    {
        SceneObject[] dragons = [.. Players.Select(skin => Make($"ShopSnake/ShopSnake{skin}"))];
        // Samples the sway at 0.8, 1.6, 2.4 and 3.2 seconds.
        for (int moment = 0; moment < 4; moment++)
        {
            _game.Run(0.8f);
            Assert.All(dragons, dragon =>
            {
                dragon.Require<AnimationPlayer>().ApplyPose();
                // Measures the farthest corner from a point 1.5 above the origin. The upper bound
                // keeps the dragon in view, and the lower one catches a model that is far too
                // small.
                Assert.InRange(Corners(dragon).Max(corner => Vector3.Distance(corner, new Vector3(0, 1.5f, 0))), 4, 6);
            });
        }
    }

    /// <summary>
    /// Parts without a model count as zero.
    /// </summary>
    private static int Triangles(SceneObject thing) => thing.Tree().Sum(part => part.Get<Model>()?.Mesh!.TriangleCount ?? 0);

    /// <summary>
    /// Corners are moved into world space, so they include the pose applied just before; the query
    /// must be run anew after each pose.
    /// </summary>
    private static IEnumerable<Vector3> Corners(SceneObject thing) =>
        from part in thing.Tree()
        let place = part.WorldMatrix
        from corner in part.Get<Model>()?.Mesh!.Vertices.ToArray() ?? []
        select Vector3.Transform(corner.Position, place);

    private SceneObject Make(string template) => _game.Engine.Assets.InstantiateNow(AssetAddress.Template(template));
}
