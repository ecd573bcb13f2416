namespace WyrmArena.Engine.Graphics;

/// <summary>The game's fixed screen, with its origin at the bottom left; the window scales and letterboxes it.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;

    public static Vector2 Size => new(Width, Height);
}
