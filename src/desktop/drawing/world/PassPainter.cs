using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace WyrmArena.Desktop.Drawing.World;

/// <summary>One batch of a view, with what the driver holds for it, ready for any context to draw.</summary>
internal readonly record struct ReadyBatch(
    Pass Pass, MeshShader.Kind Shader, GlMesh Mesh, GlTexture? Texture, bool IsMirrored, int Triangles, List<Instance> Copies);

/// <summary>
/// Draws a view's batches, pass by pass, into the framebuffer bound in the GL context of the thread that made it, with that
/// context's own shaders, layouts and instance buffer: a second context drawing a band of the same view shares the meshes
/// and textures but none of these.
/// </summary>
internal sealed class PassPainter : IDisposable
{
    // PERF: a software renderer sets triangles up on this thread, and its other threads only start filling them at a flush.
    private const int TrianglesPerFlush = 16_000;

    private readonly GL _gl;
    private readonly uint _instanceBuffer;
    private readonly Dictionary<MeshShader.Kind, MeshShader> _shaders = [];
    private readonly Dictionary<GlMesh, uint> _layouts = [];
    private readonly List<GlMesh> _gone = [];

    // Each batch's first copy in the instance buffer, and after the last batch the count of all.
    private readonly List<int> _firstCopies = [];
    private Instance[] _culledCopies = new Instance[1024];
    private int _culledCount;
    private int _unflushedTriangles;
    private int _triangles;
    private int _drawCalls;

    public PassPainter(GL gl) => (_gl, _instanceBuffer) = (gl, gl.GenBuffer());

    /// <summary>Compiles every kind of shader ahead of the pictures that will want them.</summary>
    public void PrepareShaders()
    {
        foreach (Shading shading in Enum.GetValues<Shading>())
        {
            _ = ShaderFor(new(shading, false));
            _ = ShaderFor(new(shading, true));
        }
    }

    /// <summary>Draws the batches in their order; with a band's culling, only the copies that may reach its rows.</summary>
    public void Draw(List<ReadyBatch> batches, in Matrix4x4 toView, in Matrix4x4 toClip, Frustum? band = null)
    {
        Stage(_gl, batches, band);
        DrawStaged(batches, toView, toClip);
    }

    /// <summary>Lays the copies of every batch that a band's culling keeps end to end in this painter's instance buffer.</summary>
    /// <remarks>
    /// A software renderer that writes a buffer looks through every context's work in flight for a use of it, without the
    /// others' locks: one context writing while another draws can read what the other is freeing, and the game crashes. So
    /// the copies of both bands are handed to the driver before either band is drawn, one write each, and drawing them
    /// writes nothing.
    /// </remarks>
    public void Stage(GL gl, List<ReadyBatch> batches, Frustum? band = null)
    {
        Cull(batches, band);
        Upload(gl);
    }

    /// <summary>Lays the copies of every batch that a band's culling keeps end to end, to be uploaded next.</summary>
    /// <remarks>It makes no call to the driver, so any thread may do it while another context draws.</remarks>
    public void Cull(List<ReadyBatch> batches, Frustum? band = null)
    {
        _firstCopies.Clear();
        _culledCount = 0;
        foreach (ReadyBatch batch in batches)
        {
            _firstCopies.Add(_culledCount);
            if (_culledCopies.Length < _culledCount + batch.Copies.Count)
                Array.Resize(ref _culledCopies, (int)BitOperations.RoundUpToPowerOf2((uint)(_culledCount + batch.Copies.Count)));
            foreach (Instance copy in CollectionsMarshal.AsSpan(batch.Copies))
            {
                if (band is not { } sides || sides.Sees(batch.Mesh.Bounds, copy.Place))
                    _culledCopies[_culledCount++] = copy;
            }
        }

        _firstCopies.Add(_culledCount);
    }

