using WyrmArena.Framework;

namespace WyrmArena.Screens;

/// <summary>Fits what was laid out for the reference screen to the canvas of its scene.</summary>
public static class CanvasFit
{
    /// <summary>The least scale at which something of that size covers the canvas.</summary>
    public static float ScaleToCover(Vector2 size)
    {
        Vector2 canvas = GameEngine.Current.Scene.Find(SceneNames.Canvas)?.Rect.Size ?? Screen.Size;
        return Math.Max(canvas.X / size.X, canvas.Y / size.Y);
    }

    /// <summary>Enlarges a widget by as much as the canvas exceeds the reference screen.</summary>
    public static void FitToCanvas(this SceneObject widget, float depth = 0) =>
        widget.LocalScale = new Vector3(new Vector2(ScaleToCover(Screen.Size)), depth);
}
