using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>A row of the local ranking.</summary>
public sealed class RankItemUI : UICommonBase
{
    public Sprite? activeBackground { get; set; }

    public void Init(int rank, string name, int score)
    {
        SetText("rankTopTxt", rank.ToText());
        SetText("rankTxt", rank.ToText());
        SetText("nameTxt", name);
        SetText("scoreTxt", score.ToText());
    }

    public void SetActiveBackground() => Widget<UiImage>("backgroundImg").Sprite = activeBackground;
}
