using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>A row of the list-style result pages.</summary>
public sealed class ResultRankListItemUI : UICommonBase
{
    public Sprite? activeBackground { get; set; }

    public void Init(int rank, string name, int score)
    {
        SetText("rankTxt", $"{rank}{Tool.GetNumberSuffix(rank)}");
        SetText("nameTxt", name);
        SetText("scoreTxt", Tool.GetNumberAbbreviation(score));
    }

    public void SetActiveBackground()
    {
        UiImage background = Widget<UiImage>("background");
        (background.Sprite, background.Color) = (activeBackground, Rgba.White);
    }
}
