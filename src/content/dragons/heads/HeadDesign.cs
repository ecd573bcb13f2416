using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>A shape of head that several skins share. It faces +z, with the floor at y = 0 and the neck at z = −1.</summary>
internal abstract class HeadDesign
{
    private readonly Lazy<Mesh> _jaw;

    protected HeadDesign() => _jaw = new Lazy<Mesh>(() => MeshBuilder.Build(mesh => mesh.At(-Hinge, () => DrawJaw(mesh))));

    public static Vector3 Hinge { get; } = new(0, 0.8f, 0.1f);

    /// <summary>The lower jaw, with its origin at the <see cref="Hinge"/>.</summary>
    public Mesh Jaw => _jaw.Value;

    protected virtual Vector3 HornRoot => new(0.5f, 2.1f, -0.4f);

    public void DrawSkull(MeshBuilder mesh, Growth growth, Action<MeshBuilder, Growth> horn)
    {
        DrawFace(mesh);
        DrawMane(mesh, growth);
        mesh.BothSides(() => mesh.At(HornRoot, () => horn(mesh, growth), scale: new Vector3(growth.Size)));
    }

    protected abstract void DrawFace(MeshBuilder mesh);

    protected abstract void DrawMane(MeshBuilder mesh, Growth growth);

    protected abstract void DrawJaw(MeshBuilder mesh);
}
