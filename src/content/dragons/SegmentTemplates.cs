using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Gameplay;

namespace WyrmArena.Content.Dragons;

/// <summary>The pieces that follow a head, and the meshes that every dragon's pieces take on as it grows.</summary>
internal static class SegmentTemplates
{
    private const string ShapeName = "Shape";

    // A tail trails far behind its origin, and all of it but the wisps at its tip can be hit.
    private const float TailReach = 2.4f;

    public static SceneObject Body(DragonSkin skin) =>
        Segment($"DragonBody{skin.Id}", SnakeTags.Body, skin, skin.Ridge.Body, new Collider { Radius = 0.85f });

    public static SceneObject Tail(DragonSkin skin) =>
        Segment($"DragonTail{skin.Id}", SnakeTags.Tail, skin, skin.Ridge.Tail,
            new Collider { Radius = 0.8f, Behind = TailReach });

    public static SceneObject GrownBody(Growth growth) => Holder($"DragonBodyChange{growth.Stage}", Ridge.Grown(growth).Body);

    public static SceneObject GrownTail(Growth growth) => Holder($"DragonTailChange{growth.Stage}", Ridge.Grown(growth).Tail);

    private static SceneObject Segment(string name, string tag, DragonSkin skin, Mesh mesh, Collider collider)
    {
        // The segment's own component comes with every copy, so that a copy that a pool hands out again keeps it.
        var segment = new SceneObject(name) { Tag = tag };
        segment.Add(collider);
        segment.Add<SnakeBody>();
        skin.AddPart(segment, ShapeName, mesh, skin.Hide, shadowRadius: 1.5f * collider.Radius);
        return segment;
    }

    private static SceneObject Holder(string name, Mesh mesh)
    {
        var holder = new SceneObject(name);
        new SceneObject(ShapeName, holder).Add(new Model { Mesh = mesh });
        return holder;
    }
}
