/*
 * Builds the rules page from a fixed table, with one row for each leaderboard and two closing
 * lines about titles. The page needs no figures from the game, so a change of rule is a change to
 * the table's text.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Rankings;

/// <summary>What each leaderboard counts, and when it starts afresh.</summary>
internal static class RankRuleLayout
{
    /// <summary>
    /// Rows appear in the order of this table.
    /// </summary>
    private static readonly (string Icon, string Board, string Period, string Rule)[] Rules =
    [
        ("Icon/Title/Global/0", "全球榜", "每月重置", "比限时模式的最高等级"),
        ("Icon/Title/Day/0", "每日榜", "每日重置", "比限时模式当天的最高等级"),
        ("Icon/Title/Kill/0", "击杀榜", "每月重置", "比限时模式的累计击杀"),
        ("Icon/Title/Endless/0", "无尽榜", "每周重置", "比无尽模式的最高等级"),
        ("Icon/Title/Bounty/0", "赏金榜", "每周重置", "比赏金模式的累计赏金"),
    ];

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<RankRuleUICtr>();
        page.Backdrop();
        SceneObject panel = page.Panel("rr_box", "排行规则", 640, 860);
        panel.CloseButton("rr_closeBtn");
        foreach ((int place, (string icon, string board, string period, string rule)) in Rules.Index())
        {
            // The five rows are centred from 148 to 652. A sixth would fall at 778 and run into
            // the closing lines, which stand at 748 and 786 in a panel of 860.
            SceneObject row = panel.Row("rule", 556, 114).AtTop(0, 148 + place * 126);
            row.Icon("badge", icon, 112).AtLeft(76, 2);
            row.Label("board", board, 30, 200).LeftAligned().AtLeft(150, 22);
            row.Label("period", period, 22, 120).Tinted(Theme.DeepJade).RightAligned().AtRight(22, 22);
            row.Label("text", rule, 25, 384).Tinted(Theme.Muted).LeftAligned().AtLeft(150, -18);
        }

        // This label and the next are one sentence broken over two lines, so they must be changed
        // together.
        panel.Label("titles", "全球、每日、击杀榜的前三名", 26).AtBottom(0, 112);
        panel.Label("titles", "与无尽、赏金榜的榜首可获得称号", 26).AtBottom(0, 74);
        return page;
    }
}
