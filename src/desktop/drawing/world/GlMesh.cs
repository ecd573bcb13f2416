using Silk.NET.OpenGL;

namespace WyrmArena.Desktop.Drawing.World;

/// <summary>
/// A mesh in the driver's memory. Its buffers are shared between GL contexts, but the layout that wires them to the buffer
/// that instances stream through is not, so each context wires its own.
/// </summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private static readonly (int Count, GLEnum Type)[] VertexFields =
        [(3, GLEnum.Float), (3, GLEnum.Float), (4, GLEnum.Float), (1, GLEnum.Int), (2, GLEnum.Float)];

    private static readonly (int Count, GLEnum Type)[] InstanceFields =
        [.. Enumerable.Repeat((4, GLEnum.Float), sizeof(Instance) / sizeof(Vector4))];

    private readonly GL _gl;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GlMesh(GL gl, Mesh mesh)
    {
        (_gl, _vertices, _indices, Bounds) = (gl, gl.GenBuffer(), gl.GenBuffer(), mesh.Bounds);
        (Vertex[] vertices, int[] indices) = Weld(mesh);
        IndexCount = (uint)indices.Length;
        Bytes = vertices.Length * sizeof(Vertex) + indices.Length * sizeof(int);
        // Uploaded as plain data, since what binds indices is the layout of a context.
        gl.BindBuffer(GLEnum.ArrayBuffer, _indices);
        gl.BufferData<int>(GLEnum.ArrayBuffer, indices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, vertices, GLEnum.StaticDraw);
    }

    public int Bytes { get; }

    public uint IndexCount { get; }

    public Box3 Bounds { get; }

    /// <summary>Whether its buffers are gone, so that a context can let its layout for it go too.</summary>
    public bool IsDisposed { get; private set; }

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

    /// <summary>Makes a layout, in the context current on this thread, that reads this mesh and the copies in that buffer.</summary>
    public uint Wire(GL gl, uint instanceBuffer)
    {
        uint layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        Describe(gl, 0, sizeof(Vertex), divisor: 0, VertexFields);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        Describe(gl, (uint)VertexFields.Length, sizeof(Instance), divisor: 1, InstanceFields);
        return layout;
    }

    /// <summary>Points the bound layout's copies at the instance buffer's copies from that one on.</summary>
    public static void PointAtCopies(GL gl, uint instanceBuffer, int first)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        Point(gl, (uint)VertexFields.Length, sizeof(Instance), first * sizeof(Instance), InstanceFields);
    }

    public void Dispose()
    {
        _gl.DeleteBuffers([_vertices, _indices]);
        IsDisposed = true;
    }

    private static void Describe(GL gl, uint attribute, int stride, uint divisor, (int Count, GLEnum Type)[] fields)
    {
        for (uint i = 0; i < fields.Length; i++)
        {
            gl.EnableVertexAttribArray(attribute + i);
            gl.VertexAttribDivisor(attribute + i, divisor);
        }

        Point(gl, attribute, stride, 0, fields);
    }

    private static void Point(GL gl, uint attribute, int stride, int start, (int Count, GLEnum Type)[] fields)
    {
        int offset = start;
        foreach ((int count, GLEnum type) in fields)
        {
            gl.VertexAttribPointer(attribute++, count, type, false, (uint)stride, (void*)offset);
            offset += count * sizeof(float);
        }
    }
}
