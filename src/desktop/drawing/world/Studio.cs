using SkiaSharp;

namespace WyrmArena.Desktop.Drawing.World;

/// <summary>Makes the pictures of meshes that the UI shows: live camera views and still portraits.</summary>
internal sealed class Studio(WorldPainter world, Func<PixelSize, GlCanvas> newCanvas) : IDisposable
{
    // With its samples and depths a view weighs ten times its picture, so it is kept only while it is shown.
    private const int ViewBudget = 0;
    private const int Supersampling = 2;

    private readonly BoundedCache<(RenderTarget Target, PixelSize Size), GlCanvas> _views =
        new(ViewBudget, key => newCanvas(key.Size), canvas => canvas.Size.Bytes);

    /// <summary>What the target's camera sees now; null when no running camera draws into it.</summary>
    public SKImage? Film(Scene scene, RenderTarget target, PixelSize size)
    {
        for (int i = scene.Cameras.Count - 1; i >= 0; i--)
        {
            if (scene.Cameras[i] is not { Subject: CameraSubject.World } camera || camera.Target != target)
                continue;
            GlCanvas view = _views[(target, size)];
            view.Begin(camera.Background);
            world.Paint(camera, null);
            view.End();
            return view.Image;
        }

        return null;
    }

    public SKImage Photograph(ModelSprite sprite, PixelSize size)
    {
        using GlCanvas canvas = newCanvas(PixelSize.Near(size.Vector * Supersampling));
        canvas.Begin(Rgba.Clear);
        world.Paint(sprite);
        canvas.End();
        using SKImage large = canvas.Read();
        return Raster.Resize(large, size);
    }

    public void EndFrame() => _views.EndFrame();

    public void Dispose() => _views.Dispose();
}
