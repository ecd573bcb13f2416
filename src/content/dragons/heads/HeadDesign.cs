using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>A shape of head that several skins share. It faces +z, with the floor at y = 0 and the neck at z = −1.</summary>
internal abstract class HeadDesign
{
    private readonly Lazy<Mesh> _jaw;
    private readonly Lazy<Mesh> _eyes;

    protected HeadDesign()
    {
        _jaw = new Lazy<Mesh>(() => MeshBuilder.Build(mesh => mesh.At(-Hinge, () => DrawJaw(mesh))));
        _eyes = new Lazy<Mesh>(() => MeshBuilder.Build(Eye.Draw));
    }

    public static Vector3 Hinge { get; } = new(0, 0.8f, 0.1f);

    /// <summary>The lower jaw, with its origin at the <see cref="Hinge"/>.</summary>
    public Mesh Jaw => _jaw.Value;

    public abstract Eye Eye { get; }

    /// <summary>Both eyes, with their origin at their pivot.</summary>
    public Mesh Eyes => _eyes.Value;

    /// <summary>The middle of the back of the head, which manes radiate from.</summary>
    protected static Vector3 Nape { get; } = new(0, 1.3f, -0.45f);

    protected virtual Vector3 HornRoot => new(0.5f, 2.1f, -0.4f);

    protected virtual Vector3 Forehead => new(0, 2.4f, 0.2f);

    public Mesh BuildSkull(Growth growth, Action<MeshBuilder, Growth> horn, Action<MeshBuilder>? ornament) => MeshBuilder.Build(mesh =>
    {
        DrawFace(mesh);
        DrawMane(mesh, growth);
        mesh.BothSides(() => mesh.At(HornRoot, () => horn(mesh, growth), scale: new Vector3(growth.HornSize)));
        Regalia.Draw(mesh, growth, Forehead);

        // Ornaments move outwards with the mane, which would otherwise swallow them.
        mesh.At(Nape * (1 - growth.ManeSize), () => ornament?.Invoke(mesh), scale: new Vector3(growth.ManeSize));
    });

    /// <summary>The paint of a mane, whose tips turn to the colour of horn with age.</summary>
    protected static Fade ManePaint(Growth growth) => growth.Stage < 2 ? Hair.Mane : Hair.Tipped;

    protected abstract void DrawFace(MeshBuilder mesh);

    protected abstract void DrawMane(MeshBuilder mesh, Growth growth);

    protected abstract void DrawJaw(MeshBuilder mesh);
}
