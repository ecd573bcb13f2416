namespace WyrmArena.Tests;

/// <summary>Bare UI objects for tests that need no real page.</summary>
public static class Widgets
{
    public static SceneObject Area(this SceneObject? parent, string name, float width, float height, float x = 0, float y = 0)
    {
        var area = new SceneObject(name, parent);
        area.Add(new UiRect { ExtraSize = new Vector2(width, height) }).AnchoredPosition = new Vector2(x, y);
        area.Add(new UiImage { TakesPresses = true });
        return area;
    }

    /// <summary>Anchors and pivots an area at its parent's top left corner.</summary>
    public static SceneObject AtTopLeft(this SceneObject area)
    {
        area.Rect.AnchorMin = area.Rect.AnchorMax = area.Rect.Pivot = Vector2.UnitY;
        return area;
    }

    public static void Drag(this TestGame game, Vector2 from, Vector2 by, bool release = true)
    {
        game.AwaitPressable(from);
        game.Engine.Input.PointerDown(from);
        game.Engine.Input.PointerMove(from + by);
        if (release)
            game.Engine.Input.PointerUp(from + by);
        game.Step();
    }
}
