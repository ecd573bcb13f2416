/*
 * Builds a head in two layers, a skull at the back and a bone mask that goes over it and on to
 * form the snout. HeadDesign supplies the frame, and the overrides here add the eye, face, mane
 * and jaw. The upper teeth come with the face and the lower ones with the jaw, spaced to
 * interlock.
 */
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>A boss: a mask of bare bone, hollow eyes with a spark in them and a mane of ghost fire.</summary>
internal sealed class WraithHead : HeadDesign
{
    private static readonly Paint Bone = Paint.Hex(0xEFE6D2);

    /// <summary>
    /// Ink in place of white darkens the ball from 110 degrees in to the iris at 30, which leaves a
    /// small bright ring and disc as the spark. Eye.Ink here is the static field of the type, not a
    /// read of this property.
    /// </summary>
    protected override Eye Eye { get; } = new(new Vector3(0.58f, 1.82f, 0.6f), 0.52f, Paint.Accent.Shade(1.35f))
    {
        White = Eye.Ink,
        Lid = Bone,
        Gaze = new Vector2(-18, 22),
        IrisAngle = 30,
        PupilAngle = 20,
        Opening = 30,
        Frown = 32,
        IsSlit = true,
    };

    protected override void DrawFace(MeshBuilder mesh)
    {
        // The skull closes at z = 0.7, inside the mask, which runs on alone to 2.35.
        mesh.Loft(Skull, 8,
            new(-1.3f, 1.2f, 0, 0), new(-0.95f, 1.25f, 0.78f, 0.66f), new(-0.3f, 1.32f, 1.15f, 0.95f),
            new(0.35f, 1.32f, 0.95f, 0.75f), new(0.7f, 1.3f, 0, 0));
        mesh.Loft(new Fade(Bone.Shade(0.85f), Bone), 6,
            new(-0.7f, 1.7f, 0, 0), new(-0.15f, 1.55f, 1.3f, 0.95f), new(0.65f, 1.42f, 1.1f, 0.68f),
            new(1.2f, 1.32f, 0.62f, 0.45f), new(1.95f, 1.28f, 0.58f, 0.38f), new(2.35f, 1.1f, 0, 0));
        mesh.Lock(Hair.Horn, 0.24f, new(0, 2.1f, 0.4f), new(0, 2.8f, 0.6f), new(0, 3.3f, 0.2f));
        mesh.BothSides(() =>
        {
            mesh.Patch(Eye.Ink, new Vector3(0.2f, 1.58f, 1.8f), new Vector2(0.11f, 0.28f), new Vector2(-72, 35));
            mesh.Barb(Bone, 0.24f, new(0.15f, 2.05f, 0.95f), new(0.9f, 2.5f, 0.7f), new(1.6f, 2.6f, -0.1f));
            mesh.Barb(Bone, 0.3f, new(0.8f, 1.25f, 0.6f), new(1.5f, 1.2f, 0.4f), new(2.05f, 1.55f, -0.4f));
            mesh.Whisker(Hair.Mane, new(0.45f, 1.3f, 1.8f), new(2.4f, 1.6f, 2.2f), new(1.7f, 0.3f, 1), new(2.9f, 1, 0.4f));
            // The teeth run forward and inward from x 0.74, z 0.95 to x 0.26, z 2.15, and the
            // third is the long one.
            for (int tooth = 0; tooth < 4; tooth++)
                mesh.Fang(tooth == 2 ? 0.75f : 0.45f, new Vector3(0.74f - 0.16f * tooth, 1.15f, 0.95f + 0.4f * tooth));
        });
    }

    // Its horn and its mane of ghost fire stand up along the middle of its head.
    protected override int CrestSpines => 0;

    /// <summary>
    /// Ten is even, so no lock is upright: the middle two roll about 14 degrees to either side.
    /// </summary>
    protected override void DrawMane(MeshBuilder mesh, Growth growth) => mesh.Ruff(Nape, 10, 125, growth.ManeSize, () =>
        mesh.Lock(Hair.Mane, 0.36f, new(0, 0.7f, -0.1f), new(0, 1.9f, 0), new(0, 1.2f, -1), new(0, 2.2f, -1.5f)));

    protected override void DrawJaw(MeshBuilder mesh) => mesh.At(new Vector3(0, -0.12f, 0), () =>
    {
        mesh.Mandible(Bone.Shade(0.9f), front: 2.1f, backWidth: 1, chinWidth: 0.55f);
        mesh.BothSides(() =>
        {
            // These stand at z 1.15, 1.55 and 1.95, between the upper teeth at 0.95, 1.35, 1.75
            // and 2.15. The negative length points them up.
            for (int tooth = 0; tooth < 3; tooth++)
                mesh.Fang(-0.4f, new Vector3(0.62f - 0.17f * tooth, 0.75f, 1.15f + 0.4f * tooth));
        });
    });
}
