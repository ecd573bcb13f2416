using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>The dragon of the palace walls: a broad muzzle, long whiskers and a mane of flames.</summary>
internal sealed class ImperialHead : HeadDesign
{
    protected override Eye Eye { get; } = new(new Vector3(0.56f, 2, 0.5f), 0.54f, Paint.Hex(0xF58A1F)) { Frown = 10 };

    // Its face turns aside from a camera behind it, and horns swept out as far as others' would cross its near cheek.
    protected override Vector2 HornSplay => new(10, 6);

    protected override void DrawFace(MeshBuilder mesh)
    {
        mesh.Loft(Skull, 10,
            new(-1.25f, 1.2f, 0, 0), new(-0.8f, 1.28f, 0.64f, 0.62f), new(-0.05f, 1.45f, 1.18f, 0.92f),
            new(0.6f, 1.42f, 1.05f, 0.66f), new(1.15f, 1.35f, 0.62f, 0.4f), new(1.7f, 1.42f, 0.6f, 0.38f),
            new(2.05f, 1.4f, 0, 0));
        mesh.Loft(Paint.Secondary, 8,
            new(0.3f, 1.08f, 1.1f, 0.26f), new(1.1f, 1.08f, 0.8f, 0.26f), new(1.7f, 1.14f, 0.92f, 0.34f),
            new(2.08f, 1.16f, 0.62f, 0.26f), new(2.2f, 1.16f, 0, 0));
        mesh.BothSides(() =>
        {
            mesh.Nostril(Paint.Primary, 0.32f, new Vector3(0.33f, 1.62f, 1.78f));
            mesh.Fang(0.4f, new Vector3(0.58f, 0.98f, 1.75f));
            mesh.Lock(Hair.Mane, 0.2f,
                new(0.2f, 2.45f, 0.2f), new(0.8f, 2.7f, 0.05f), new(1.15f, 2.2f, 0.1f), new(1.65f, 2.55f, 0.1f));
            mesh.Whisker(Hair.Gold, new(0.5f, 1.45f, 1.75f), new(2.1f, 1.8f, 2), new(1.4f, 0.2f, 0.7f), new(2.5f, 1.1f, -0.4f));
        });
    }

    // Its mane of flames already stands up along the middle of its head.
    protected override int CrestSpines => 0;

    protected override void DrawMane(MeshBuilder mesh, Growth growth)
    {
        mesh.Ruff(Nape, 7, 112, growth.ManeSize, () =>
            mesh.Lock(ManePaint(growth), 0.42f,
                new(0, 0.7f, 0), new(0, 1.4f, -0.2f), new(0, 1.15f, -0.85f), new(0, 1.75f, -1.2f)));
        mesh.BothSides(() =>
            mesh.Lock(Hair.Mane, 0.3f, new(0.9f, 1.25f, 0.35f), new(1.6f, 1.2f, 0.1f), new(1.95f, 1.5f, -0.45f)));
    }

    protected override void DrawJaw(MeshBuilder mesh)
    {
        mesh.Mandible(Paint.Secondary, front: 1.95f, backWidth: 1, chinWidth: 0.66f);
        mesh.Lock(Hair.Mane, 0.26f, new(0, 0.6f, 1.45f), new(0, 0.2f, 1.7f), new(0, 0.15f, 2.15f));
    }
}
