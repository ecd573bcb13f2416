/*
 * Draws a blunt, finned head with thick lips for HeadDesign.Build, which calls these methods and
 * places what they draw. The face and mane become part of the skull mesh, while the jaw is a mesh
 * of its own that swings from its hinge. Face and jaw are drawn in head space, but the fins are
 * drawn about the nape so that they grow outwards from it.
 */
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>The carp that leapt the dragon gate: round eyes, full lips, barbels and fans of fin.</summary>
internal sealed class CarpHead : HeadDesign
{
    /// <summary>
    /// The z of the centre is also where the stretch of the face holds still, so moving the eyes
    /// shifts the snout too.
    /// </summary>
    protected override Eye Eye { get; } = new(new Vector3(0.64f, 1.95f, 0.78f), 0.56f, Paint.Hex(0x1FB5C9))
    {
        Gaze = new Vector2(-20, 18),
        IrisAngle = 46,
        PupilAngle = 34,
        Opening = 68,
    };

    /// <summary>
    /// With no crest spines, this places only the regalia.
    /// </summary>
    protected override Vector3 Forehead => new(0, 2.22f, 0.95f);

    /// <summary>
    /// Stretches about the eyes at z 0.78: the tip drawn at 1.98 ends up at 0.78 + 1.14 × 1.20 =
    /// 2.15.
    /// </summary>
    protected override float SnoutStretch => 1.14f;

    protected override void DrawFace(MeshBuilder mesh)
    {
        // Runs from the back of the head to the snout, and shrinks to nothing at both ends to
        // close the shape.
        mesh.Loft(Skull, 10,
            new(-1.3f, 1.2f, 0, 0), new(-0.9f, 1.3f, 0.64f, 0.64f), new(-0.1f, 1.45f, 1.2f, 1),
            new(0.7f, 1.5f, 1.12f, 0.82f), new(1.4f, 1.38f, 0.8f, 0.54f), new(1.85f, 1.25f, 0.5f, 0.3f),
            new(1.98f, 1.2f, 0, 0));
        DrawLip(mesh, y: 1, arch: 0.3f, front: 2.3f);
        mesh.BothSides(() =>
        {
            mesh.Nostril(Paint.Primary, 0.22f, new Vector3(0.24f, 1.62f, 1.62f));
            mesh.Whisker(Hair.Horn, new(0.6f, 1.2f, 1.6f), new(1.7f, 1.7f, 2), new(1.3f, 0.1f, 1.2f), new(2.2f, 0.7f, 0.2f));
        });
    }

    // Its fin rises along the middle of its head instead.
    protected override int CrestSpines => 0;

    protected override void DrawMane(MeshBuilder mesh, Growth growth)
    {
        var size = new Vector3(growth.ManeSize);
        mesh.BothSides(() => mesh.At(Nape, () => DrawCheekFin(mesh), scale: size));
        // Three rays share one root and fan out at 0, 32 and 64 degrees along the middle of the
        // head, so they are not mirrored.
        for (int ray = 0; ray < 3; ray++)
            mesh.At(Nape, () => DrawCrestRay(mesh, growth), new Vector3(-32 * ray, 0, 0), size);
    }

    protected override void DrawJaw(MeshBuilder mesh)
    {
        mesh.Mandible(Paint.Secondary, front: 1.85f, backWidth: 1, chinWidth: 0.6f);
        // Bends down where the upper lip bends up and stops 0.15 short of it in front, so the
        // mouth looks parted.
        DrawLip(mesh, y: 0.85f, arch: -0.2f, front: 2.15f);
    }

    private static void DrawCheekFin(MeshBuilder mesh) => mesh.Web(
        new Fade(Paint.Primary, Paint.Accent.Shade(1.1f)),
        new Vector3(0.7f, 0, 0.5f),
        new(1.7f, 1.15f, -0.9f), new(2.45f, 0.7f, -0.65f), new(2.6f, 0.05f, -0.1f), new(2.1f, -0.5f, 0.5f));

    private static void DrawCrestRay(MeshBuilder mesh, Growth growth) => mesh.Strand(
        ManePaint(growth),
        4,
        [0.4f, 0.46f, 0.3f, 0],
        [new(0, 0.7f, 0.5f), new(0, 1.9f, 0.5f), new(0, 2.25f, -0.3f)],
        Vector3.UnitX * 0.6f);

    /// <summary>
    /// Both lips end at the same x and z, so their corners stay together at the sides of the mouth;
    /// a positive arch lifts the middle and a negative one lowers it.
    /// </summary>
    private static void DrawLip(MeshBuilder mesh, float y, float arch, float front) => mesh.Strand(
        Paint.Secondary,
        5,
        [0.1f, 0.18f, 0.21f, 0.21f, 0.18f, 0.1f],
        [new(-0.86f, y, 1.1f), new(-0.85f, y + arch, front), new(0.85f, y + arch, front), new(0.86f, y, 1.1f)]);
}
