/*
 * Goes through every skin in the game's data and checks that its templates fit the rules of play.
 * The test framework makes a new instance for each test, so each gets a game started at the menu,
 * and Dispose ends it and checks its error log. Measure pairs a template's collider with the box
 * around its visible vertices, so that touch and sight can be compared.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Tests.Content;

public sealed class DragonTemplateTests : IDisposable
{
    private readonly TestGame _game = new();

    public DragonTemplateTests() => _game.StartAtMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_skin_has_the_parts_that_the_rules_look_for() => Assert.All(SnackSkinData.GetAllData(), skin =>
    {
        SceneObject head = Make(TemplateNames.Head(skin.Id));
        // The first child is no stage model; all after it must be found, in the same order.
        Assert.Equal(head.Children.Skip(1), SkinStages.HeadModels(head));
        Assert.Equal([true, false, false, false], SkinStages.HeadModels(head).Select(model => model.Active));
        Assert.True(Assert.Single(head.Tree().Select(part => part.Get<Collider>()).OfType<Collider>()).Senses);
        Assert.NotNull(SkinStages.MeshOf(Make(TemplateNames.Body(skin.Id))));
        Assert.NotNull(SkinStages.MeshOf(Make(TemplateNames.Tail(skin.Id))));
        // Dropped food is checked only for skins that are not a boss's.
        if (skin.IsBoss != 0)
            return;
        SceneObject food = Make(TemplateNames.DroppedFood(skin.Id));
        Parts.Equal((SnakeTags.BodyFood, 3, true), (food.Tag, food.Children.Count, food.Get<Collider>() is not null));
    });

    [Fact]
    public void A_dragon_can_be_touched_about_as_far_as_it_is_seen() => Assert.All(SnackSkinData.GetAllData(), skin =>
    {
        (Collider head, Box3 face) = Measure(TemplateNames.Head(skin.Id), SnakeTags.Head);
        Assert.Equal(face.Max.Z, head.Ahead + head.Radius, 0.5f);
        (Collider body, Box3 scales) = Measure(TemplateNames.Body(skin.Id), SnakeTags.Body);
        Assert.Equal(scales.Max.X, body.Radius, 0.6f);
        (Collider tail, Box3 plume) = Measure(TemplateNames.Tail(skin.Id), SnakeTags.Tail);
        // The tail extends towards negative Z, hence the minus. A plume reaching 2 back must be
        // touchable for 1.2 to 2 of that, and never beyond its end.
        Assert.InRange((tail.Behind + tail.Radius) / -plume.Min.Z, 0.6f, 1);
    });

    private SceneObject Make(string template) => _game.Engine.Assets.InstantiateNow(AssetAddress.Template(template));

    private (Collider Touched, Box3 Seen) Measure(string template, string tag)
    {
        SceneObject root = Make(template);
        Assert.Equal(tag, root.Tag);
        return (root.Require<Collider>(), Box3.Around(
            from part in root.Tree()
            where part.IsShown
            from vertex in part.Get<Model>()?.Mesh?.Vertices.ToArray() ?? []
            select part.ToWorld(vertex.Position)));
    }
}
