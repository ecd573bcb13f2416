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

    /// <summary>How far the horns lean and sweep outwards, so that from behind they stand clear of the skull.</summary>
    protected virtual Vector2 HornSplay => new(10, 24);

    /// <summary>How many times its own length the face and its jaw are drawn, stretched about the eyes.</summary>
    protected virtual float SnoutStretch => 1;

    /// <summary>How many spines run down the middle of the skull, from the brow back.</summary>
    protected virtual int CrestSpines => 3;

    /// <summary>The paint of a skull, whose back lies in shade, so that seen from behind it is not a flat ball.</summary>
    protected static Fade Skull { get; } = new(Paint.Primary, Paint.Primary) { Shadow = new Vector3(0, -0.1f, -0.32f) };

    public HeadMeshes Build(int detail, Growth growth, Action<MeshBuilder, Growth> horn, Action<MeshBuilder>? ornament)
    {
        Mesh skull = Slimmed.Build(detail, (mesh, finery) =>
        {
            Lengthened(mesh, () => DrawFace(mesh));
            DrawCrest(mesh, finery);
            mesh.At(Nape * (1 - finery), () => DrawMane(mesh, growth), scale: new Vector3(finery));
            var splay = new Vector3(0, -HornSplay.Y, -HornSplay.X);
            mesh.BothSides(() => mesh.At(HornRoot, () => horn(mesh, growth), splay, new Vector3(growth.HornSize * finery)));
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

    /// <summary>One of the spines down the middle of the skull, which grows from the origin up and back.</summary>
    protected virtual void DrawCrestSpine(MeshBuilder mesh) =>
        mesh.Barb(Hair.Mane, 0.3f, default, new Vector3(0, 0.7f, -0.15f), new Vector3(0, 0.75f, -0.6f));

    // A row of spines down the middle of the skull shows from above which way the head points.
    private void DrawCrest(MeshBuilder mesh, float finery)
    {
        (Vector3 first, Vector3 last) = (Forehead + new Vector3(0, -0.15f, -0.35f), Nape + new Vector3(0, 0.55f, -0.2f));
        for (int spine = 0; spine < CrestSpines; spine++)
        {
            Vector3 root = Vector3.Lerp(first, last, spine / MathF.Max(1, CrestSpines - 1));
            mesh.At(root, () => DrawCrestSpine(mesh), scale: new Vector3((1 - 0.18f * spine) * finery));
        }
    }

    // A face and its jaw stretch along their length about the eyes, which stay where they are.
    private void Lengthened(MeshBuilder mesh, Action draw) =>
        mesh.At(Vector3.UnitZ * Eye.Centre.Z * (1 - SnoutStretch), draw, scale: new Vector3(1, 1, SnoutStretch));

    private (Mesh Jaw, Mesh Eyes) BuildMovingParts(int detail) => (
        MeshBuilder.Build(detail, mesh => mesh.At(-HeadMeshes.Hinge, () => Lengthened(mesh, () => DrawJaw(mesh)))),
        MeshBuilder.Build(detail, Eye.Draw));
}
