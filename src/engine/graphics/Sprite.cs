namespace WyrmArena.Engine.Graphics;

/// <summary>A picture for the UI, with its natural size in canvas units.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    public Vector2 Size { get; } = size;

    public override string ToString() => Name;
}

/// <summary>The widths of a sprite's edges that keep their size when it is stretched.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>One mesh of a <see cref="ModelSprite"/>, placed in the space of its camera.</summary>
public sealed record PosedMesh(Mesh Mesh, Matrix4x4 Place, Surface Surface, Palette Palette);

/// <summary>A portrait of meshes on a clear ground, seen along +z in an orthographic view centred on the origin.</summary>
public sealed class ModelSprite(string name, Vector2 size, float orthographicSize, IReadOnlyList<PosedMesh> parts)
    : Sprite(name, size)
{
    /// <summary>Half the height of the view, in the meshes' units.</summary>
    public float OrthographicSize { get; } = orthographicSize;

    public IReadOnlyList<PosedMesh> Parts { get; } = parts;
}
