/*
 * Fills in HeadDesign for a heavy, horned head by giving its eye and drawing its face, mane and
 * lower jaw. The upper fangs are drawn with the face, the tusks and lower fangs with the jaw, so
 * they take the jaw's offset. Growth scales the mane but not the face or jaw.
 */
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>A boss: a scowl under spiked brows, burning eyes and the tusks of a boar.</summary>
internal sealed class TyrantHead : HeadDesign
{
    /// <summary>
    /// With a slit, Eye paints the pupil's disc in light iris colour instead of ink, then lays an
    /// ink oval over it, squeezed to a quarter of its width.
    /// </summary>
    protected override Eye Eye { get; } = new(new Vector3(0.6f, 1.85f, 0.62f), 0.46f, Paint.Hex(0xFFE23A).Shade(1.2f))
    {
        White = Paint.Accent.Shade(1.3f),
        Gaze = new Vector2(-18, 20),
        Opening = 26,
        Frown = 30,
        IsSlit = true,
    };

    protected override void DrawFace(MeshBuilder mesh)
    {
        mesh.Loft(Skull, 8,
            new(-1.3f, 1.25f, 0, 0), new(-0.85f, 1.3f, 0.72f, 0.68f), new(-0.05f, 1.42f, 1.3f, 0.95f),
            new(0.65f, 1.35f, 1.1f, 0.6f), new(1.2f, 1.28f, 0.78f, 0.38f), new(1.8f, 1.35f, 0.86f, 0.44f),
            new(2.12f, 1.3f, 0.55f, 0.3f), new(2.2f, 1.28f, 0, 0));
        // The nose horn stands at x = 0, so it stays outside BothSides, which would draw it twice
        // in one place.
        mesh.Lock(Hair.Horn, 0.22f, new(0, 1.55f, 1.45f), new(0, 2.1f, 1.6f), new(0, 2.45f, 1.25f));
        mesh.BothSides(() =>
        {
            mesh.Nostril(Paint.Primary, 0.29f, new Vector3(0.42f, 1.6f, 1.85f));
            mesh.Lock(Hair.Tipped, 0.24f, new(0.1f, 2, 1), new(0.8f, 2.45f, 0.8f), new(1.65f, 2.85f, 0.1f));
            mesh.Lock(Hair.Horn, 0.22f, new(1, 1.15f, 0.3f), new(1.8f, 1.1f, 0.3f), new(2.05f, 1.5f, 0.9f));
            mesh.Whisker(Hair.Mane, new(0.7f, 1.35f, 1.8f), new(2.6f, 0.7f, 2.3f), new(1.9f, 1.2f, 0.8f), new(3, 2, 0.6f));
            mesh.Fang(0.65f, new Vector3(0.5f, 1.1f, 1.95f));
            mesh.Fang(0.32f, new Vector3(0.18f, 1.08f, 2.07f));
            mesh.Fang(0.4f, new Vector3(0.68f, 1.1f, 1.2f));
        });
    }

    // Its mane already stands up along the middle of its head.
    protected override int CrestSpines => 0;

    /// <summary>
    /// Nine locks over 240 degrees stand 30 apart, and the odd count puts the fifth one upright.
    /// </summary>
    protected override void DrawMane(MeshBuilder mesh, Growth growth) => mesh.Ruff(Nape, 9, 120, growth.ManeSize, () =>
        mesh.Lock(Hair.Mane, 0.42f, new(0, 0.7f, 0), new(0, 1.7f, -0.1f), new(0, 1.5f, -0.8f), new(0, 2.3f, -1.1f)));

    protected override void DrawJaw(MeshBuilder mesh) => mesh.At(new Vector3(0, -0.08f, 0), () =>
    {
        mesh.Mandible(Paint.Secondary, front: 2.2f, backWidth: 1.15f, chinWidth: 0.85f);
        mesh.BothSides(() =>
        {
            mesh.Lock(Features.Ivory, 0.19f, new(0.65f, 0.7f, 1.65f), new(1.2f, 0.95f, 1.8f), new(1.1f, 1.85f, 1.75f));
            // A negative length points a fang up: the tip is the root minus the length, so 0.75
            // rises to 1.09, while the thickness comes from the absolute value.
            mesh.Fang(-0.34f, new Vector3(0.3f, 0.75f, 2.03f));
        });
    });
}
