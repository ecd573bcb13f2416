/*
 * Builds the result page shared by the controllers derived from ListResultPage. Build takes the
 * controller as T and the match kind as a number, which here decides the title and whether the
 * second figure is a bounty or a level. Figure makes the two wells at the top, and Row makes the
 * eight rows of the list, all with blank texts.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Modes;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The list-style result pages: the player's place and score, over the top seven and one more row.</summary>
internal static class ListResultLayout
{
    /// <summary>
    /// Seven leaders and the one extra row.
    /// </summary>
    private const int Rows = 8;
    private const float RowWidth = 596;
    private const float RowPitch = 80;

    public static SceneObject Build<T>(int mode) where T : ListResultPage, new()
    {
        SceneObject page = Layout.Page<T>();
        page.Curtain();
        page.Confetti();
        SceneObject panel = page.Panel("board", MatchModes.Title(mode), 670, 946).At(0, 40);
        bool isBounty = mode == MatchModes.Bounty;
        Figure(panel, "result_rankTxt", Icons.Trophy, "名次").AtTop(-153, 156);
        Figure(panel, "result_levelTxt", isBounty ? Icons.Coins : Icons.LevelUp, isBounty ? "赏金" : "等级").AtTop(153, 156);

        // The pivot is at the top edge, so 244 is where the list begins; its 640 units end at 884
        // in a panel of 946.
        SceneObject list = panel.Group("result_rankList", RowWidth, Rows * RowPitch).Pivoted(0.5f, 1).AtTop(0, 244);
        for (int i = 0; i < Rows; i++)
            Row(list).AtTop(0, (i + 0.5f) * RowPitch);
        // The panel's lower edge is at 40 - 473 = -433 and the button's top at -466, so the button
        // stands clear below it.
        page.Button("result_continueBtn", "继续", width: 400, height: 108).At(0, -520);
        return page;
    }

    /// <summary>
    /// Both wells are called "figure", and only the value's label has a name of its own to be found
    /// by.
    /// </summary>
    private static SceneObject Figure(SceneObject panel, string name, string icon, string caption)
    {
        SceneObject well = panel.Well("figure", 290, 140);
        well.Icon("figureIcon", icon, 88).AtLeft(60);
        well.Label("caption", caption, 26, 150).AtRight(94, 38).Tinted(Theme.Muted);
        well.Label(name, "", 58, 160).AtRight(94, -16).Tinted(Theme.Red);
        return well;
    }

    private static SceneObject Row(SceneObject list)
    {
        // With a pitch of 80, this leaves 6 between rows.
        const float Height = 74;
        SceneObject row = list.Group("row", RowWidth, Height)
            .With(new ResultRankListItemUI { activeBackground = GameContent.Sprite("Kit/RowLit") });
        row.Row("background", RowWidth, Height);
        // The lit background lies over the plain one and starts hidden, so showing it is enough to
        // mark a row.
        row.Row("background1", RowWidth, Height, highlighted: true).Hidden();
        row.Label("rankTxt", "", 30, 96).AtLeft(66, 2).Tinted(Theme.Red);
        row.Label("nameTxt", "", 30, 250).LeftAligned().AtLeft(134, 2);
        // The coin spans 154 to 198 from the right, between the score, which ends at 148, and the
        // name.
        row.Icon("coinIcon", Icons.Coin, 44).AtRight(176, 2);
        row.Label("scoreTxt", "", 30, 122).RightAligned().AtRight(26, 2);
        return row;
    }
}
