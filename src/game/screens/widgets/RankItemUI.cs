/*
 * Writes one contestant's rank, name and score into a ranking row; RankUICtr calls Init for each
 * row and then repaints the player's own background.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>A row of the local ranking.</summary>
public sealed class RankItemUI : UICommonBase
{
    public Sprite? activeBackground { get; set; }

    private UiImage _backgroundImg => Widget<UiImage>("backgroundImg");

    private UiText _rankTopTxt => Widget<UiText>("rankTopTxt");

    private UiText _rankTxt => Widget<UiText>("rankTxt");

    private UiText _nameTxt => Widget<UiText>("nameTxt");

    private UiText _scoreTxt => Widget<UiText>("scoreTxt");

    public void Init(int rank, string name, int score)
    {
        // Both rank texts get the same number.
        _rankTopTxt.Text = rank.ToText();
        _rankTxt.Text = rank.ToText();
        _nameTxt.Text = name;
        _scoreTxt.Text = score.ToText();
    }

    /// <summary>
    /// Replaces the background with whatever activeBackground holds, including null if it was not
    /// set.
    /// </summary>
    public void SetActiveBackground() => _backgroundImg.Sprite = activeBackground;
}
