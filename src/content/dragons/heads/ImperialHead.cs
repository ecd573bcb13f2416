using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>The dragon of the palace walls: a broad muzzle, long whiskers and a mane of flames.</summary>
internal sealed class ImperialHead : HeadDesign
{
    protected override void DrawFace(MeshBuilder mesh)
    {
        mesh.Loft(Paint.Primary, 10, new(-1.2f, 1.35f, 0, 0), new(-0.85f, 1.35f, 0.85f, 0.75f), new(-0.1f, 1.4f, 1.2f, 0.98f),
            new(0.6f, 1.4f, 1, 0.75f), new(1.15f, 1.2f, 0.75f, 0.42f), new(1.7f, 1.25f, 0.88f, 0.47f), new(2.05f, 1.25f, 0.6f, 0.33f), new(2.17f, 1.25f, 0, 0));
        new Eye(new Vector3(0.58f, 2, 0.5f), 0.52f, Paint.Hex(0xF59A1F)).Draw(mesh);
        mesh.BothSides(() => mesh.Whisker(Hair.Horn, new(0.7f, 1.3f, 1.75f), new(2.4f, 1.1f, 2.1f), new(1.3f, 1.6f, 0.3f), new(2.5f, 1.7f, 0)));
    }

    protected override void DrawMane(MeshBuilder mesh, Growth growth) => mesh.Ruff(new Vector3(0, 1.3f, -0.4f), 7, 110, growth.Size, () =>
        mesh.Lock(Hair.Mane, 0.42f, new(0, 0.6f, 0), new(0, 1.4f, -0.2f), new(0, 1.55f, -1.2f)));

    protected override void DrawJaw(MeshBuilder mesh) =>
        mesh.Loft(Paint.Secondary, 8, new(-0.4f, 0.7f, 0, 0), new(0.2f, 0.65f, 0.95f, 0.35f), new(1.6f, 0.7f, 0.65f, 0.22f), new(1.95f, 0.72f, 0, 0));
}
