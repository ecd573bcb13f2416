/*
 * Draws a short, wide head with heavy brows, a ring of round curls and a beard. HeadDesign.Build
 * merges face and mane into the skull mesh, and builds the jaw separately about its hinge. Each
 * tuft is drawn in the method whose motion or growth it should share: brows with the face, curls
 * with the mane and beard with the jaw.
 */
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>The dancer of the new year: a short, square grin, woolly brows and a mane of curls.</summary>
internal sealed class LionHead : HeadDesign
{
    /// <summary>
    /// The lid takes the accent paint, the same as the curls.
    /// </summary>
    protected override Eye Eye { get; } = new(new Vector3(0.6f, 2, 0.85f), 0.54f, Paint.Hex(0x2FBF6F))
    {
        Lid = Paint.Accent,
        Opening = 54,
        Frown = 6,
    };

    protected override Vector3 HornRoot => new(0.45f, 2.25f, -0.1f);

    /// <summary>
    /// Places the regalia only, as there are no crest spines to start from it.
    /// </summary>
    protected override Vector3 Forehead => new(0, 2.5f, 0.6f);

    /// <summary>
    /// The tip drawn at z 1.85 moves to 0.85 + 1.12 × 1.00 = 1.97, while the eyes at 0.85 stay put.
    /// </summary>
    protected override float SnoutStretch => 1.12f;

    protected override void DrawFace(MeshBuilder mesh)
    {
        mesh.Loft(Skull, 10,
            new(-1.25f, 1.25f, 0, 0), new(-0.8f, 1.35f, 0.72f, 0.7f), new(0.1f, 1.5f, 1.3f, 1),
            new(0.9f, 1.5f, 1.15f, 0.74f), new(1.6f, 1.4f, 0.7f, 0.42f), new(1.85f, 1.35f, 0, 0));
        mesh.BothSides(() =>
        {
            mesh.Ball(Paint.Secondary, new Vector3(0.48f, 1.25f, 1.62f), new Vector3(0.62f, 0.38f, 0.52f), sides: 8, bands: 4);
            mesh.Nostril(Paint.Primary, 0.31f, new Vector3(0.25f, 1.66f, 1.75f));
            mesh.Fang(0.36f, new Vector3(0.62f, 1, 1.8f));
            // Brows pass above the eyes, which are centred at y 2, and are a shade lighter than
            // the muzzle so that they stand out from it.
            mesh.Lock(Paint.Secondary.Shade(1.15f), 0.25f,
                new(0.25f, 2.5f, 0.55f), new(0.95f, 2.8f, 0.45f), new(1.5f, 2.25f, 0.55f));
            mesh.Whisker(Hair.Gold, new(0.9f, 1.3f, 1.7f), new(2.2f, 1, 1.9f), new(2.4f, 2.1f, 0.9f), new(1.9f, 1.7f, 0.5f));
        });
    }

    // Its curls cover the middle of its head.
    protected override int CrestSpines => 0;

    protected override void DrawMane(MeshBuilder mesh, Growth growth)
    {
        // Curls keep the accent colour for life; only the locks behind them change paint with the
        // stage of growth.
        mesh.Ruff(Nape, 7, 118, growth.ManeSize, () => mesh.Bead(Paint.Accent, 0.47f, new Vector3(0, 1.32f, 0.1f)));
        mesh.Ruff(Nape, 4, 72, growth.ManeSize, () =>
            mesh.Lock(ManePaint(growth), 0.46f, new(0, 0.6f, -0.1f), new(0, 1.05f, -0.8f), new(0, 0.95f, -1.45f)));
    }

    protected override void DrawJaw(MeshBuilder mesh)
    {
        mesh.Mandible(Paint.Secondary, front: 1.95f, backWidth: 1.1f, chinWidth: 0.8f);
        // The beard hangs from the jaw mesh so that it moves when the mouth opens. That mesh is
        // kept for each level of detail and shared by all stages of growth, so the beard cannot
        // lengthen with age.
        mesh.Spray(new Vector3(0, 0.55f, 1.3f), 3, 45, 1, () =>
            mesh.Barb(Hair.Mane, 0.3f, default, new(0, -0.3f, 0.4f), new(0, -0.3f, 0.9f)));
    }
}
