namespace WyrmArena.Desktop.Drawing;

/// <summary>Where the game's screen stands in a window: as large as fits, and centred.</summary>
public readonly record struct Letterbox(PixelSize Window)
{
    public PixelSize Picture => PixelSize.Near(Screen.Size * MathF.Min(Stretch.X, Stretch.Y));

    public int Left => (Window.Width - Picture.Width) / 2;

    public int Top => (Window.Height - Picture.Height) / 2;

    private Vector2 Stretch => Window.Vector / Screen.Size;

    /// <summary>The screen point under a pixel, which counts from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => Flipped((pixel - new Vector2(Left, Top)) / Picture.Vector) * Screen.Size;

    public Vector2 ToPixel(Vector2 screenPoint) => Flipped(screenPoint / Screen.Size) * Picture.Vector + new Vector2(Left, Top);

    private static Vector2 Flipped(Vector2 share) => share with { Y = 1 - share.Y };
}
