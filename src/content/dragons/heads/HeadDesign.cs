using System.Collections.Concurrent;
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>The three meshes of a head. The jaw has its origin at its hinge, and the eyes at their pivot.</summary>
internal sealed record HeadMeshes(Mesh Skull, Mesh Jaw, Mesh Eyes, Vector3 EyePivot)
{
    public static Vector3 Hinge { get; } = new(0, 0.8f, 0.1f);
}

/// <summary>A shape of head that several skins share. It faces +z, with the floor at y = 0 and the neck at z = −1.</summary>
internal abstract class HeadDesign
{
    private readonly ConcurrentDictionary<int, (Mesh Jaw, Mesh Eyes)> _movingPartsByDetail = new();

    /// <summary>The middle of the back of the head, which manes radiate from.</summary>
    protected static Vector3 Nape { get; } = new(0, 1.3f, -0.45f);

    protected abstract Eye Eye { get; }

    protected virtual Vector3 HornRoot => new(0.5f, 2.1f, -0.4f);

    protected virtual Vector3 Forehead => new(0, 2.4f, 0.2f);

    public HeadMeshes Build(int detail, Growth growth, Action<MeshBuilder, Growth> horn, Action<MeshBuilder>? ornament)
    {
        Mesh skull = Slimmed.Build(detail, (mesh, finery) =>
        {
            DrawFace(mesh);
            mesh.At(Nape * (1 - finery), () => DrawMane(mesh, growth), scale: new Vector3(finery));
            mesh.BothSides(() => mesh.At(HornRoot, () => horn(mesh, growth), scale: new Vector3(growth.HornSize)));
            Regalia.Draw(mesh, growth, Forehead, finery);

            // Ornaments move outwards with the mane, which would otherwise swallow them.
            float size = growth.ManeSize * finery;
            mesh.At(Nape * (1 - size), () => ornament?.Invoke(mesh), scale: new Vector3(size));
        });
        (Mesh jaw, Mesh eyes) = _movingPartsByDetail.GetOrAdd(detail, BuildMovingParts);
        return new HeadMeshes(skull, jaw, eyes, Eye.Pivot);
    }

    /// <summary>The paint of a mane, whose tips turn to the colour of horn with age.</summary>
    protected static Fade ManePaint(Growth growth) => growth.Stage < 2 ? Hair.Mane : Hair.Tipped;

    protected abstract void DrawFace(MeshBuilder mesh);

    protected abstract void DrawMane(MeshBuilder mesh, Growth growth);

    protected abstract void DrawJaw(MeshBuilder mesh);

    private (Mesh Jaw, Mesh Eyes) BuildMovingParts(int detail) =>
        (MeshBuilder.Build(detail, mesh => mesh.At(-HeadMeshes.Hinge, () => DrawJaw(mesh))), MeshBuilder.Build(detail, Eye.Draw));
}
