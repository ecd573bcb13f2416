/*
 * Builds an arena as a square laid out from the centre: the field to 200, the moat to 233, the
 * beach to 236 and land with landmarks beyond. Constructing it makes the meshes that depend on the
 * theme, and Build then places them, many times over, as parts of one scene object. The walls and
 * the moat's dressing are made for one side, at positive z, and repeated at four quarter turns.
 * The random sources have fixed seeds, so the order of the draws decides the layout.
 */
using WyrmArena.Content.Modelling;
using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>An arena in a theme: a walled field, a moat for the circling dragon, and the country beyond it.</summary>
internal sealed class ArenaFloor(ArenaTheme theme)
{
    private const float Edge = 200;
    private const float FarBank = 233;
    /// <summary>
    /// The outer edge of the beach, at 236. Landmarks start beyond it, and the shore of one side
    /// runs this far, to meet the next side's at the corner.
    /// </summary>
    private const float BankReach = FarBank + 3;
    private const float ShoreLength = BankReach / 4;
    private const float Horizon = 420;
    /// <summary>
    /// The ground lies this far below y = 0, and the flat layers share the gap: ornaments at
    /// −0.096, foam at −0.072, the beach at −0.048. Keep them apart and in this order, or they
    /// flicker or hide one another.
    /// </summary>
    private const float Depth = 0.12f;
    private const float Tile = 16;
    private const float PatchSize = 50;
    private const float MedallionRadius = 7;
    private const float LandmarkSpacing = 18;
    private const int Variants = 5;
    private const int PlotsPerPagoda = 18;

    // The widest view, from a corner, reaches this far across and along the arena.
    private static readonly Vector2 Sight = new(252, 342);

    private readonly Surface _ground = Textured(Shading.Unlit, "Floor/" + theme.Name);
    private readonly Mesh _land = MeshBuilder.Build(mesh => DrawLand(mesh, theme));
    private readonly Mesh _moat = MeshBuilder.Build(mesh => mesh.Surround(Edge, FarBank, -Depth, Tile, theme.Water));
    private readonly Mesh _shore = MeshBuilder.Build(mesh => DrawShore(mesh, theme));
    private readonly Mesh[] _patches = Strew(theme.Strewn, new Vector2(PatchSize), columns: 4, rows: 4);
    private readonly Mesh[] _flotsam = Strew(theme.Afloat, new Vector2(PatchSize, 22), columns: 3, rows: 2);

    public SceneObject Build()
    {
        var floor = new SceneObject(theme.Name);
        // StrewField, the four calls of DressMoat and PlantLandmarks draw from this source in
        // turn, so one more draw in an early step changes what the later ones place.
        var random = new RandomSource(1);
        floor.AddPart("Land", _land, _ground);
        floor.AddPart("Moat", _moat, Textured(Shading.Unlit, "Floor/Water"));
        // Half the depth puts the medallion between −0.048 and −0.012, above the ornaments strewn
        // at −0.096, which it therefore covers.
        Medallion.Lay(floor, theme.Inlay, MedallionRadius, Depth / 2);
        StrewField(floor, random);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            var side = new SceneObject("Side", floor) { LocalRotation = Angles.Euler(0, yaw, 0) };
            BuildWall(side);
            DressMoat(side, random);
        }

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

    /// <summary>A length of the far bank: a wavy beach with foam before it.</summary>
    private static void DrawShore(MeshBuilder mesh, ArenaTheme theme)
    {
        const float Step = ShoreLength / 36;
        DrawStrip(Rgba.Lerp(theme.Water, Rgba.White, 0.5f), -0.6f * Depth, reach: 3.6f, waves: 4);
        DrawStrip(theme.Wall.Trim, -0.4f * Depth, reach: 1.6f, waves: 3);

        void DrawStrip(Rgba colour, float height, float reach, int waves) => mesh.LyingAt(height, () =>
        {
            // In the lying plane y becomes z, so a negative value reaches into the moat. The
            // number of waves must be whole: the curve then has the same height at both ends of a
            // length, and neighbouring lengths join without a step.
            Vector2 Near(float x) => new(x, 0.7f * Wave(waves * x / ShoreLength) - reach);
            Vector2 Far(float x) => new(x, BankReach - FarBank);

            foreach (float x in Steps(ShoreLength / 2, Step))
                mesh.Polygon(colour, Near(x - Step / 2), Near(x + Step / 2), Far(x + Step / 2), Far(x - Step / 2));
        });
    }

