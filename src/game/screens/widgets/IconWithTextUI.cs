using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>An icon with a label.</summary>
public sealed class IconWithTextUI : UICommonBase
{
    public void Init(string iconResPath, string text)
    {
        SetSprite("icon", iconResPath);
        SetText("text", text);
    }
}
