namespace WyrmArena.Engine.Graphics;

/// <summary>A mesh corner. Its colour is multiplied by the model's palette colour in <paramref name="Slot"/>.</summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Rgba Color, PaletteSlot Slot, Vector2 TexturePoint = default);

/// <summary>
/// Triangles that never change and may be shared; the front of a, b, c is the side that (b − a) × (c − a) points to.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Box3 Bounds { get; } = Box3.Around(vertices.Select(vertex => vertex.Position));

    /// <summary>How far the farthest corner lies from the origin.</summary>
    public float Reach { get; } = vertices.Max(vertex => vertex.Position.Length());
}
