/*
 * Builds the welfare page, with two cards side by side in a panel. AddCard makes a pressable card
 * with a heading and a note, Build decorates it, and AddFace adds the button look at its foot. The
 * whole card is what takes the press, so the face must stay inert.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The welfare centre: a card for the daily share and one for the players' club.</summary>
internal static class WelfareLayout
{
    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<WelfareCenterUICtr>();
        page.Backdrop();
        SceneObject panel = page.Panel("wc_box", "福利中心", 660, 620);
        panel.CloseButton("wc_closeBtn");

        // A card is 276 wide, so centres at -146 and 146 leave 16 between the two.
        SceneObject share = AddCard(panel, "wc_shareBtn", "每日分享", "每天可领一次", highlighted: true).At(-146, -24);
        // The rays come before the coins so that they turn behind them.
        share.Rays(size: 270).At(0, 40).Spinning();
        share.Icon("icon", Icons.Coins, 150).At(0, 64);
        share.OutlinedLabel("amount", "", 44, 220).Tinted(Theme.Gold).At(0, -38);
        // Only this face can be greyed and carries the red dot; the club's is grey from the start.
        AddFace(share, "去分享", Tone.Jade).Greyable().RedDot("RedDot");

        SceneObject club = AddCard(panel, "wc_playClubBtn", "游戏圈", "和龙友们聊一聊", highlighted: false).At(146, -24);
        club.Avatar("friend", 112, picture: "Icon/Head/head4").At(-62, 0);
        club.Avatar("friend", 112, picture: "Icon/Head/head2").At(62, 0);
        // The last friend is added after the other two, so it overlaps them and stands in front.
        club.Avatar("friend", 124, picture: "Icon/Head/head1").At(0, 84);
        AddFace(club, "敬请期待", Tone.Grey);
        return page;
    }

    /// <summary>
    /// The highlight affects only the row that is drawn; both kinds of card can be pressed.
    /// </summary>
    private static SceneObject AddCard(SceneObject panel, string name, string heading, string note, bool highlighted)
    {
        SceneObject card = panel.Row(name, 276, 470, highlighted).Pressable();
        card.Label("heading", heading, 36, 240).AtTop(0, 50);
        card.Label("note", note, 24, 240).Tinted(Theme.Muted).AtBottom(0, 138);
        return card;
    }

    /// <summary>Looks like a button, but leaves the press to its card.</summary>
    private static SceneObject AddFace(SceneObject card, string text, Tone tone) =>
        card.Button("getbtn", text, tone, 224, 84, textName: "lab").AtBottom(0, 66).Inert();
}
