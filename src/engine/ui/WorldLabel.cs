namespace WyrmArena.Engine.UI;

/// <summary>Shows its object's UI children, laid out in canvas units, upright at a point of the world.</summary>
public sealed class WorldLabel : Component
{
    /// <summary>The point that the label stands on, above the object's origin, in its local units.</summary>
    public float Lift { get; set; }

    /// <summary>How many of the object's local units one canvas unit covers.</summary>
    public float UnitSize { get; set; } = 0.03f;

    /// <summary>The least magnification on screen, which keeps a distant label legible.</summary>
    public float MinZoom { get; set; } = 1;

    public float MaxZoom { get; set; } = 1.5f;

    /// <summary>Whether it is painted over the other labels, as the player's own is, so that no rival's hides it.</summary>
    public bool OnTop { get; set; }

    /// <summary>The label's screen point and magnification through a camera; null when it is behind it.</summary>
    public (Vector2 Point, float Zoom)? Project(Camera camera)
    {
        float scale = Object.WorldScale.Y;
        Vector3 foot = Object.Position + Vector3.UnitY * (Lift * scale);
        Vector3 point = camera.WorldToScreen(foot);
        float zoom = camera.WorldToScreen(foot + camera.Object.Right * (UnitSize * scale)).X - point.X;
        return point.Z > 0 ? (point.AsVector2(), Math.Clamp(zoom, MinZoom, MaxZoom)) : null;
    }
}