    /// <summary>A few different patches, each with one ornament somewhere in every cell of a grid.</summary>
    private static Mesh[] Strew(Ornament[] ornaments, Vector2 size, int columns, int rows)
    {
        var random = new RandomSource(3);
        // The variants share one random source and are built in turn, which is why they differ.
        return [.. Enumerable.Range(0, Variants).Select(_ => MeshBuilder.Build(Fill))];

        // Keeping to the middle of the cell leaves the centres of neighbours in a row at least 0.3
        // of a cell apart, even across the seam between two patches.
        float InCell() => random.Between(0.15f, 0.85f);

        void Fill(MeshBuilder mesh) => mesh.LyingAt(-0.8f * Depth, () =>
        {
            for (int cell = 0; cell < columns * rows; cell++)
            {
                // Whole part and remainder turn the cell's number into a row and a column: with 4
                // columns, cell 5 is column 1, row 1. The division by the grid and the shift by a
                // half then centre the patch on its origin.
                var spot = new Vector2(cell % columns + InCell(), cell / columns + InCell());
                Ornament ornament = random.Pick(ornaments);
                mesh.At(
                    new Vector3((spot / new Vector2(columns, rows) - new Vector2(0.5f)) * size, 0),
                    () => ornament.Draw(mesh, Paint.Hex(ornament.Body), Paint.Hex(ornament.Heart)),
                    new Vector3(0, 0, random.Between(-20, 20)),
                    new Vector3(new Vector2(ornament.Size * random.Between(0.9f, 1.4f)), 1));
            }
        });
    }

    /// <summary>The middles of the equal steps that fill the distance from −reach to reach.</summary>
    private static IEnumerable<float> Steps(float reach, float step)
    {
        // Rounding absorbs the error of the float division, which truncation could turn into a
        // missing step. A reach of 200 in steps of 50 gives 8 middles, from −175 to 175.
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

    private void BuildWall(SceneObject side)
    {
        foreach (float x in Steps(Edge, Rampart.BayLength))
        {
            side.AddPart("Wall", Rampart.Bay, Surface.Toon, theme.Wall).Place(new Vector3(x, 0, Edge));
            side.AddPart("Paving", Rampart.Paving, Surface.Unlit, theme.Wall).Place(new Vector3(x, 0, Edge));
        }

        // One corner per side is enough, as the quarter turns carry it to the other three.
        var corner = new Vector3(Edge + Rampart.Setback, 0, Edge + Rampart.Setback);
        side.AddPart("Bastion", Rampart.Bastion, Surface.Toon, theme.Wall).Place(corner);
        side.AddPart("Tower", Scenery.Pagoda, Surface.Toon, theme.Pagoda)
            .Place(corner + Vector3.UnitY / 2, yaw: 30, scale: 0.66f);
    }

    private void DressMoat(SceneObject side, RandomSource random)
    {
        // Each side's flotsam runs on into one corner.
        const float Middle = (Edge + FarBank) / 2 + 1.5f, Overrun = 15;
        // Eight pieces at 53.75 apart span −215 to 215, and the shift by Overrun makes that −200
        // to 230. The corner at the other end is filled by the neighbouring side.
        foreach (float x in Steps(Edge + Overrun, (Edge + Overrun) / 4))
            side.AddPart("Flotsam", random.Pick(_flotsam), Surface.Unlit).Place(new Vector3(x + Overrun, 0, Middle));
        foreach (float x in Steps(BankReach, ShoreLength))
            side.AddPart("Shore", _shore, Surface.Unlit).Place(new Vector3(x, 0, FarBank));
    }

    private void PlantLandmarks(SceneObject floor, RandomSource random)
    {
        const float Wander = LandmarkSpacing / 5;
        var pagoda = new Landmark(Scenery.Pagoda, theme.Pagoda);
        // The query runs lazily inside the loop below, so the draws for a plot's place alternate
        // with those for its landmark. Turning it into a list first, or walking it twice, would
        // give another layout.
        IEnumerable<Vector3> plots =
            from x in Steps(Sight.X, LandmarkSpacing)
            from row in Steps(Sight.Y, LandmarkSpacing).Index()
            let z = row.Item
            where MathF.Max(MathF.Abs(x), MathF.Abs(z)) > BankReach
            let stagger = MathF.Abs(z) > BankReach ? row.Index % 2 * LandmarkSpacing / 2 : 0
            select new Vector3(x + stagger + random.Between(-Wander, Wander), 0, z + random.Between(-Wander, Wander));
        foreach (Vector3 plot in plots)
        {
            Landmark landmark = random.Next(0, PlotsPerPagoda) == 0 ? pagoda : random.Pick(theme.Landmarks);
            floor.AddPart("Landmark", landmark.Mesh, Surface.Toon, landmark.Colours)
                .Place(plot, random.Between(-50, 50), random.Between(0.85f, 1.15f)).ShadowRadius = 6;
        }
    }
}
