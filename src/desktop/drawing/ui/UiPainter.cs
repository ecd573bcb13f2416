/*
 * Paints world labels and canvases by walking their object trees, after Begin has set the canvas
 * and the matrix from screen units to pixels. Paint draws a node's own graphics through
 * GraphicPainter and then its children over them, in a recursion through PaintChildren. Placement
 * and opacity go down as arguments, while masks are kept as clips on the canvas itself.
 */
using SkiaSharp;

namespace WyrmArena.Desktop.Drawing.UI;

/// <summary>Walks UI trees in drawing order, carrying their placement, opacity and masks down to each graphic.</summary>
internal sealed class UiPainter(GraphicPainter graphics) : IDisposable
{
    private readonly SKRoundRect _mask = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _screenToPixels;

    public void Begin(SKCanvas canvas, PixelSize size)
    {
        // Screen units run up from the bottom and pixels down from the top: with a screen 1080
        // high and a picture of 2160, a y of 0 lands on row 2160 and 1080 on row 0.
        Vector2 scale = size.Vector / Screen.Size;
        (_canvas, _screenToPixels) = (canvas, new Matrix3x2(scale.X, 0, 0, -scale.Y, 0, size.Height));
        graphics.Begin(canvas, scale.Y);
    }

    public void PaintLabels(List<WorldLabel> labels, Camera camera)
    {
        PaintLabels(labels, camera, onTop: false);
        PaintLabels(labels, camera, onTop: true);
    }

    private void PaintLabels(List<WorldLabel> labels, Camera camera, bool onTop)
    {
        foreach (WorldLabel label in labels)
        {
            // A label that stands a little outside the screen may still reach into it.
            if (label.OnTop == onTop && label.Project(camera) is var (point, zoom)
                && new Box2(-Screen.Size / 2, Screen.Size * 1.5f).Contains(point))
            {
                // The zoom comes first in the product, so it scales the label about its own point
                // and not about the screen's corner.
                PaintChildren(label.Object, Matrix3x2.CreateScale(zoom) * At(point), 1);
            }
        }
    }

    public void PaintCanvases(Scene scene)
    {
        // The cover is left out of the loop and painted last, so it lies over the other canvases
        // wherever it stands in the list.
        UiCanvas? cover = scene.Engine.Host?.Cover;
        for (int i = 0; i < scene.Canvases.Count; i++)
        {
            if (scene.Canvases[i] != cover)
                Paint(scene.Canvases[i].Object, At(Screen.Size / 2), 1);
        }

        if (cover is not null)
            Paint(cover.Object, At(Screen.Size / 2), 1);
    }

    /// <summary>The pictures and rectangles painted since the last time that it was asked.</summary>
    public int TakeCount() => graphics.TakeCount();

    public void EndFrame() => graphics.EndFrame();

    public void Dispose()
    {
        graphics.Dispose();
        _mask.Dispose();
    }

    private Matrix3x2 At(Vector2 screenPoint) => Matrix3x2.CreateTranslation(screenPoint) * _screenToPixels;

    private void Paint(SceneObject node, in Matrix3x2 place, float opacity)
    {
        if (node.Get<OpacityGroup>() is { IsRunning: true } group)
            opacity *= MathF.Min(group.Opacity, 1);
        // Opacity only shrinks on the way down, so nothing beneath this node could show.
        if (opacity <= 0)
            return;
        foreach (Component component in node.Components)
        {
            if (component is UiGraphic { IsRunning: true, Color.A: > 0 } graphic && node.HasRect)
                graphics.Paint(graphic, new Placement(place, node.Rect.Bounds), opacity);
        }

        // The node's own graphics are already painted, so its mask clips only the children.
        if (node.HasRect && node.Get<ClipMask>() is { IsRunning: true } mask)
            PaintMasked(node, mask.CornerRadius, place, opacity);
        else
            PaintChildren(node, place, opacity);
    }

    private void PaintMasked(SceneObject node, float cornerRadius, in Matrix3x2 place, float opacity)
    {
        var placement = new Placement(place, node.Rect.Bounds);
        _canvas.Save();
        // The clip is set in the node's local units but stays put on the canvas when graphics set
        // their own matrices later. Nested masks narrow each other, and Restore frees the siblings
        // that follow.
        _canvas.SetMatrix(placement.Matrix);
        _mask.SetRect(placement.Rect, cornerRadius, cornerRadius);
        _canvas.ClipRoundRect(_mask, antialias: cornerRadius > 0);
        PaintChildren(node, place, opacity);
        _canvas.Restore();
    }

    private void PaintChildren(SceneObject parent, in Matrix3x2 place, float opacity)
    {
        foreach (SceneObject child in parent.Children.AsSpan())
        {
            // A page that was closed while the game stood still is only swept away in the next frame.
            if (!child.IsShown || child.IsDoomed)
                continue;
            child.Pose();
            Matrix4x4 local = child.LocalMatrix;
            var flat = new Matrix3x2(local.M11, local.M12, local.M21, local.M22, local.M41, local.M42);
            // A child scaled to nothing on an axis covers no area, so its whole subtree is
            // skipped.
            if (flat.GetDeterminant() != 0)
                Paint(child, flat * place, opacity);
        }
    }
}
