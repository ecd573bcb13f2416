using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>The low wall round an arena, in bays that run along x, with the arena's edge at z = 0 and the moat beyond.</summary>
internal static class Rampart
{
    public const float BayLength = 20;

    /// <summary>How far beyond the arena's edge the wall's middle stands, which leaves room for a snout.</summary>
    public const float Setback = 2.6f;

    private const float Height = 1.9f;
    private const float Thickness = 2;

    public static readonly Mesh Bay = MeshBuilder.Build(mesh =>
    {
        DrawWall(mesh, BayLength);
        mesh.At(new Vector3(0, 0, Setback), () => DrawLantern(mesh));
    });

    public static readonly Mesh Paving = MeshBuilder.Build(DrawPaving);

    /// <summary>The tower that joins two walls, about its own middle.</summary>
    public static readonly Mesh Corner = MeshBuilder.Build(mesh =>
    {
        mesh.Box(Paint.Trim, new Vector3(0, 0.2f, 0), new Vector3(2 * Setback + 0.4f, 0.6f, 2 * Setback + 0.4f));
        mesh.At(Vector3.Zero, () => DrawLantern(mesh), scale: new Vector3(1.55f));
    });

    private static void DrawWall(MeshBuilder mesh, float length)
    {
        mesh.Box(Paint.Primary, new Vector3(0, Height / 2 - 0.1f, Setback), new Vector3(length, Height + 0.2f, Thickness));
        mesh.Box(Paint.Secondary, new Vector3(0, Height, Setback), new Vector3(length, 0.36f, Thickness + 0.5f));
        mesh.Box(Paint.Primary, new Vector3(0, Height + 0.25f, Setback), new Vector3(length, 0.3f, Thickness - 0.6f));
        mesh.BothSides(() => mesh.Box(Paint.Secondary, new Vector3(length / 3, 1.3f, Setback), new Vector3(0.9f, 2.8f, Thickness + 0.3f)));
    }

    private static void DrawLantern(MeshBuilder mesh)
    {
        mesh.Hewn(Paint.Primary, 4, new(2.1f, -0.1f), new(2.1f, 2.7f));
        mesh.Hewn(Paint.Secondary, 4, new(2.4f, 2.7f), new(2.4f, 3.1f), new(0, 3.1f));
        mesh.Hewn(Paint.Accent.Shade(1.25f), 4, new(1.1f, 3.1f), new(1.3f, 5.4f));
        mesh.Hewn(Paint.Primary, 4, new(2.1f, 5.3f), new(0.9f, 5.9f), new(0, 6.8f));
        mesh.Ball(Paint.Secondary, new Vector3(0, 6.9f, 0), new Vector3(0.42f), 5, 3);
    }

    /// <summary>A toothed border that warns of the wall before it comes into view.</summary>
    private static void DrawPaving(MeshBuilder mesh)
    {
        const float Half = BayLength / 2, Tooth = 2.5f, Inner = -1.2f;
        mesh.LyingAt(-0.03f, () =>
        {
            mesh.Rectangle(Paint.Trim, new Vector2(-Half, Inner), new Vector2(Half, Setback + 2.4f));
            for (float x = -Half; x < Half; x += Tooth)
                mesh.Polygon(Paint.Trim, new(x, Inner), new(x + Tooth, Inner), new(x + Tooth / 2, Inner - 1.4f));
        });
        mesh.LyingAt(-0.015f, () => mesh.Rectangle(Paint.Primary, new Vector2(-Half, -0.2f), new Vector2(Half, 0.2f)));
    }
}
