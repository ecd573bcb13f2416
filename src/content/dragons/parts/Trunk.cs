using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>A cut through a body: its middle, the way it faces, its thickness and how far down the body it lies.</summary>
internal readonly record struct Rib(Vector3 Centre, Quaternion Facing, float Girth, float Distance);

/// <summary>The scaly barrel of a dragon's body, in pieces that slide into each other like stacked cups.</summary>
internal static class Trunk
{
    // The right half of the body's outline about its axis, from below. A piece on the floor needs no underside.
    private static readonly Vector2[] Belly = [new(0.8f, -0.72f), new(0.87f, -0.08f)];
    private static readonly Vector2[] Back = [Belly[^1], new(0.74f, 0.4f), new(0.42f, 0.7f), new(0, 0.8f)];
    private static readonly Vector2[] RoundBelly = [new(0, -0.82f), new(0.38f, -0.73f), new(0.68f, -0.5f), new(0.82f, -0.24f)];
    private static readonly Vector2[] RoundBack =
        [RoundBelly[^1], new(0.85f, 0.1f), new(0.72f, 0.44f), new(0.42f, 0.7f), new(0, 0.8f)];

    // The belly always lies in shade, so it is painted brighter and warmer than it should look.
    private static readonly Paint BellyPaint = new(new Rgba(1.3f, 1.28f, 1.08f), PaletteSlot.Secondary);

    /// <summary>Where the line through the middle of a piece crosses its origin.</summary>
    public static Vector3 Axis { get; } = new(0, 0.8f, 0);

    public static Mesh Neck { get; } = MeshBuilder.Build(mesh => DrawPiece(mesh, (-0.2f, 0.9f), (-1.3f, 1.02f), (-1.9f, 0)));

    public static void DrawSegment(MeshBuilder mesh) => DrawPiece(mesh, (1.5f, 0), (1, 0.89f), (-0.42f, 1), (-1.05f, 0));

    public static void DrawTail(MeshBuilder mesh) =>
        DrawPiece(mesh, (1.5f, 0), (1, 0.89f), (-0.3f, 0.86f), (-1.4f, 0.55f), (-2.5f, 0.2f));

    /// <summary>A whole body in one smooth piece, closed underneath.</summary>
    public static void DrawWhole(MeshBuilder mesh, Rib[] ribs) => Draw(mesh, RoundBelly, RoundBack, ribs);

    private static void DrawPiece(MeshBuilder mesh, params (float Z, float Girth)[] rings) =>
        Draw(mesh, Belly, Back,
            Array.ConvertAll(rings, ring => new Rib(Axis with { Z = ring.Z }, Quaternion.Identity, ring.Girth, -ring.Z)));

    private static void Draw(MeshBuilder mesh, Vector2[] belly, Vector2[] back, Rib[] ribs)
    {
        foreach (int side in (int[])[1, -1])
        {
            DrawBand(mesh, new Band(belly, BellyPaint, Hide.BellyFrom, Hide.BellyTo), side, ribs);
            DrawBand(mesh, new Band(back, Paint.Primary, Hide.Flank, Hide.Spine), side, ribs);
        }
    }

    // The normals ignore the taper, so that the light runs along a chain of pieces unbroken.
    private static void DrawBand(MeshBuilder mesh, Band band, int side, Rib[] ribs)
    {
        int[] before = [];
        foreach (Rib rib in ribs)
        {
            int[] corners = new int[band.Outline.Length];
            for (int i = 0; i < corners.Length; i++)
            {
                var outward = Vector3.Transform(new Vector3(band.Outline[i].X * side, band.Outline[i].Y, 0), rib.Facing);
                var texturePoint =
                    new Vector2(float.Lerp(band.From, band.To, i / (corners.Length - 1f)), rib.Distance / Hide.Period);
                corners[i] = mesh.Corner(rib.Centre + outward * rib.Girth, outward, band.Paint, texturePoint);
            }

            for (int i = 1; i < before.Length; i++)
                mesh.Quad(before[i - 1], before[i], corners[i], corners[i - 1]);
            before = corners;
        }
    }

    private sealed record Band(Vector2[] Outline, Paint Paint, float From, float To);
}
