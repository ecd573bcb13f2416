using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>The low tiled wall round an arena, in bays that run along x, with the arena's edge at z = 0.</summary>
internal static class Rampart
{
    public const float BayLength = 20;

    /// <summary>How far beyond the arena's edge the wall's middle stands, which leaves room for a snout.</summary>
    public const float Setback = 3.2f;

    private const float Half = BayLength / 2;
    private const float Eaves = 1.8f;
    private const float Ridge = 2.7f;

    public static readonly Mesh Bay = MeshBuilder.Build(mesh => mesh.At(Vector3.UnitZ * Setback, () =>
    {
        mesh.Box(Paint.Trim, new Vector3(0, Eaves / 2 - 0.1f, 0), new Vector3(BayLength, Eaves, 1.8f));
        DrawRoof(mesh);
        mesh.At(Vector3.Zero, () => DrawRoof(mesh), new Vector3(0, 180, 0));
        mesh.Tube(Paint.Secondary, 6, (new Vector3(-Half, Ridge, 0), 0.3f), (new Vector3(Half, Ridge, 0), 0.3f));
        DrawLantern(mesh);
    }));

    /// <summary>A toothed border that warns of the wall before it comes into view.</summary>
    public static readonly Mesh Paving = MeshBuilder.Build(mesh =>
    {
        const float Tooth = 2.5f, Inner = -1.2f;
        mesh.LyingAt(-0.03f, () =>
        {
            mesh.Rectangle(Paint.Trim, new Vector2(-Half, Inner), new Vector2(Half, 2 * Setback));
            for (float x = -Half; x < Half; x += Tooth)
                mesh.Polygon(Paint.Trim, new(x, Inner), new(x + Tooth, Inner), new(x + Tooth / 2, Inner - 1.4f));
        });
        mesh.LyingAt(-0.015f, () =>
        {
            mesh.Rectangle(Paint.Primary, new Vector2(-Half, -0.2f), new Vector2(Half, 0.2f));
            mesh.Rectangle(Paint.Trim.Shade(0.8f), new Vector2(-Half, Setback - 2.1f), new Vector2(Half, Setback + 2.1f));
        });
    });

    /// <summary>The round footing of the tower where two walls meet.</summary>
    public static readonly Mesh Bastion = MeshBuilder.Build(mesh =>
        mesh.Hewn(Paint.Trim, 12, new(5, -0.1f), new(4.7f, 0.7f), new(0, 0.7f)));

    private static void DrawRoof(MeshBuilder mesh)
    {
        const int Tiles = 16;
        const float Width = BayLength / Tiles, Overhang = -1.6f;
        var normal = new Vector3(0, 1, -0.5f);

        void Strip(Paint paint, float from, float to, Vector2 low, Vector2 high) => mesh.Facet(
            paint, normal, new(from, low.Y, low.X), new(to, low.Y, low.X), new(to, high.Y, high.X), new(from, high.Y, high.X));

        for (int tile = 0; tile < Tiles; tile++)
        {
            float x = tile * Width - Half;
            Strip(Paint.Primary.Shade(tile % 2 == 0 ? 1 : 0.86f), x, x + Width, new(Overhang, Eaves), new(0, Ridge));
        }

        Strip(Paint.Secondary, -Half, Half, new(Overhang - 0.22f, Eaves - 0.2f), new(Overhang, Eaves));
    }

    private static void DrawLantern(MeshBuilder mesh)
    {
        mesh.Hewn(Paint.Trim, 6, new(2.1f, -0.1f), new(1.9f, 2.7f), new(1.5f, 3.1f), new(0, 3.1f));
        mesh.Ball(Paint.Accent, new Vector3(0, 4.2f, 0), new Vector3(1.5f, 1.3f, 1.5f), 10, 5);
        mesh.Hewn(Paint.Secondary, 6, new(0.75f, 5.2f), new(0.75f, 5.6f), new(0, 6.1f));
    }
}
