using WyrmArena.Content.Modelling;
using static WyrmArena.Content.Arena.Props;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>A duelling ground in a theme: a causeway along z over a drifting sea, with a ring where the dragons meet.</summary>
internal sealed class DuelFloor(DuelTheme theme)
{
    /// <summary>The boss stage stretches its floor this much along x and z.</summary>
    private const float Stretch = 1000;

    private const float HalfWidth = 16;
    private const float BayLength = 40;
    private const float Reach = 2200;
    private const float Horizon = 4000;
    private const float Depth = 0.6f;
    private const float SeaLevel = -5;
    private const float SeaTile = 80;
    private const float RingRadius = 27;

    private static readonly Mesh Road = MeshBuilder.Build(DrawRoad);
    private static readonly Mesh Sea = MeshBuilder.Build(mesh => mesh.BothSides(() => DrawSea(mesh)));
    private static readonly Mesh Kerbs = MeshBuilder.Build(mesh => mesh.BothSides(() => DrawKerb(mesh)));
    private static readonly Mesh Runes = MeshBuilder.Build(mesh => mesh.BothSides(() => DrawRunes(mesh)));

    private static readonly Mesh Plinth = MeshBuilder.Build(mesh =>
        mesh.Lathe(Paint.Secondary, 32, new(RingRadius + 3, SeaLevel), new(RingRadius + 1.5f, -Depth), new(HalfWidth, -Depth - 0.2f)));

    public SceneObject Build()
    {
        var root = new SceneObject(theme.Name);
        var floor = new SceneObject("Ground", root) { LocalScale = new Vector3(1 / Stretch, 1, 1 / Stretch) };
        floor.AddPart("Road", Road, Textured(Shading.Unlit, "Floor/Flagstones"), theme.Stone);
        floor.AddPart("Plinth", Plinth, Surface.Toon, theme.Stone);
        Medallion.Lay(floor, theme.Stone with { Trim = theme.Stone.Accent }, RingRadius, Depth);
        floor.AddPart("Sea", Sea, Textured(Shading.Unlit, theme.Sea)).Object.Loop(30, Drift);
        theme.AddWeather(new SceneObject("Weather", floor));

        var random = new RandomSource(1);
        for (float z = RingRadius + BayLength / 2 - 4; z < Reach; z += BayLength)
        {
            BuildBay(floor, -z, random);
            BuildBay(floor, z, random);
        }

        PlantRow(floor, 0, random);
        return root;
    }

    private static void Drift(SceneObject sea, float time) => sea.LocalPosition = Vector3.UnitZ * (time % 1 * -SeaTile);

    private static void DrawRoad(MeshBuilder mesh)
    {
        const float Tile = HalfWidth;
        var place = new Box2(new Vector2(-HalfWidth, -Horizon), new Vector2(HalfWidth, Horizon));
        mesh.LyingAt(-Depth, () => mesh.Card(Paint.Primary.Shade(1.15f), place, new Box2(place.Min / Tile, place.Max / Tile)));
    }

    /// <summary>One side's sea, which darkens away from the causeway.</summary>
    private static void DrawSea(MeshBuilder mesh)
    {
        const float Gloom = 200;
        static Rgba Tint(Vector2 point) => Rgba.Lerp(Rgba.White, Rgba.Hex(0x594766), MathF.Min(1, point.X / Gloom));

        foreach ((float from, float to) in new[] { (0, Gloom), (Gloom, Horizon) })
            mesh.Ground(new Box2(new Vector2(from, -Horizon), new Vector2(to, Horizon)), SeaLevel, SeaTile, new Vector2(Horizon, 500), Tint);
    }

    private static void DrawKerb(MeshBuilder mesh)
    {
        mesh.Box(Paint.Secondary, new Vector3(HalfWidth + 1, SeaLevel / 2 + 0.2f, 0), new Vector3(2.4f, 0.8f - SeaLevel, BayLength));
        mesh.At(new Vector3(HalfWidth + 2.5f, 0, 0), () =>
        {
            mesh.Hewn(Paint.Primary, 4, new(3.6f, SeaLevel), new(3, 1.5f), new(1.9f, 2.2f), new(1.6f, 6));
            mesh.Hewn(Paint.Secondary, 4, new(1.6f, 6), new(3, 7.4f), new(0, 7.4f));
        });
    }

    /// <summary>All that glows in a bay: the road's edge line, an arrowhead and the beacon.</summary>
    private static void DrawRunes(MeshBuilder mesh)
    {
        mesh.LyingAt(-Depth / 2, () =>
        {
            mesh.Rectangle(Paint.Accent, new Vector2(HalfWidth - 2, -BayLength / 2), new Vector2(HalfWidth - 1.4f, BayLength / 2));
            mesh.Polygon(Paint.Accent, new(0, 3), new(7, -2), new(7, -3.4f), new(0, 1));
        });
        mesh.At(new Vector3(HalfWidth + 2.5f, 7.4f, 0), () => mesh.Sheet(3, 6, (ring, turn) =>
        {
            (float radius, float height, Paint paint) = ring switch
            {
                0 => (0.7f, 0f, Paint.Trim),
                1 => (1.5f, 1.5f, Paint.Trim),
                _ => (0f, 5.5f, Paint.Accent),
            };
            var outward = new Vector3(turn.X, 0, turn.Y);
            return mesh.Corner(outward * radius + Vector3.UnitY * height, outward, paint);
        }));
    }

    private void BuildBay(SceneObject floor, float z, RandomSource random)
    {
        // The arrowheads point at the ring from both ends.
        float yaw = z < 0 ? 0 : 180;
        floor.AddPart("Kerbs", Kerbs, Surface.Toon, theme.Stone).Place(Vector3.UnitZ * z, yaw);
        floor.AddPart("Runes", Runes, Surface.Unlit, theme.Stone).Place(Vector3.UnitZ * z, yaw);
        PlantRow(floor, z, random);
    }

    /// <summary>Stands a row of landmarks across the sea, most of them on the side that the camera looks towards.</summary>
    private void PlantRow(SceneObject floor, float z, RandomSource random)
    {
        foreach (float distance in (float[])[-130, -80, -44, 48])
        {
            Landmark landmark = random.Pick(theme.Landmarks);
            var place = new Vector3(distance * random.Between(0.9f, 1.25f), SeaLevel, z + random.Between(-14, 14));
            floor.AddPart("Landmark", landmark.Mesh, Surface.Toon, landmark.Colours)
                .Place(place, random.Between(0, 360), random.Between(0.9f, 1.6f));
        }
    }
}
