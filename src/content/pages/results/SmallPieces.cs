using WyrmArena.Content.Kit;
using WyrmArena.Framework.UI;

namespace WyrmArena.Content.Pages;

/// <summary>The pieces that widgets load on their own.</summary>
internal static class SmallPieces
{
    private const float FlyingSize = 64;

    /// <summary>One coin or gem of a burst.</summary>
    public static SceneObject Flying(string name, string icon) =>
        Layout.Piece(name, FlyingSize, FlyingSize).With(new UiImage { Sprite = GameContent.Sprite(icon), KeepsAspect = true });

    /// <summary>The toast that a widget shows over itself.</summary>
    public static SceneObject Tip()
    {
        SceneObject tip = Layout.Page<TipBox>();
        tip.Plaque("tip_box", 480, 72).OutlinedLabel("tip_lab", "").Stretched(28, 0, 28, 0);
        return tip;
    }
}
