/*
 * Holds the three emblem meshes, made once when the class is initialised and then shared. The bolt
 * and the shield are cushions raised from flat outlines that run counter-clockwise, and the magnet
 * is a bent tube with a cap on its foot, drawn for both sides.
 */
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena;

/// <summary>The signs of the three powers, about two units tall, which their pickups and their effects share.</summary>
internal static class Emblems
{
    /// <summary>
    /// The last three points are the first three negated, so the bolt looks the same after half a
    /// turn. It stands before Bolt, whose initialiser uses it.
    /// </summary>
    public static readonly Vector2[] BoltOutline =
        [new(0.5f, 1.3f), new(-0.85f, -0.22f), new(-0.18f, -0.32f), new(-0.5f, -1.3f), new(0.85f, 0.22f), new(0.18f, 0.32f)];

    public static readonly Mesh Bolt = MeshBuilder.Build(mesh =>
        mesh.Cushion(Paint.Hex(0xFFF766), Paint.Hex(0xFFC933), 0.36f, BoltOutline));

    public static readonly Mesh Shield = MeshBuilder.Build(DrawShield);

    public static readonly Mesh Magnet = MeshBuilder.Build(mesh => mesh.BothSides(() => DrawMagnetArm(mesh)));

    private static void DrawShield(MeshBuilder mesh)
    {
        Vector2[] right =
            [new(0, -1.2f), new(0.55f, -0.8f), new(0.88f, -0.2f), new(0.95f, 0.78f), new(0.45f, 0.86f), new(0, 1.1f)];
        // The first and last points lie on the middle line and are left out of the mirrored half,
        // or they would occur twice. Reversing the other four carries the outline on down the left
        // side, ten points in all.
        Vector2[] outline = [.. right, .. right[1..^1].Reverse().Select(point => point with { X = -point.X })];
        mesh.Cushion(Paint.Hex(0x2478F0), Paint.Hex(0xFFD23F), 0.45f, outline);
        mesh.Cushion(Rgba.White, Paint.Hex(0xCDEBFF), 0.7f, Flats.Star(4, 0.62f, 0.24f));
    }

    private static void DrawMagnetArm(MeshBuilder mesh)
    {
        const float Span = 0.66f, Girth = 0.34f;
        var foot = new Vector3(Span, -0.45f, 0);
        IEnumerable<Vector3> bend = Enumerable.Range(0, 7)
            .Select(i => new Vector3(Solids.OnCircle(i / 20f) * Span + Vector2.UnitY * 0.1f, 0));
        // The foot goes in front of the seven points of the bend, which gives the arm its straight
        // leg.
        mesh.Tube(Paint.Hex(0xF5303A), 8, [.. bend.Prepend(foot).Select(point => (point, Girth))]);
        // The cap's radius of 0.37 exceeds the tube's 0.34, so it encloses the end instead of
        // sinking into it.
        Vector2[] pole = [new(0, -0.52f), new(Girth, -0.5f), new(Girth + 0.03f, -0.4f), new(Girth + 0.03f, 0), new(0, 0.02f)];
        mesh.At(foot, () => mesh.Lathe(Paint.Hex(0xF2F7FF), 8, pole));
    }
}
