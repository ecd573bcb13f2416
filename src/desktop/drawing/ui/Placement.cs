using SkiaSharp;

namespace WyrmArena.Desktop.Drawing.UI;

/// <summary>A UI object's rectangle in Skia's terms, where y runs down, and the matrix that takes it to pixels.</summary>
internal readonly struct Placement(in Matrix3x2 place, Box2 bounds)
{
    public SKRect Rect { get; } = new(bounds.Min.X, -bounds.Max.Y, bounds.Max.X, -bounds.Min.Y);

    public SKMatrix Matrix { get; } = new(place.M11, -place.M21, place.M31, place.M12, -place.M22, place.M32, 0, 0, 1);

    /// <summary>How many pixels one local unit covers.</summary>
    public float Scale => MathF.Max(float.Hypot(Matrix.ScaleX, Matrix.SkewY), float.Hypot(Matrix.SkewX, Matrix.ScaleY));
}
