/*
 * Builds the flat meshes that effects share, once, when the class is initialised. Closed outlines
 * go through Edged, which lays a smaller copy over the full shape, while Ring, Crescent and Bubble
 * are put together from halos and from DrawCrescent. The paints are palette slots, not fixed
 * colours, so one mesh serves several inks: Upgrades draws Ring in gold and again in the ink of
 * its fanfare.
 */
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena.Effects;

/// <summary>The flat shapes that effects throw about, of radius 1: a pale core in a strong edge, to read on any floor.</summary>
internal static class Sparks
{
    public static readonly Mesh Twinkle = Edged(Flats.Star(4, 1, 0.36f));
    public static readonly Mesh Star = Edged(Flats.Star(5, 1, 0.52f));
    public static readonly Mesh Bang = Edged(Flats.Star(9, 1, 0.58f));
    public static readonly Mesh Dot = Edged(Flats.Circle(1, 12));
    public static readonly Mesh Bolt = Edged(Emblems.BoltOutline);
    public static readonly Mesh Streak = Edged([new(0, 1), new(-1, 0.55f), new(0, -1), new(1, 0.55f)]);

    /// <summary>
    /// The origin lies inside the outline, 0.14 above the notch, so the smaller copy in Edged keeps
    /// within the arms.
    /// </summary>
    public static readonly Mesh Chevron = Edged([new(0, 0.5f), new(-1, -0.5f), new(0, -0.14f), new(1, -0.5f)]);

    public static readonly Mesh Arrow = Edged(
        [new(0, 1), new(-0.9f, 0), new(-0.4f, 0), new(-0.4f, -0.9f), new(0.4f, -0.9f), new(0.4f, 0), new(0.9f, 0)]);

    public static readonly Mesh Flame = Edged(
    [
        new(0.1f, 1.5f), new(-0.45f, 0.75f), new(-0.8f, 0.05f), new(-0.72f, -0.45f), new(-0.3f, -0.8f),
        new(0.3f, -0.8f), new(0.72f, -0.45f), new(0.8f, 0.05f), new(0.45f, 0.7f),
    ]);

    public static readonly Mesh Ring = MeshBuilder.Build(mesh =>
    {
        // The inner glow must end at 0.92, where the solid rim begins, or a gap or an overlap
        // would show.
        mesh.Halo(36, (0.72f, Paint.Secondary.Faded(0)), (0.92f, Paint.Secondary.Faded(0.85f)));
        mesh.Halo(36, (0.92f, Paint.Primary), (1, Paint.Primary));
    });

    /// <summary>A crescent about the origin, thickest at the top.</summary>
    public static readonly Mesh Crescent = MeshBuilder.Build(mesh =>
    {
        DrawCrescent(mesh, Paint.Primary, 0.14f);
        DrawCrescent(mesh, Paint.Secondary, 0.08f);
    });

    /// <summary>A soap bubble, drawn at its near side so that it covers what it holds.</summary>
    public static readonly Mesh Bubble = MeshBuilder.Build(mesh => mesh.At(-Vector3.UnitZ, () =>
    {
        mesh.Halo(36, (0.55f, Paint.Primary.Faded(0)), (0.85f, Paint.Primary.Faded(0.3f)), (1, Paint.Primary.Faded(0.9f)));
        mesh.Halo(36, (0.97f, Paint.Secondary), (1, Paint.Secondary));
        Paint gleam = Paint.Secondary.Faded(0.85f);
        mesh.At(Vector3.Zero, () => DrawCrescent(mesh, gleam, 0.1f), new Vector3(0, 0, 40), new Vector3(0.86f));
    }));

    private static Mesh Edged(Vector2[] outline) => MeshBuilder.Build(mesh =>
    {
        mesh.Fan(Paint.Primary, Paint.Primary, outline);
        mesh.Fan(Paint.Accent, Paint.Secondary, outline.Scaled(0.7f));
    });

    private static void DrawCrescent(MeshBuilder mesh, Paint paint, float thickness)
    {
        const int Steps = 10;
        const float Turns = 0.24f;

        // The sine is 0 at both ends, where the two sides meet in a point, and 1 in the middle: a
        // thickness of 0.14 gives radii of 0.93 and 1.07 at step 5. The arc runs from 0.13 to 0.37
        // of a turn. Without the casts, step / Steps would be a whole-number division and give 0
        // until the last step.
        Vector2 Edge(int step, int side) => Solids.OnCircle(0.25f + Turns * ((float)step / Steps - 0.5f))
            * (1 + side * thickness / 2 * float.SinPi((float)step / Steps));

        for (int step = 0; step < Steps; step++)
            mesh.Polygon(paint, Edge(step, -1), Edge(step, 1), Edge(step + 1, 1), Edge(step + 1, -1));
    }
}
