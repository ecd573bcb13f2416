/*
 * Builds the leaderboard page: a strip of tabs over a board whose layers lie on top of one
 * another. AddTabs makes the tabs twice, as a recycling list and as a hidden fixed row, both
 * through AddTab. AddSheets puts the friend canvas, the list and the player's own row at the
 * bottom of the board, and Build then lays the loading and privacy notices over them. AddRow draws
 * both the list's cell and the player's row, so the two have the same child names.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Rankings;

/// <summary>The leaderboard: tabs over a list, with the player's own row pinned under it.</summary>
internal static class LeaderboardLayout
{
    private const int RowWidth = 610;
    private const int RowHeight = 100;
    private const int TabWidth = 102;
    private const int TabHeight = 70;
    private const int TabGap = 4;
    /// <summary>
    /// Six tabs of 102 with five gaps of 4 fill exactly 632.
    /// </summary>
    private const int BoardWidth = 632;

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<Rank2UICtr>();
        page.Curtain();
        SceneObject panel = page.Panel("rank_box", "排行榜", 700, 1130).At(0, 10);
        panel.CloseButton("rank_closeBtn");
        panel.RoundButton("rank_rankruleBtn", Icons.Question, Tone.Sky).AtTopLeft(22, 22);
        AddTabs(panel.Group("tabs", BoardWidth, TabHeight).AtTop(0, 118));

        SceneObject board = panel.Well("board", BoardWidth, 816).AtTop(0, 574);
        // The inset of 11 on both sides turns 632 into 610, the width of a row.
        AddSheets(board.Group("sheets").Stretched(11));
        AddNotice(board, "rank_loadingNote", "Icon/Head/head6", "榜单还在路上").Stretched(11);
        // Added after the loading note, or the note's opaque block would hide the spinner.
        board.Icon("rank_loading", Icons.Spinner, 96).At(0, -140);
        // This notice is the top layer of the board, so it starts hidden to leave the others in
        // view.
        AddNotice(board, "rank_NoPrivacySetting", "Icon/Head/head7", "请在隐私设置中允许好友排行").Stretched(11).Hidden();
        panel.Button("rank_shareBtn", "邀请好友", Tone.Sky, 340, 88, Icons.Share).AtBottom(0, 88);
        return page;
    }

    private static void AddTabs(SceneObject strip)
    {
        SceneObject item = strip.RecyclingList(
            "rank_toplist", BoardWidth, TabHeight, TabWidth, TabHeight, gap: TabGap, horizontal: true);
        AddTab(item, "btn", "").Listenable();

        // The list of tabs fits without scrolling, so the fixed buttons, which do the same, stay out of sight.
        SceneObject fixedTabs = strip.Group("fixedTabs").Stretched().Hidden();
        // The centres repeat the list's spacing: place 0 is at 51 and place 1 at 157.
        foreach ((int place, var tab) in Rank2UICtr.Tabs.Index())
            AddTab(fixedTabs, tab.Button, tab.Caption).Pressable().AtLeft(TabWidth / 2 + place * (TabWidth + TabGap));
    }

    private static SceneObject AddTab(SceneObject parent, string name, string caption)
    {
        SceneObject tab = parent.Image(name, "Rank2UI/noselectbtn").Sized(TabWidth, TabHeight);
        tab.Label("lab", caption, 25).Stretched(8, 0, 8, 4);
        return tab;
    }

    /// <summary>The friend canvas and the list are opaque, because the controller swaps them by drawing order.</summary>
    private static void AddSheets(SceneObject sheets)
    {
        // The sheets are 816 - 22 = 794 high, so a list of 682 leaves 112: the player's row of 100
        // and a space of 12.
        const float ListHeight = 682;
        AddNotice(sheets, "rank_sharedCanvas", "Icon/Head/head9", "邀请好友来比一比").Stretched();
        AddRow(sheets.RecyclingList("rank_list", RowWidth, ListHeight, RowWidth, RowHeight, gap: 8));
        // The list is fetched by name because RecyclingList returned its cell; the tint gives it
        // the opaque ground that the swap relies on.
        sheets.Child("rank_list").Tinted(Theme.Sand).AtTop(0, ListHeight / 2);
        // The player's row stays hidden until it is shown from elsewhere.
        AddRow(sheets.Group("my_Item", RowWidth, RowHeight).AtBottom(0, RowHeight / 2).Hidden());
    }

    /// <summary>
    /// A notice is an opaque block that also stops presses from reaching the layers under it.
    /// </summary>
    private static SceneObject AddNotice(SceneObject parent, string name, string face, string text)
    {
        SceneObject notice = parent.Block(name, Theme.Sand).Blocking();
        notice.Avatar("mascot", 200, picture: face).At(0, 130);
        notice.Label("text", text).Tinted(Theme.Muted).At(0, -20);
        return notice;
    }

    private static void AddRow(SceneObject row)
    {
        SceneObject box = row.Group("box").Stretched();
        box.Image("backgroundImg", "Rank2UI/wash").Stretched();
        // The pale face starts 100 from the left, so the wash shows behind the rank badge, which
        // ends at 97.
        box.Plate("face", Rgba.White with { A = 0.82f }, 0, 0).Stretched(100, 4, 4, 7);
        box.Icon("rankbg", "RankUI/ICN_Rank_1", 90).AtLeft(52, -4);
        box.OutlinedLabel("rank", "", 30, 82).AtLeft(52, 2);

        // The mask is a child of the box itself, where the controller looks for it.
        box.Group("handmask", 72, 72).AtLeft(148, 1).With(new ClipMask { CornerRadius = 36 })
            .Image("hand", Icons.App).Stretched();
        // The mask's radius is half of 72, which makes the portrait round, and this ring of 80
        // covers its edge by 4 all round.
        box.Icon("ring", "Kit/Ring", 80).AtLeft(148, 1);
        box.Label("nameTxt", "", 28, 260).LeftAligned().AtLeft(202, 20);
        // The score's label ends at 258, and the score itself starts at 260.
        box.Label("scoreLab", "", 24, 56).Tinted(Theme.Muted).LeftAligned().AtLeft(202, -18);
        box.Label("scoreTxt", "", 30, 220).Tinted(Theme.Red).LeftAligned().AtLeft(260, -18);
        box.Icon("title", "Icon/Title/Global/0", 106).AtRight(68, 1);
    }
}
