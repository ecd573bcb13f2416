using WyrmArena.Content.Modelling;
using static WyrmArena.Content.Arena.Props;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>An arena in a theme: a walled field, a moat for the circling dragon, and the country beyond it.</summary>
internal sealed class ArenaFloor(ArenaTheme theme)
{
    private const float Edge = 200;
    private const float FarBank = 233;
    private const float Horizon = 420;
    private const float Depth = 0.12f;
    private const float Tile = 16;
    private const float PatchSize = 50;
    private const float MedallionRadius = 9;
    private const float LandmarkSpacing = 16;
    private const int Variants = 3;

    // The widest view, from a corner, reaches this far across and along the arena.
    private static readonly Vector2 Sight = new(258, 345);

    private readonly Surface _ground = Textured(Shading.Unlit, "Floor/" + theme.Name);
    private readonly Mesh _land = MeshBuilder.Build(mesh => DrawLand(mesh, theme));
    private readonly Mesh _moat = MeshBuilder.Build(mesh => mesh.Surround(Edge, FarBank, -Depth, Tile, theme.Water));
    private readonly Mesh _bank = MeshBuilder.Build(mesh => mesh.Surround(FarBank - 1, FarBank + 1.5f, -Depth / 2, Tile, theme.Wall.Trim));
    private readonly Mesh[] _patches = Strew(theme.Strewn, new Vector2(PatchSize), columns: 4, rows: 4);
    private readonly Mesh[] _flotsam = Strew(theme.Afloat, new Vector2(PatchSize, 24), columns: 4, rows: 2);

    public SceneObject Build()
    {
        var floor = new SceneObject(theme.Name);
        var random = new RandomSource(1);
        floor.AddPart("Land", _land, _ground);
        floor.AddPart("Moat", _moat, Textured(Shading.Unlit, "Floor/Water"));
        floor.AddPart("Bank", _bank, Surface.Unlit);
        Medallion.Lay(floor, theme.Inlay, MedallionRadius, Depth / 2);
        StrewField(floor, random);
        for (int yaw = 0; yaw < 360; yaw += 90)
            BuildSide(floor, yaw, random);
        PlantLandmarks(floor, random);
        return floor;
    }

    private static void DrawLand(MeshBuilder mesh, ArenaTheme theme)
    {
        var random = new RandomSource(2);
        var field = new Box2(new Vector2(-Edge), new Vector2(Edge));
        mesh.Ground(field, -Depth, Tile, new Vector2(25), _ => Rgba.Lerp(Rgba.White, theme.Dapple, random.Between(0, 1)));
        mesh.Surround(FarBank, Horizon, -Depth, Tile, theme.Outskirts);
    }

    /// <summary>A few different patches, each with one ornament somewhere in every cell of a grid.</summary>
    private static Mesh[] Strew(Ornament[] ornaments, Vector2 size, int columns, int rows)
    {
        var random = new RandomSource(3);
        return [.. Enumerable.Range(0, Variants).Select(_ => MeshBuilder.Build(mesh => mesh.LyingAt(-0.8f * Depth, () => Fill(mesh))))];

        void Fill(MeshBuilder mesh)
        {
            for (int cell = 0; cell < columns * rows; cell++)
            {
                var spot = new Vector2(cell % columns + random.Between(0.15f, 0.85f), cell / columns + random.Between(0.15f, 0.85f));
                Ornament ornament = random.Pick(ornaments);
                mesh.At(
                    new Vector3((spot / new Vector2(columns, rows) - new Vector2(0.5f)) * size, 0),
                    () => ornament.Draw(mesh, Paint.Hex(ornament.Body), Paint.Hex(ornament.Heart)),
                    new Vector3(0, 0, random.Between(-20, 20)),
                    new Vector3(new Vector2(ornament.Size * random.Between(0.9f, 1.4f)), 1));
            }
        }
    }

    /// <summary>The middles of the equal steps that fill the distance from −reach to reach.</summary>
    private static IEnumerable<float> Steps(float reach, float step)
    {
        int count = (int)MathF.Round(2 * reach / step);
        return Enumerable.Range(0, count).Select(i => (i + 0.5f - count / 2f) * step);
    }

    private void StrewField(SceneObject floor, RandomSource random)
    {
        foreach (float x in Steps(Edge, PatchSize))
        {
            foreach (float z in Steps(Edge, PatchSize))
                floor.AddPart("Ornaments", random.Pick(_patches), Surface.Unlit).Place(new Vector3(x, 0, z));
        }
    }

    private void BuildSide(SceneObject floor, float yaw, RandomSource random)
    {
        var side = new SceneObject("Side", floor) { LocalRotation = Angles.Euler(0, yaw, 0) };
        foreach (float x in Steps(Edge, Rampart.BayLength))
        {
            side.AddPart("Wall", Rampart.Bay, Surface.Toon, theme.Wall).Place(new Vector3(x, 0, Edge));
            side.AddPart("Paving", Rampart.Paving, Surface.Unlit, theme.Wall).Place(new Vector3(x, 0, Edge));
        }

        const float Corner = Edge + Rampart.Setback;
        side.AddPart("Tower", Rampart.Corner, Surface.Toon, theme.Wall).Place(new Vector3(Corner, 0, Corner));
        foreach (float x in Steps(Edge, PatchSize))
            side.AddPart("Flotsam", random.Pick(_flotsam), Surface.Unlit).Place(new Vector3(x, 0, Edge + 18));
    }

    private void PlantLandmarks(SceneObject floor, RandomSource random)
    {
        const float Wander = LandmarkSpacing / 4;
        IEnumerable<Vector3> plots =
            from x in Steps(Sight.X, LandmarkSpacing)
            from z in Steps(Sight.Y, LandmarkSpacing)
            where MathF.Max(MathF.Abs(x), MathF.Abs(z)) > FarBank + 5
            select new Vector3(x + random.Between(-Wander, Wander), 0, z + random.Between(-Wander, Wander));
        foreach (Vector3 plot in plots)
        {
            // The lesser of two draws makes the theme's first landmarks common and its last ones rare.
            int kind = Math.Min(random.Next(0, theme.Landmarks.Length), random.Next(0, theme.Landmarks.Length));
            Landmark landmark = theme.Landmarks[kind];
            floor.AddPart("Landmark", landmark.Mesh, Surface.Toon, landmark.Colours)
                .Place(plot, random.Between(-50, 50), random.Between(0.75f, 1.1f)).ShadowRadius = 6;
        }
    }
}
