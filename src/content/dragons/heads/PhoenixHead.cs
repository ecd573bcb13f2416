/*
 * Fills in HeadDesign for one head: an eye, two anchor points and overrides that draw the face,
 * crest, mane and jaw into the mesh they are handed. Paired parts are written for the right side
 * and mirrored by BothSides. The numbers share one space, with x to the side, y up and z towards
 * the beak, so a change to the skull may need matching changes in the beak and jaw.
 */
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>A dragon of the phoenix's line: a golden beak, long lashes and a fan of feathers.</summary>
internal sealed class PhoenixHead : HeadDesign
{
    protected override Eye Eye { get; } = new(new Vector3(0.58f, 1.9f, 0.6f), 0.54f, Paint.Hex(0xD8328C))
    {
        Opening = 48,
        Frown = 16,
        Lid = Paint.Accent,
    };

    protected override Vector3 HornRoot => new(0.3f, 2.25f, -0.1f);

    protected override Vector3 Forehead => new(0, 2.35f, 0.55f);

    protected override void DrawFace(MeshBuilder mesh)
    {
        mesh.Loft(Skull, 10,
            new(-1.2f, 1.28f, 0, 0), new(-0.85f, 1.32f, 0.7f, 0.62f), new(-0.3f, 1.45f, 1.05f, 0.92f),
            new(0.35f, 1.5f, 1.15f, 0.95f), new(0.85f, 1.45f, 0.95f, 0.75f), new(1.15f, 1.4f, 0.55f, 0.45f),
            new(1.25f, 1.38f, 0, 0));
        // A ring gives z, height, half-width and half-height. The first ring lies inside the
        // skull, which hides its open back. The last has no size, so it closes the tip, hooked
        // down past the jaw's end at 1.9.
        mesh.Loft(Hair.Gold, 8,
            new(0.7f, 1.3f, 0.78f, 0.48f), new(1.35f, 1.35f, 0.62f, 0.45f), new(1.9f, 1.25f, 0.36f, 0.34f),
            new(2.2f, 1, 0.14f, 0.2f), new(2.26f, 0.66f, 0, 0));
        mesh.BothSides(() =>
        {
            mesh.Patch(Eye.Ink, new Vector3(0.24f, 1.72f, 1.42f), new Vector2(0.07f, 0.11f), new Vector2(-60, 25));
            mesh.Barb(Eye.Ink, 0.1f, new(1, 2.1f, 0.55f), new(1.35f, 2.15f, 0.45f), new(1.55f, 2.5f, 0.3f));
            mesh.Lock(Paint.Secondary, 0.36f, new(0.65f, 1.15f, 0.8f), new(1.4f, 1, 0.5f), new(1.75f, 1.3f, -0.2f));
            mesh.Whisker(Hair.Horn, new(0.6f, 1.15f, 1.2f), new(1.9f, 0.7f, 1.9f), new(1.7f, 1, 0.6f), new(2.5f, 1.2f, 0.4f));
        });
    }

    // Two broad feathers make a crest that stands out as far as three spines would.
    protected override int CrestSpines => 2;

    protected override void DrawCrestSpine(MeshBuilder mesh) =>
        mesh.Feather(Hair.Tipped, 0.42f, default, new Vector3(0, 0.9f, -0.2f), new Vector3(0, 1.15f, -0.95f));

    protected override void DrawMane(MeshBuilder mesh, Growth growth)
    {
        // Seven feathers over 210 degrees stand 35 apart, the fourth upright. The second row has
        // four, so none is upright: its inner pair rolls about 21 degrees, into the gaps beside
        // the middle feather.
        mesh.Ruff(Nape, 7, 105, growth.ManeSize, () =>
            mesh.Feather(ManePaint(growth), 0.4f, new(0, 0.7f, 0.1f), new(0, 1.3f, -0.35f), new(0, 1.85f, -1.1f)));
        mesh.Ruff(Nape, 4, 62, growth.ManeSize, () =>
            mesh.Feather(Hair.Tipped, 0.34f, new(0, 0.6f, -0.3f), new(0, 0.9f, -0.9f), new(0, 0.95f, -1.6f)));
    }

    protected override void DrawJaw(MeshBuilder mesh) =>
        mesh.Mandible(Hair.Gold.Root, front: 1.9f, backWidth: 0.85f, chinWidth: 0.4f);
}
