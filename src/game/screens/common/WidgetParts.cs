using WyrmArena.Framework;

namespace WyrmArena.Screens;

/// <summary>Fills in the children of a row or a button, whose names are not unique on their page.</summary>
public static class WidgetParts
{
    public static void SetText(this SceneObject widget, string child, string text) => widget.Child<UiText>(child).Text = text;

    public static void SetSprite(this SceneObject widget, string child, string path) =>
        widget.Child<UiImage>(child).Load(path);

    /// <summary>Shows the child with a sprite, or hides it when there is none.</summary>
    public static void SetSpriteOrHide(this SceneObject widget, string child, string? path)
    {
        widget.Child(child).Active = path is not null;
        if (path is not null)
            widget.SetSprite(child, path);
    }

    public static void Load(this UiImage image, string path, bool setNativeSize = false) =>
        ResourcesTool.Instance.LoadSprite(path, image, setNativeSize);
}
