/*
 * Draws a narrow-muzzled head with upright ears, a dark nose and a ruff of wavy locks.
 * HeadDesign.Build asks for the face and ruff while it makes the skull mesh, and for the jaw while
 * it makes the moving parts. What grows with age has to be drawn in the mane method, as the face
 * is given no growth.
 */
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>A spirit of the wind: a slender muzzle, tall ears, sly eyes and silky cheeks.</summary>
internal sealed class FoxHead : HeadDesign
{
    protected override Eye Eye { get; } = new(new Vector3(0.54f, 1.88f, 0.62f), 0.52f, Paint.Hex(0x2FA9F5))
    {
        Opening = 46,
        Frown = 18,
        IrisAngle = 48,
    };

    /// <summary>
    /// Set close to the middle, at x 0.34, to leave room for the ears that root at 0.8.
    /// </summary>
    protected override Vector3 HornRoot => new(0.34f, 2.15f, -0.3f);

    protected override Vector3 Forehead => new(0, 2.3f, 0.35f);

    protected override void DrawFace(MeshBuilder mesh)
    {
        mesh.Loft(Skull, 10,
            new(-1.25f, 1.25f, 0, 0), new(-0.85f, 1.3f, 0.64f, 0.62f), new(-0.1f, 1.42f, 1.15f, 0.92f),
            new(0.65f, 1.4f, 0.98f, 0.66f), new(1.25f, 1.3f, 0.5f, 0.36f), new(1.95f, 1.3f, 0.28f, 0.22f),
            new(2.05f, 1.3f, 0, 0));
        // A second colour runs low along the muzzle and ends at z 2.15, just past the skull's
        // 2.05, so it shows from the front.
        mesh.Loft(Paint.Secondary, 8,
            new(0.2f, 1.1f, 1.15f, 0.32f), new(0.8f, 1.12f, 0.98f, 0.3f), new(1.35f, 1.12f, 0.62f, 0.27f),
            new(1.95f, 1.15f, 0.4f, 0.24f), new(2.15f, 1.18f, 0, 0));
        // Centred on the very tip of the skull and drawn once, outside BothSides.
        mesh.Ball(Eye.Ink, new Vector3(0, 1.42f, 2.05f), new Vector3(0.24f, 0.17f, 0.19f), sides: 6, bands: 3);
        mesh.BothSides(() =>
        {
            // Ears belong to the face and not the mane, so they stay full size in the lighter
            // build and at every stage of growth.
            mesh.Ear(0.5f, new Vector3(0.8f, 1.75f, -0.15f), new Vector3(2.2f, 2.45f, -0.2f));
            mesh.Fang(0.3f, new Vector3(0.32f, 1, 1.75f));
            mesh.Whisker(Hair.Mane, new(0.35f, 1.25f, 1.8f), new(1.6f, 1.7f, 2), new(1.3f, 0.1f, 1.2f), new(2.4f, 0.9f, 0.1f));
            mesh.Lock(Paint.Secondary, 0.34f, new(0.8f, 1.2f, 0.5f), new(1.5f, 1.1f, 0.3f), new(1.9f, 1.5f, -0.3f));
        });
    }

    /// <summary>
    /// Heights go 0.75, 1.35, 0.85, 1.45 as each lock runs back, which gives it a wave; they are
    /// measured from the nape.
    /// </summary>
    protected override void DrawMane(MeshBuilder mesh, Growth growth) => mesh.Ruff(Nape, 7, 105, growth.ManeSize, () =>
        mesh.Lock(ManePaint(growth), 0.4f,
            new(0, 0.75f, 0.2f), new(0, 1.35f, -0.5f), new(0, 0.85f, -1.1f), new(0, 1.45f, -1.65f)));

    /// <summary>
    /// Ends at 1.95, short of the muzzle's 2.15, so the snout overhangs the chin.
    /// </summary>
    protected override void DrawJaw(MeshBuilder mesh) =>
        mesh.Mandible(Paint.Secondary, front: 1.95f, backWidth: 0.9f, chinWidth: 0.4f);
}
