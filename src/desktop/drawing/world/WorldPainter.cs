using Silk.NET.OpenGL;

namespace WyrmArena.Desktop.Drawing.World;

/// <summary>A view's batches, ready to be drawn whole or band by band, through the view's matrices.</summary>
/// <param name="Triangles">How many triangles its copies have in all.</param>
/// <param name="HasNewTextures">
/// Whether a texture was made for it, which the driver completes at its first draw: two contexts that did so at once would
/// both write it, so such a view is drawn whole.
/// </param>
internal readonly record struct ReadyView(
    List<ReadyBatch> Batches, Matrix4x4 ToView, Matrix4x4 ToClip, int Triangles, bool HasNewTextures);

/// <summary>
/// Lists what a view shows, holds its meshes and textures in the driver, and draws it into the bound framebuffer, with one
/// instanced call for each batch.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    private const int MeshBudget = 24 << 20;
    private const int TextureBudget = 16 << 20;

    // A portrait's parts lie round the origin, so its view reaches this many half-heights to either side of it.
    private const float PortraitDepth = 20;

    // What a rehearsal draws: a few pixels of each surface.
    private static readonly Matrix4x4 SpeckPlace = Matrix4x4.CreateScale(0.05f) * Matrix4x4.CreateRotationX(-MathF.PI / 2);
    private static readonly VectorSprite SpeckTexture = new("speck", Vector2.One, """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><rect width="1" height="1" fill="#FFF"/></svg>
        """);

    private readonly GL _gl;
    private readonly PassPainter _painter;
    private readonly DrawList _list = new();
    private readonly SceneSurvey _survey;
    private readonly List<ReadyBatch> _ready = [];
    private readonly BoundedCache<Mesh, GlMesh> _meshes;
    private readonly BoundedCache<VectorSprite, GlTexture> _textures;
    private int _texturesMade;

    public WorldPainter(GL gl, SvgArt art)
    {
        (_gl, _painter, _survey) = (gl, new PassPainter(gl), new SceneSurvey(_list));
        _meshes = new(MeshBudget, mesh => new GlMesh(gl, mesh), mesh => mesh.Bytes);
        _textures = new(TextureBudget, sprite => Made(new GlTexture(gl, art, sprite)), texture => texture.Size.Bytes);
    }

    /// <summary>Draws what a camera sees, and adds the scene's running labels to the list if there is one.</summary>
    public void Paint(Camera camera, List<WorldLabel>? labels) => Paint(Ready(camera, labels));

    /// <summary>
    /// Lists what a camera sees and gets the driver's meshes and textures for it, so that other contexts can draw bands of
    /// it while this one draws its own; adds the scene's running labels to the list if there is one.
    /// </summary>
    public ReadyView Ready(Camera camera, List<WorldLabel>? labels)
    {
        Matrix4x4 toView = camera.View;
        Matrix4x4 toClip = toView * camera.Projection;
        _list.Begin(toClip);
        _survey.Run(camera, labels);
        return Ready(toView, toClip);
    }

    /// <summary>Draws a view whole, or only the copies that may reach a band's rows.</summary>
    public void Paint(in ReadyView view, Band? band = null)
    {
        Stage(view, band);
        PaintStaged(view);
    }

    /// <summary>Hands the driver the copies of a view, or those that may reach a band's rows, to be painted next.</summary>
    public void Stage(in ReadyView view, Band? band) => _painter.Stage(_gl, view.Batches, band?.Culling(view.ToClip));

    /// <summary>Draws what was staged of the view.</summary>
    public void PaintStaged(in ReadyView view) => _painter.DrawStaged(view.Batches, view.ToView, view.ToClip);

    public void Paint(ModelSprite portrait)
    {
        (float height, float depth) = (2 * portrait.OrthographicSize, PortraitDepth * portrait.OrthographicSize);
        var toClip = Matrix4x4.CreateOrthographicLeftHanded(height * portrait.Size.X / portrait.Size.Y, height, -depth, depth);
        _list.Begin(toClip);
        foreach (PosedMesh part in portrait.Parts)
            _list.Add(part.Mesh, part.Surface, part.Place, part.Palette, Rgba.White);
        Paint(Ready(Matrix4x4.Identity, toClip));
    }

    /// <summary>
    /// Draws a speck of each surface that every view of an arena has, in the state of its pass, into the bound framebuffer, so
    /// that a software renderer makes its code for each now rather than in the first picture: opaque meshes, lit and plain,
    /// textured floors and shadows.
    /// </summary>
    /// <returns>The specks, which another context may draw too until the next view is listed.</returns>
    public ReadyView Rehearse()
    {
        var toClip = Matrix4x4.CreateOrthographicLeftHanded(2, 2, -1, 1);
        _list.Begin(toClip);
        foreach (Surface surface in (Surface[])[Surface.Toon, Surface.Unlit, new(Shading.Toon, SpeckTexture),
                     new(Shading.Unlit, SpeckTexture), new(Shading.Translucent, SpeckTexture)])
        {
            _list.Add(BlobShadow.Mesh, surface, SpeckPlace, Palette.Plain, Rgba.White);
        }

        ReadyView specks = Ready(Matrix4x4.Identity, toClip);
        Paint(specks);
        _ = TakeCounts();
        return specks;
    }

    /// <summary>Compiles every kind of shader ahead of the pictures that will want them.</summary>
    public void PrepareShaders() => _painter.PrepareShaders();

    /// <summary>The triangles and draw calls since the last time that it was asked.</summary>
    public (int Triangles, int DrawCalls) TakeCounts() => _painter.TakeCounts();

    /// <summary>How many meshes the driver has let go, whose layouts other contexts may still hold.</summary>
    public int MeshesDropped => _meshes.Dropped;

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
        _painter.EndFrame();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
    }

    private GlTexture Made(GlTexture texture)
    {
        _texturesMade++;
        return texture;
    }

    private ReadyView Ready(in Matrix4x4 toView, in Matrix4x4 toClip)
    {
        _ready.Clear();
        (int texturesBefore, int triangles) = (_texturesMade, 0);
        for (Pass pass = Pass.Solid; pass <= Pass.Glow; pass++)
        {
            foreach ((BatchKey batch, List<Instance> copies) in _list.InOrder(pass))
            {
                GlTexture? texture = batch.Texture is null ? null : _textures[batch.Texture];
                _ready.Add(new ReadyBatch(pass, new(batch.Shading, texture is not null), _meshes[batch.Mesh], texture,
                    batch.IsMirrored, batch.Mesh.TriangleCount, copies));
                triangles += copies.Count * batch.Mesh.TriangleCount;
            }
        }

        return new ReadyView(_ready, toView, toClip, triangles, _texturesMade != texturesBefore);
    }
}
