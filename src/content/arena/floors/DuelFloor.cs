/*
 * Assembles a duelling ground from the shared meshes of Causeway and the colours, landmarks and
 * weather of a theme. Build lays the road, the ring and the sea, and then adds bays in pairs
 * outwards from the ring, with a row of landmarks at each. The parts hang under one object whose
 * scale undoes the stretch of the boss stage, so lengths here are in plain units. A single seeded
 * random source runs through the rows, so their order fixes the layout.
 */
using WyrmArena.Content.Modelling;
using static WyrmArena.Content.Arena.Floors.Causeway;
using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>A duelling ground in a theme: a causeway over a drifting sea, with a ring where the dragons meet.</summary>
internal sealed class DuelFloor(DuelTheme theme)
{
    /// <summary>The boss stage stretches its floor this much along x and z.</summary>
    private const float Stretch = 1000;

    /// <summary>
    /// A bay is placed by its middle. The first, at 43, spans 23 to 63 and so tucks 4 units under
    /// the edge of the ring, which leaves no gap in the kerbs.
    /// </summary>
    private const float FirstBay = RingRadius + BayLength / 2 - 4;
    private const float LastBay = 2200;
    private const float SeaTile = 80;
    private const float SecondsPerTile = 30;

    // Most stand on the side that the camera looks towards.
    private static readonly float[] LandmarkColumns = [-130, -80, -44, 48];

    private static readonly Mesh Sea = MeshBuilder.Build(mesh => mesh.BothSides(() => DrawSea(mesh)));

    public SceneObject Build()
    {
        var root = new SceneObject(theme.Name);
        var floor = new SceneObject("Ground", root) { LocalScale = new Vector3(1 / Stretch, 1, 1 / Stretch) };
        floor.AddPart("Road", Road, Textured(Shading.Unlit, "Floor/Flagstones"), theme.Stone);
        floor.AddPart("Plinth", Plinth, Surface.Toon, theme.Stone);
        Medallion.Lay(floor, theme.Stone with { Trim = theme.Stone.Accent }, RingRadius, Depth);
        // The drift sets the whole position, which is harmless because the mesh itself holds the
        // sea level.
        floor.AddPart("Sea", Sea, Textured(Shading.Unlit, theme.Sea)).Object.Loop(SecondsPerTile, Drift);
        theme.AddWeather(new SceneObject("Weather", floor));

        var random = new RandomSource(1);
        PlantRow(floor, 0, random);
        for (float z = FirstBay; z < LastBay; z += BayLength)
        {
            BuildBay(floor, -z, random);
            BuildBay(floor, z, random);
        }

        return root;
    }

    /// <summary>
    /// The sea slides back by one tile, 80 units, and jumps to its start, which the repeating
    /// texture hides. The distance must stay a whole number of tiles. The tint depends on x alone,
    /// so the slide along z does not move it.
    /// </summary>
    private static void Drift(SceneObject sea, float time) => sea.LocalPosition = Vector3.UnitZ * (time % 1 * -SeaTile);

    /// <summary>One side's sea, which darkens away from the causeway.</summary>
    private static void DrawSea(MeshBuilder mesh)
    {
        const float Gloom = 200;
        static Rgba Tint(Vector2 point) => Rgba.Lerp(Rgba.White, Rgba.Hex(0x594766), MathF.Min(1, point.X / Gloom));

        var cell = new Vector2(Horizon, 500);
        // Split at 200 so that corners lie where the tint reaches full strength. In one sheet with
        // cells 4000 wide, the darkening would be spread over the whole width.
        mesh.Ground(new Box2(new Vector2(0, -Horizon), new Vector2(Gloom, Horizon)), SeaLevel, SeaTile, cell, Tint);
        mesh.Ground(new Box2(new Vector2(Gloom, -Horizon), new Vector2(Horizon)), SeaLevel, SeaTile, cell, Tint);
    }

    private void BuildBay(SceneObject floor, float z, RandomSource random)
    {
        // The arrowheads point at the ring from both ends.
        float yaw = z < 0 ? 0 : 180;
        floor.AddPart("Masonry", Masonry, Surface.Toon, theme.Stone).Place(Vector3.UnitZ * z, yaw);
        floor.AddPart("Lights", Lights, Surface.Unlit, theme.Stone).Place(Vector3.UnitZ * z, yaw);
        PlantRow(floor, z, random);
    }

    private void PlantRow(SceneObject floor, float z, RandomSource random)
    {
        foreach (float x in LandmarkColumns)
        {
            Landmark landmark = random.Pick(theme.Landmarks);
            var place = new Vector3(x * random.Between(0.9f, 1.25f), SeaLevel, z + random.Between(-14, 14));
            floor.AddPart("Landmark", landmark.Mesh, Surface.Toon, landmark.Colours)
                .Place(place, random.Between(0, 360), random.Between(0.9f, 1.6f));
        }
    }
}
