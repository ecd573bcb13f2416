using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>The dragon of the palace walls: a broad muzzle, long whiskers and a mane of flames.</summary>
internal sealed class ImperialHead : HeadDesign
{
    private static readonly Eye Eyes = new(new Vector3(0.56f, 2, 0.5f), 0.54f, Paint.Hex(0xF58A1F)) { Frown = 14, Opening = 62 };

    protected override void DrawFace(MeshBuilder mesh)
    {
        mesh.Loft(Paint.Primary, 10, new(-1.2f, 1.35f, 0, 0), new(-0.85f, 1.35f, 0.85f, 0.75f), new(-0.1f, 1.45f, 1.2f, 0.92f),
            new(0.6f, 1.42f, 1.05f, 0.66f), new(1.15f, 1.35f, 0.62f, 0.4f), new(1.7f, 1.42f, 0.6f, 0.38f), new(2.05f, 1.4f, 0, 0));
        mesh.Loft(Paint.Secondary, 8, new(0.3f, 1.08f, 1.1f, 0.26f), new(1.1f, 1.08f, 0.8f, 0.26f), new(1.7f, 1.14f, 0.92f, 0.34f),
            new(2.08f, 1.16f, 0.62f, 0.26f), new(2.2f, 1.16f, 0, 0));
        Eyes.Draw(mesh);
        mesh.BothSides(() =>
        {
            mesh.Nostril(Paint.Primary, 0.32f, new Vector3(0.33f, 1.62f, 1.78f));
            mesh.Fang(0.4f, new Vector3(0.58f, 0.98f, 1.75f));
            mesh.Lock(Hair.Mane, 0.2f, new(0.25f, 2.5f, 0.42f), new(0.9f, 2.75f, 0.25f), new(1.1f, 2.3f, 0), new(1.55f, 2.75f, -0.2f));
            mesh.Whisker(Hair.Horn, new(0.7f, 1.3f, 1.8f), new(2.5f, 1, 2.2f), new(1.2f, 1.5f, 0.4f), new(2.45f, 1.75f, 0.2f));
        });
    }

    protected override void DrawMane(MeshBuilder mesh, Growth growth)
    {
        mesh.Ruff(Nape, 8, 118, growth.Size, () =>
            mesh.Lock(ManePaint(growth), 0.4f, new(0, 0.65f, 0.2f), new(0, 1.35f, -0.1f), new(0, 1, -0.8f), new(0, 1.5f, -1.25f)));
        mesh.At(Nape, () => mesh.Lock(Hair.Mane, 0.36f, new(0, 0.85f, 0.3f), new(0, 1.55f, -0.3f), new(0, 1.25f, -1.4f)), scale: new(growth.Size));
    }

    protected override void DrawJaw(MeshBuilder mesh)
    {
        mesh.Mandible(Paint.Secondary, front: 1.95f, backWidth: 1, chinWidth: 0.66f);
        mesh.Lock(Hair.Mane, 0.26f, new(0, 0.6f, 1.45f), new(0, 0.2f, 1.7f), new(0, 0.15f, 2.15f));
    }
}
