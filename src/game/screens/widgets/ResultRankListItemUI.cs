/*
 * Fills one row with a place, a name and a shortened score, and can repaint its background to mark
 * the row out.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>A row of the list-style result pages.</summary>
public sealed class ResultRankListItemUI : UICommonBase
{
    public Sprite? activeBackground { get; set; }

    private UiImage _backgroundImg => Widget<UiImage>("background");

    private UiText _rankTxt => Widget<UiText>("rankTxt");

    private UiText _nameTxt => Widget<UiText>("nameTxt");

    private UiText _scoreTxt => Widget<UiText>("scoreTxt");

    public void Init(int rank, string name, int score)
    {
        _rankTxt.Text = $"{rank}{Tool.GetNumberSuffix(rank)}";
        _nameTxt.Text = name;
        _scoreTxt.Text = Tool.GetNumberAbbreviation(score);
    }

    /// <summary>
    /// Paints whatever activeBackground holds at the call, so set that first; white replaces any
    /// tint the image had.
    /// </summary>
    public void SetActiveBackground() => (_backgroundImg.Sprite, _backgroundImg.Color) = (activeBackground, Rgba.White);
}
