using WyrmArena.Content.Modelling;
using WyrmArena.Gameplay;

namespace WyrmArena.Content.Dragons;

/// <summary>The jewels that a lost piece of a dragon turns into: three parts, which fly to whoever eats them.</summary>
internal static class DroppedFood
{
    private static readonly Mesh Jewel =
        MeshBuilder.Build(mesh => mesh.At(default, () => DrawJewel(mesh), angles: new(14, 0, 10)));

    private static readonly Mesh Chips = MeshBuilder.Build(mesh =>
    {
        DrawChip(mesh, new Vector3(0.82f, -0.1f, 0.3f), 0.3f);
        DrawChip(mesh, new Vector3(-0.6f, -0.15f, -0.62f), 0.25f);
    });

    private static readonly Mesh Halo = MeshBuilder.Build(mesh => mesh.Sheet(2, 10, (ring, turn) =>
        mesh.Corner(new Vector3(turn.X * ring * 1.5f, -0.4f, turn.Y * ring * 1.5f), Vector3.UnitY,
            Paint.Primary.Shade(1.35f).Faded(0.95f * (1 - ring)))));

    public static SceneObject Build(DragonSkin skin)
    {
        var food = new SceneObject($"SnakeFood{skin.Id}") { Tag = SnakeTags.BodyFood };
        food.Add(new Collider { Radius = 0.8f });
        skin.AddPart(food, "Jewel", Jewel, Surface.Unlit);
        skin.AddPart(food, "Chips", Chips, Surface.Unlit);
        skin.AddPart(food, "Halo", Halo, Surface.Translucent);
        return food;
    }

    // The facets are painted light and dark in turn, so the jewel sparkles from every side without any lighting.
    private static void DrawJewel(MeshBuilder mesh)
    {
        const int Sides = 6;
        static Vector3 Girdle(float side) => Angles.Direction(360 * side / Sides) * 0.66f + new Vector3(0, 0.2f, 0);
        static Vector3 Table(float side) => Angles.Direction(360 * (side + 0.5f) / Sides) * 0.36f + new Vector3(0, 0.56f, 0);

        mesh.Facet(Paint.Secondary, Vector3.UnitY, [.. Enumerable.Range(0, Sides).Select(side => Table(side))]);
        for (int side = 0; side < Sides; side++)
        {
            Vector3 outward = Girdle(side + 0.5f);
            mesh.Facet(Paint.Primary, outward, Girdle(side), Girdle(side + 1), Table(side));
            mesh.Facet(Paint.Primary.Shade(1.3f), outward, Table(side - 1), Table(side), Girdle(side));
            mesh.Facet(Paint.Primary.Shade(0.65f + 0.15f * (side % 2)), outward with { Y = -1 }, Girdle(side), Girdle(side + 1),
                new(0, -0.5f, 0));
        }
    }

    private static void DrawChip(MeshBuilder mesh, Vector3 centre, float size) => mesh.Strand(
        new Fade(Paint.Accent.Shade(0.8f), Paint.Accent.Shade(1.6f)), 4, [0, size, 0],
        [centre - Vector3.UnitY * size, centre + Vector3.UnitY * size * 1.5f]);
}
