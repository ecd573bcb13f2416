/*
 * Fills an icon and its label together through Init, looking both widgets up by name at each use.
 */
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>An icon with a label.</summary>
public sealed class IconWithTextUI : UICommonBase
{
    private UiImage _icon => Widget<UiImage>("icon");

    private UiText _text => Widget<UiText>("text");

    public void Init(string iconResPath, string text)
    {
        _icon.Load(iconResPath);
        _text.Text = text;
    }
}
