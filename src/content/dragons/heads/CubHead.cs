/*
 * Draws a broad, short-faced head with blushing cheeks and three gills on each side.
 * HeadDesign.Build calls the face and mane methods for the skull mesh and the jaw method for a
 * separate one. The gills go in the mane so that they grow with the dragon and shrink in the
 * lighter build, while cheeks, fangs and whiskers belong to the face and keep their size.
 */
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>A baby river dragon: a wide, smiling face with rosy cheeks and feathery gills.</summary>
internal sealed class CubHead : HeadDesign
{
    protected override Eye Eye { get; } = new(new Vector3(0.72f, 1.9f, 0.85f), 0.56f, Paint.Hex(0x6A3A9A))
    {
        IrisAngle = 52,
        PupilAngle = 40,
        Opening = 66,
        Frown = -10,
    };

    protected override Vector3 HornRoot => new(0.48f, 2.15f, -0.1f);

    /// <summary>
    /// Also sets where the crest begins: its three spines run from (0, 2.2, 0.2) back to (0, 1.85,
    /// -0.65).
    /// </summary>
    protected override Vector3 Forehead => new(0, 2.35f, 0.55f);

    /// <summary>
    /// Lengthens face and jaw about the eyes at z 0.85, so the tip drawn at 2.12 lands at 2.30.
    /// </summary>
    protected override float SnoutStretch => 1.14f;

    protected override void DrawFace(MeshBuilder mesh)
    {
        mesh.Loft(Skull, 12,
            new(-1.25f, 1.2f, 0, 0), new(-0.85f, 1.3f, 0.68f, 0.62f), new(0, 1.48f, 1.4f, 0.9f),
            new(0.85f, 1.45f, 1.42f, 0.7f), new(1.55f, 1.3f, 1.1f, 0.48f), new(2, 1.24f, 0.6f, 0.3f),
            new(2.12f, 1.22f, 0, 0));
        mesh.BothSides(() =>
        {
            mesh.Patch(Eye.Ink, new Vector3(0.24f, 1.52f, 1.95f), new Vector2(0.08f), new Vector2(-55, 10));
            mesh.Patch(Features.Pink, new Vector3(1.08f, 1.55f, 1.35f), new Vector2(0.3f, 0.2f), new Vector2(-42, 50));
            mesh.Fang(0.26f, new Vector3(0.5f, 1.02f, 1.82f));
            mesh.Whisker(Hair.Horn, new(0.85f, 1.25f, 1.65f), new(1.7f, 1, 1.9f), new(2.2f, 1.5f, 1), new(2, 1.7f, 0.3f));
        });
    }

    protected override void DrawMane(MeshBuilder mesh, Growth growth)
    {
        void Gill() => DrawGill(mesh, growth);

        var size = new Vector3(growth.ManeSize);
        // Gills lean out at 42, 70 and 98 degrees from upright, the last just below level. They
        // root further forward than the nape, but the lighter build shrinks about the nape itself,
        // which draws their roots back from z -0.1 to about -0.26.
        for (int row = 0; row < 3; row++)
            mesh.BothSides(() => mesh.At(Nape with { Z = -0.1f }, Gill, new Vector3(0, 0, -42 - 28 * row), size));
    }

    protected override void DrawJaw(MeshBuilder mesh) =>
        mesh.Mandible(Paint.Secondary, front: 1.85f, backWidth: 1.15f, chinWidth: 0.8f);

    /// <summary>
    /// Drawn pointing straight up from 0.9 above its root, so a larger mane also carries the gill
    /// further out. The strand changes paint at growth stage 2, but the spike behind it does not.
    /// </summary>
    private static void DrawGill(MeshBuilder mesh, Growth growth)
    {
        mesh.Strand(ManePaint(growth), 5, [0.17f, 0.28f, 0.36f, 0.25f, 0],
            [new(0, 0.9f, 0), new(0, 2.2f, 0), new(0, 2.6f, -0.95f)]);
        mesh.Spike(Hair.Mane, 0.2f, new(0, 1.35f, -0.1f), new(0, 1.4f, -0.9f));
    }
}
