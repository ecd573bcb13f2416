using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace WyrmArena.Desktop.Drawing.World;

/// <summary>Draws meshes into the bound framebuffer, with one instanced call for each batch.</summary>
internal sealed class WorldPainter : IDisposable
{
    private const int MeshBudget = 24 << 20;
    private const int TextureBudget = 16 << 20;

    // PERF: a software renderer sets triangles up on this thread, and its other threads only start filling them at a flush.
    private const int TrianglesPerFlush = 16_000;

    // A portrait's parts lie round the origin, so its view reaches this many half-heights to either side of it.
    private const float PortraitDepth = 20;

    // What a rehearsal draws: a few pixels of each surface.
    private static readonly Matrix4x4 SpeckPlace = Matrix4x4.CreateScale(0.05f) * Matrix4x4.CreateRotationX(-MathF.PI / 2);
    private static readonly VectorSprite SpeckTexture = new("speck", Vector2.One, """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><rect width="1" height="1" fill="#FFF"/></svg>
        """);

    private readonly GL _gl;
    private readonly uint _instanceBuffer;
    private readonly DrawList _list = new();
    private readonly SceneSurvey _survey;
    private readonly Dictionary<(Shading, bool IsTextured), MeshShader> _shaders = [];
    private readonly BoundedCache<Mesh, GlMesh> _meshes;
    private readonly BoundedCache<VectorSprite, GlTexture> _textures;
    private int _unflushedTriangles;
    private int _triangles;
    private int _drawCalls;

    public WorldPainter(GL gl, SvgArt art)
    {
        (_gl, _instanceBuffer, _survey) = (gl, gl.GenBuffer(), new SceneSurvey(_list));
        _meshes = new(MeshBudget, mesh => new GlMesh(gl, mesh, _instanceBuffer), mesh => mesh.Bytes);
        _textures = new(TextureBudget, sprite => new GlTexture(gl, art, sprite), texture => texture.Size.Bytes);
    }

    /// <summary>Draws what a camera sees, and adds the scene's running labels to the list if there is one.</summary>
    public void Paint(Camera camera, List<WorldLabel>? labels)
    {
        Matrix4x4 toView = camera.View;
        Matrix4x4 toClip = toView * camera.Projection;
        _list.Begin(toClip);
        _survey.Run(camera, labels);
        DrawPasses(toView, toClip);
    }

    public void Paint(ModelSprite portrait)
    {
        (float height, float depth) = (2 * portrait.OrthographicSize, PortraitDepth * portrait.OrthographicSize);
        var toClip = Matrix4x4.CreateOrthographicLeftHanded(height * portrait.Size.X / portrait.Size.Y, height, -depth, depth);
        _list.Begin(toClip);
        foreach (PosedMesh part in portrait.Parts)
            _list.Add(part.Mesh, part.Surface, part.Place, part.Palette, Rgba.White);
        DrawPasses(Matrix4x4.Identity, toClip);
    }

    /// <summary>
    /// Draws a speck of each surface that every view of an arena has, in the state of its pass, into the bound framebuffer, so
    /// that a software renderer makes its code for each now rather than in the first picture: opaque meshes, lit and plain,
    /// textured floors and shadows.
    /// </summary>
    public void Rehearse()
    {
        var toClip = Matrix4x4.CreateOrthographicLeftHanded(2, 2, -1, 1);
        _list.Begin(toClip);
        foreach (Surface surface in (Surface[])[Surface.Toon, Surface.Unlit, new(Shading.Toon, SpeckTexture),
                     new(Shading.Unlit, SpeckTexture), new(Shading.Translucent, SpeckTexture)])
        {
            _list.Add(BlobShadow.Mesh, surface, SpeckPlace, Palette.Plain, Rgba.White);
        }

        DrawPasses(Matrix4x4.Identity, toClip);
        _ = TakeCounts();
    }

    /// <summary>The triangles and draw calls since the last time that it was asked.</summary>
    public (int Triangles, int DrawCalls) TakeCounts()
    {
        (int, int) counts = (_triangles, _drawCalls);
        (_triangles, _drawCalls) = (0, 0);
        return counts;
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (MeshShader shader in _shaders.Values)
            shader.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _gl.DeleteBuffer(_instanceBuffer);
    }

    private void DrawPasses(in Matrix4x4 toView, in Matrix4x4 toClip)
    {
        TakeOverFromSkia();
        MeshShader? inUse = null;
        for (Pass pass = Pass.Solid; pass <= Pass.Glow; pass++)
        {
            SetBlended(pass >= Pass.Shadow);
            foreach ((BatchKey batch, List<Instance> copies) in _list.InOrder(pass))
            {
                if (ShaderFor(batch) is var shader && shader != inUse)
                    (inUse = shader).Use(toView, toClip);
                Draw(batch, copies);
            }
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.BindVertexArray(0);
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

    /// <summary>Compiles every kind of shader ahead of the pictures that will want them.</summary>
    public void PrepareShaders()
    {
        foreach (Shading shading in Enum.GetValues<Shading>())
        {
            _ = ShaderFor((shading, false));
            _ = ShaderFor((shading, true));
        }
    }

    private MeshShader ShaderFor(BatchKey batch) => ShaderFor((batch.Shading, batch.Texture is not null));

    private MeshShader ShaderFor((Shading Shading, bool IsTextured) kind)
    {
        if (!_shaders.TryGetValue(kind, out MeshShader? shader))
            _shaders[kind] = shader = new MeshShader(_gl, kind.Shading, kind.IsTextured);
        return shader;
    }

    private void Draw(BatchKey batch, List<Instance> copies)
    {
        if (batch.Texture is not null)
            _textures[batch.Texture].Bind();
        GlMesh mesh = _meshes[batch.Mesh];

        // In a left-handed world the front of a triangle is the side from which it runs clockwise.
        _gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _instanceBuffer);
        _gl.BufferData<Instance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(copies), GLEnum.StreamDraw);
        mesh.Draw(copies.Count);
        int triangles = copies.Count * batch.Mesh.TriangleCount;
        (_triangles, _drawCalls) = (_triangles + triangles, _drawCalls + 1);
        _unflushedTriangles += triangles;
        if (_unflushedTriangles < TrianglesPerFlush)
            return;
        _gl.Flush();
        _unflushedTriangles = 0;
    }
}
