/*
 * Instantiates templates in a headless game and checks that their shape, tags and animation suit
 * the play. The tests of the grounds turn all opaque models into world-space triangles with
 * OpaqueTriangles, then examine raised points and use AssertGroundUnder to look for holes. The
 * others inspect the scene objects directly. Each test owns its TestGame, whose disposal fails the
 * test if unexpected errors were logged.
 */
using WyrmArena.Framework;
using WyrmArena.Gameplay;

namespace WyrmArena.Tests.Content;

public class ArenaContentTests
{
    [Theory]
    [InlineData("Meadow")]
    [InlineData("Dunes")]
    [InlineData("Glacier")]
    [InlineData("Blossom")]
    public void An_arena_is_flat_within_its_rim_and_in_the_lane_and_has_ground_as_far_as_a_camera_sees(string name)
    {
        using var game = new TestGame();
        Vector3[][] triangles = OpaqueTriangles(Make(game, "Plane/" + name));

        float[] raised = [.. triangles.SelectMany(corners => corners).Where(point => point.Y > 0).Select(DistanceOut)];
        // Raised points may lie only from 199 to 210 out, which is the rim, and from 228 outwards.
        // The strip between them is the lane.
        Assert.DoesNotContain(raised, distance => distance is < 199 or (> 210 and < 228));
        // Without this, an arena with no rim at all would pass the check above.
        Assert.Contains(raised, distance => distance is > 200 and < 205);
        AssertGroundUnder(triangles, xs: [-251, -216, -90, 0, 199, 232, 251], zs: [-334, -234, -201, -109, 0, 216, 334]);
    }

    [Theory]
    [InlineData("BossLava")]
    [InlineData("BossStorm")]
    public void A_stretched_duelling_ground_has_a_clear_road_and_no_edge_near_it(string name)
    {
        using var game = new TestGame();
        SceneObject floor = Make(game, "Plane/" + name);
        // Must be set before the triangles are taken, since they are computed with the world
        // matrix of that moment. Heights keep their scale of 1.
        floor.LocalScale = new Vector3(1000, 1, 1000);
        Vector3[][] triangles = OpaqueTriangles(floor);

        // Together with the next check this puts the nearest raised edge between 13 and 20 from
        // the middle of the road, after stretching.
        Assert.DoesNotContain(triangles.SelectMany(corners => corners), point => point.Y > 0 && MathF.Abs(point.X) < 13);
        Assert.Contains(triangles.SelectMany(corners => corners), point => point.Y > 0 && MathF.Abs(point.X) < 20);
        AssertGroundUnder(triangles, xs: [-1500, -30, 1, 1500], zs: [-2500, -150, 0, 3000]);
    }

    [Theory]
    [InlineData("SnakeFoods/SnakeFood", SnakeTags.Food, 1)]
    [InlineData("SnakeFoods/CoinFood", SnakeTags.Food, 1)]
    [InlineData("FoodGroup/CoinFood", SnakeTags.BodyFood, 3)]
    public void Food_is_touchable_and_cheap_to_clone_and_draw(string template, string tag, int children)
    {
        using var game = new TestGame();
        SceneObject food = Make(game, template);

        // One is taken off the count because the tree includes the food itself.
        Parts.Equal((tag, children, true), (food.Tag, food.Tree().Count() - 1, food.Get<Collider>() is not null));
        // Parts without a model add nothing, and the lower bound of 1 demands that something is
        // drawn.
        Assert.InRange(food.Tree().Sum(part => part.Get<Model>()?.Mesh!.TriangleCount ?? 0), 1, 40);
    }

    [Fact]
    public void Dropped_coins_stay_where_the_game_flies_them()
    {
        using var game = new TestGame();
        SceneObject coins = Make(game, "FoodGroup/CoinFood");
        // The coins are moved by hand first, so an animation that wrote their positions would pull
        // them away when its pose is applied.
        foreach (SceneObject coin in coins.Children)
            coin.Position = Vector3.One;

        coins.Require<AnimationPlayer>().ApplyPose();

        Assert.All(coins.Children, coin => Assert.Equal(Vector3.One, coin.Position));
    }

