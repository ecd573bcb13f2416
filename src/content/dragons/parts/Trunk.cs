using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>The scaly barrel of a dragon's body, in pieces that slide into each other like stacked cups.</summary>
internal static class Trunk
{
    /// <summary>The height of the line through the middle of the body.</summary>
    public const float Axis = 0.8f;

    // The right half of the body's outline about its axis, from below. The underside is never seen and is left open.
    private static readonly Vector2[] Belly = [new(0.66f, -0.74f), new(0.88f, -0.12f)];
    private static readonly Vector2[] Back = [Belly[^1], new(0.76f, 0.36f), new(0.43f, 0.7f), new(0, 0.8f)];

    public static Mesh Neck { get; } = MeshBuilder.Build(mesh =>
    {
        Draw(mesh, (0.2f, 0.8f), (-1.3f, 1.02f), (-1.9f, 0));
        mesh.BothSides(() => mesh.At(new Vector3(0.7f, 0.6f, -1.25f), () => Limbs.Leg(mesh)));
    });

    public static void DrawSegment(MeshBuilder mesh) => Draw(mesh, (1.3f, 0), (0.8f, 0.86f), (-0.62f, 1), (-1.2f, 0));

    public static void DrawTail(MeshBuilder mesh) => Draw(mesh, (1.3f, 0), (0.8f, 0.86f), (-0.4f, 0.88f), (-1.5f, 0.55f), (-2.5f, 0.2f));

    private static void Draw(MeshBuilder mesh, params (float Z, float Girth)[] rings) => mesh.BothSides(() =>
    {
        DrawBand(mesh, Paint.Secondary, Belly, rings);
        DrawBand(mesh, Paint.Primary, Back, rings);
    });

    // The normals ignore the taper, so that the light runs along the whole body unbroken.
    private static void DrawBand(MeshBuilder mesh, Paint paint, Vector2[] outline, (float Z, float Girth)[] rings)
    {
        int[] before = [];
        foreach ((float z, float girth) in rings)
        {
            int[] corners = [.. outline.Select(point =>
                mesh.Corner(new Vector3(point * girth, z) + Vector3.UnitY * Axis, new Vector3(point, 0), paint))];
            for (int i = 1; i < before.Length; i++)
                mesh.Quad(before[i - 1], before[i], corners[i], corners[i - 1]);
            before = corners;
        }
    }
}
