/*
 * Builds the host's pictures, captions and buttons in calls that chain: Picture and Caption make a
 * child through Place, and Clickable, Blocking and Outlined then alter what was made. Sprites are
 * parsed from the assembly's resources on first use and kept in a static cache that the overlays
 * share.
 */
using System.Collections.Concurrent;

namespace WyrmArena.HostApp;

/// <summary>The few widgets of the host, which cannot reach the game's kit; each is placed from its parent's centre.</summary>
internal static class Widgets
{
    public static readonly Rgba Plum = Rgba.Hex(0x4A2140);
    public static readonly Rgba Muted = Rgba.Hex(0x8E6470);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC933);
    public static readonly Rgba Dim = Rgba.Hex(0x1B1033, 0.7f);

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    /// <summary>One of this assembly's sprites, at its natural size unless given another.</summary>
    public static SceneObject Picture(this SceneObject parent, string spriteName, float x, float y, Vector2? size = null)
    {
        Sprite sprite = Sprites.GetOrAdd(spriteName, Load);
        return Place("host_" + spriteName, parent, x, y, size ?? sprite.Size).Add(new UiImage { Sprite = sprite }).Object;
    }

    /// <summary>
    /// The box is as wide as the parent and as high as the font size, so the parent's own size sets
    /// the room for the text.
    /// </summary>
    public static UiText Caption(this SceneObject parent, string text, float size, float x, float y, Rgba color) =>
        Place("host_text", parent, x, y, parent.Rect.Size with { Y = size })
            .Add(new UiText { Text = text, FontSize = size, Bold = true, Color = color });

    /// <summary>
    /// The outline thickens with the letters: size 28 gives 3, size 42 gives 4.
    /// </summary>
    public static void Outlined(this UiText text) => (text.OutlineColor, text.OutlineWidth) = (Plum, 1 + text.FontSize / 14);

    public static SceneObject Blocking(this SceneObject picture)
    {
        picture.Require<UiImage>().TakesPresses = true;
        return picture;
    }

    public static SceneObject Clickable(this SceneObject picture, string name, Action clicked)
    {
        // Replaces the name taken from the sprite, which several pictures may share, so that the
        // button can be found by a constant such as CloseButton.
        picture.Name = name;
        picture.Add<UiButton>().Clicked += clicked;
        picture.Add<PressDip>();
        return picture.Blocking();
    }

    private static SceneObject Place(string name, SceneObject parent, float x, float y, Vector2 size)
    {
        var widget = new SceneObject(name, parent);
        widget.Add(new UiRect { ExtraSize = size }).AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    private static Sprite Load(string name)
    {
        // The resource name is the bare sprite name; if there is no such resource the stream is
        // null and the reader's constructor throws.
        using var file = new StreamReader(typeof(Widgets).Assembly.GetManifestResourceStream(name)!);
        return VectorSprite.Parse("Host/" + name, file.ReadToEnd());
    }

    private sealed class PressDip : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => Object.LocalScale = new Vector3(0.94f);

        /// <summary>
        /// Returns to 1, not to an earlier scale, so a picture with a scale of its own would lose
        /// it after a press.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => Object.LocalScale = Vector3.One;
    }
}