    /// <summary>
    /// Writes the culled copies into this painter's instance buffer, through the calling thread's context, which may be another
    /// one than the painter's.
    /// </summary>
    public void Upload(GL gl)
    {
        if (_culledCount == 0)
            return;
        gl.BindBuffer(GLEnum.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(GLEnum.ArrayBuffer, _culledCopies.AsSpan(0, _culledCount), GLEnum.StreamDraw);
    }

    /// <summary>Draws the batches that were staged last, in their order.</summary>
    public void DrawStaged(List<ReadyBatch> batches, in Matrix4x4 toView, in Matrix4x4 toClip)
    {
        if (_firstCopies.Count != batches.Count + 1)
            throw new InvalidOperationException("The batches to draw are not the ones staged.");
        TakeOverFromSkia();
        MeshShader? inUse = null;
        Pass? pass = null;
        for (int i = 0; i < batches.Count; i++)
        {
            (ReadyBatch batch, int first, int count) = (batches[i], _firstCopies[i], _firstCopies[i + 1] - _firstCopies[i]);
            if (count == 0)
                continue;
            if (batch.Pass != pass)
                SetBlended((pass = batch.Pass) >= Pass.Shadow);
            if (ShaderFor(batch.Shader) is var shader && shader != inUse)
                (inUse = shader).Use(toView, toClip);
            Draw(batch, first, count);
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.BindVertexArray(0);
    }

    /// <summary>The triangles and draw calls since the last time that it was asked.</summary>
    public (int Triangles, int DrawCalls) TakeCounts()
    {
        (int, int) counts = (_triangles, _drawCalls);
        (_triangles, _drawCalls) = (0, 0);
        return counts;
    }

    /// <summary>Lets the layouts of meshes that the driver no longer holds go.</summary>
    public void EndFrame()
    {
        foreach (GlMesh mesh in _layouts.Keys)
        {
            if (mesh.IsDisposed)
                _gone.Add(mesh);
        }

        foreach (GlMesh mesh in _gone)
        {
            _gl.DeleteVertexArray(_layouts[mesh]);
            _layouts.Remove(mesh);
        }

        _gone.Clear();
    }

    public void Dispose()
    {
        foreach (MeshShader shader in _shaders.Values)
            shader.Dispose();
        foreach (uint layout in _layouts.Values)
            _gl.DeleteVertexArray(layout);
        _gl.DeleteBuffer(_instanceBuffer);
    }

    private void TakeOverFromSkia()
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.CullFace(TriangleFace.Back);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
    }

    // Blended meshes are nudged towards the eye, so that a shadow or a decal never fights with the floor under it.
    private void SetBlended(bool blended)
    {
        Switch(EnableCap.Blend, blended);
        Switch(EnableCap.CullFace, !blended);
        Switch(EnableCap.PolygonOffsetFill, blended);
        _gl.PolygonOffset(-1, -4);
        _gl.DepthMask(!blended);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }

    private MeshShader ShaderFor(MeshShader.Kind kind)
    {
        if (!_shaders.TryGetValue(kind, out MeshShader? shader))
            _shaders[kind] = shader = new MeshShader(_gl, kind);
        return shader;
    }

    private unsafe void Draw(ReadyBatch batch, int first, int count)
    {
        batch.Texture?.Bind(_gl);
        if (!_layouts.TryGetValue(batch.Mesh, out uint layout))
            _layouts[batch.Mesh] = layout = batch.Mesh.Wire(_gl, _instanceBuffer);

        // In a left-handed world the front of a triangle is the side from which it runs clockwise.
        _gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.BindVertexArray(layout);
        GlMesh.PointAtCopies(_gl, _instanceBuffer, first);
        _gl.DrawElementsInstanced(GLEnum.Triangles, batch.Mesh.IndexCount, GLEnum.UnsignedInt, null, (uint)count);
        int triangles = count * batch.Triangles;
        (_triangles, _drawCalls) = (_triangles + triangles, _drawCalls + 1);
        _unflushedTriangles += triangles;
        if (_unflushedTriangles < TrianglesPerFlush)
            return;
        _gl.Flush();
        _unflushedTriangles = 0;
    }
}
