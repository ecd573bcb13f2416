using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>A cell of a skin grid, which only logs its presses.</summary>
public sealed class SkinGridItemUI : UICommonBase
{
    public void backgroundClickEvent(PointerEvent pointer) => Log.Info("Skin Grid Item on clicked");
}
