namespace WyrmArena.Desktop.Drawing;

/// <summary>A width and a height in pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public Vector2 Vector => new(Width, Height);

    /// <summary>What a picture of this size takes in memory.</summary>
    public int Bytes => Width * Height * 4;

    /// <summary>The nearest size that a picture can have.</summary>
    public static PixelSize Near(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X), 1, LongestSide), Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide));
}
