using Silk.NET.OpenGL;

namespace WyrmArena.Desktop.Drawing.World;

/// <summary>A mesh in the driver's memory, wired to the buffer that its instances stream through.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private static readonly (int Count, GLEnum Type)[] VertexFields =
        [(3, GLEnum.Float), (3, GLEnum.Float), (4, GLEnum.Float), (1, GLEnum.Int), (2, GLEnum.Float)];

    private static readonly (int Count, GLEnum Type)[] InstanceFields =
        [.. Enumerable.Repeat((4, GLEnum.Float), sizeof(Instance) / sizeof(Vector4))];

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GlMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (Vertex[] vertices, int[] indices) = Weld(mesh);
        _indexCount = (uint)indices.Length;
        Bytes = vertices.Length * sizeof(Vertex) + indices.Length * sizeof(int);
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, vertices, GLEnum.StaticDraw);
        Describe(0, sizeof(Vertex), divisor: 0, VertexFields);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        Describe((uint)VertexFields.Length, sizeof(Instance), divisor: 1, InstanceFields);
    }

    public int Bytes { get; }

    /// <summary>
    /// The mesh's triangles over one copy of each distinct corner, numbered in the order that the triangles first use them.
    /// A modelled seam or tip often repeats a corner exactly, and a software renderer shades every copy of it.
    /// </summary>
    public static (Vertex[] Vertices, int[] Indices) Weld(Mesh mesh)
    {
        var numbers = new Dictionary<Vertex, int>(mesh.Vertices.Length);
        List<Vertex> vertices = new(mesh.Vertices.Length);
        int[] indices = new int[mesh.Indices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            Vertex corner = mesh.Vertices[mesh.Indices[i]];
            if (!numbers.TryGetValue(corner, out int number))
            {
                numbers[corner] = number = vertices.Count;
                vertices.Add(corner);
            }

            indices[i] = number;
        }

        return ([.. vertices], indices);
    }

    public void Draw(int copies)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElementsInstanced(GLEnum.Triangles, _indexCount, GLEnum.UnsignedInt, null, (uint)copies);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Describe(uint attribute, int stride, uint divisor, (int Count, GLEnum Type)[] fields)
    {
        int offset = 0;
        foreach ((int count, GLEnum type) in fields)
        {
            _gl.EnableVertexAttribArray(attribute);
            _gl.VertexAttribPointer(attribute, count, type, false, (uint)stride, (void*)offset);
            _gl.VertexAttribDivisor(attribute++, divisor);
            offset += count * sizeof(float);
        }
    }
}