    [Fact]
    public void Clones_of_the_pearl_differ_in_colour()
    {
        using var game = new TestGame();
        SceneObject pearl = Make(game, "SnakeFoods/SnakeFood");

        // The set merges equal palettes, so 30 clones must yield at least four different ones.
        HashSet<Palette> colours = [.. Enumerable.Range(0, 30).Select(_ => pearl.Clone().Child<Model>("Pearl").Palette)];

        Assert.True(colours.Count > 3);
    }

    [Theory]
    [InlineData("RoleInfo")]
    [InlineData("BossRoleInfo")]
    public void A_label_shows_nothing_until_it_is_filled_in(string template)
    {
        using var game = new TestGame();
        SceneObject label = Make(game, template);

        Assert.Empty(label.Child<UiText>("box/lv").Text);
        // Counts the slots whether or not they are shown; the next check demands that no image in
        // the label is visible yet.
        Assert.Equal(5, label.Child("box/rankbox").Children.Count(slot => slot.Get<UiImage>() is not null));
        Assert.DoesNotContain(label.Tree(), part => part.IsShown && part.Get<UiImage>() is not null);
    }

    [Theory]
    [InlineData("SpeedUp", true)]
    [InlineData("Shield", true)]
    [InlineData("Adsorb", true)]
    [InlineData("TrailFire", true)]
    [InlineData("DevourBall", false)]
    [InlineData("Collision", false)]
    [InlineData("LevelUpGrade", false)]
    [InlineData("SpeedUpGrade", false)]
    [InlineData("UpgradeItem", false)]
    public void An_aura_lasts_and_any_other_effect_ends_before_it_is_removed(string name, bool lasts)
    {
        using var game = new TestGame();
        Particles[] layers = [.. Make(game, "Fx/" + name).Tree().Select(part => part.Get<Particles>()).OfType<Particles>()];

        // Asks each layer's motion for every particle at that age, and counts one as visible only
        // if it has both size and opacity.
        bool ShowsAt(float age) => layers
            .SelectMany(layer => Enumerable.Range(0, layer.Count).Select(number => layer.Motion!(number, age)))
            .Any(particle => particle.Scale.X > 0.01f && particle.Tint.A > 0.01f);

        // Every effect must show at 0.1. At 1 and at 600 an aura must still show, and any other
        // effect must be gone.
        Parts.Equal((true, lasts, lasts), (ShowsAt(0.1f), ShowsAt(1), ShowsAt(600)));
    }

    private static SceneObject Make(TestGame game, string template) =>
        game.Engine.Assets.InstantiateNow(AssetAddress.Template(template));

    /// <summary>
    /// Takes the larger of the two distances, so bands of equal distance are squares: a point at X
    /// 100 and Z -205 is 205 out.
    /// </summary>
    private static float DistanceOut(Vector3 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z));

    /// <summary>
    /// A part without a model fails the shading pattern and drops out. Every three indices make one
    /// triangle, with its corners moved to world space.
    /// </summary>
    private static Vector3[][] OpaqueTriangles(SceneObject root) =>
    [
        .. from part in root.Tree()
           let model = part.Get<Model>()
           where model?.Surface.Shading is Shading.Toon or Shading.Unlit
           let place = part.WorldMatrix
           from corners in model.Mesh!.Indices.ToArray().Chunk(3)
           select Array.ConvertAll(corners, corner => Vector3.Transform(model.Mesh!.Vertices[corner].Position, place)),
    ];

    /// <summary>Only triangles that face up count, since their backs are not drawn.</summary>
    private static void AssertGroundUnder(Vector3[][] triangles, float[] xs, float[] zs)
    {
        // The first product is positive for a triangle facing up, and the others are not negative
        // when the point is on the inner side of each edge or on it. They use only X and Z:
        // corners (0,0,0), (0,0,2), (2,0,0) cover the point (0.5,0,0.5) with 1, 2 and 1.
        static bool Covers(Vector3[] corners, Vector3 point) => corners[0].Y <= 0
            && Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0
            && Enumerable.Range(0, 3).All(i => Vector3.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i]).Y >= 0);

        Assert.All(
            xs.SelectMany(x => zs.Select(z => new Vector3(x, 0, z))),
            point => Assert.True(Array.Exists(triangles, corners => Covers(corners, point))));
    }
}
