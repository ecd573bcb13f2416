/*
 * Builds the milestone page: a panel with the player's score and two headings over a recycling
 * list. Build draws the cell of that list once, and AddReward fills each side of it under names
 * that start with "free" or "video". One offset places the headings, the branch and the rewards,
 * so they stay in line when it changes.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The milestones: a road of scores, with the free rewards on its left and those for adverts on its right.</summary>
internal static class MilestoneLayout
{
    private const int ListWidth = 590;
    private const int RowHeight = 124;
    private const float CardOffset = 190;

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<MileageUICtr>();
        page.Curtain();
        SceneObject panel = page.Panel("mg_box", "积分里程", 690, 1080).At(0, 10);
        panel.CloseButton("mg_closeBtn");
        panel.Label("caption", "我的积分", 32, 150).AtTop(-150, 122);
        panel.Pill("total", Icons.Star, 260, amountName: "mg_score").AtTop(90, 122);
        panel.Label("heading", "免费奖励", 26, 200).Tinted(Theme.Muted).AtTop(-CardOffset, 192);
        panel.Label("heading", "视频奖励", 26, 200).Tinted(Theme.Muted).AtTop(CardOffset, 192);

        SceneObject well = panel.Well("well", 614, 812).AtBottom(0, 454);
        SceneObject box = well.RecyclingList("mg_list", ListWidth, 796, ListWidth, RowHeight, gap: 0).Group("box").Stretched();
        // Rows follow one another with no gap, so a block of 126 in a row of 124 overlaps its
        // neighbours and the road looks unbroken.
        box.Block("road", Theme.Orange, 12, RowHeight + 2);
        // At 380 wide, the branch runs from the centre of one reward to the centre of the other.
        box.Block("branch", Theme.Orange, CardOffset * 2, 6);
        box.Image("sign", "Kit/Track").Sized(132, 52);
        box.OutlinedLabel("score", "", 28, 112).Tinted(Theme.Gold);
        AddReward(box, "free", -CardOffset);
        AddReward(box, "video", CardOffset);
        // Added after the rewards, so the advert mark is drawn over their covers too.
        box.Icon("video", Icons.Advert, 44).At(CardOffset + 80, 38);
        return page;
    }

    private static void AddReward(SceneObject box, string side, float x)
    {
        // Centred on 190, a width of 206 ends at 293, just inside the half row of 295.
        const float Width = 206, Height = 108;
        box.Row(side + "btn", Width, Height, highlighted: true).Listenable().At(x, 0);
        box.Icon(side + "icon", Icons.Coin, 66).At(x - 56, 2);
        box.Label(side + "amount", "", 32, 106).At(x + 36, 2);
        AddCover("lock", Icons.Lock);
        AddCover("get", Icons.Check);

        // Both covers come after the icon and the amount, so they veil them, and they share the
        // same place.
        void AddCover(string state, string icon) => box
            .Row(side + state, Width, Height).Tinted(Rgba.White with { A = 0.55f }).At(x, 0)
            .Icon("mark", icon, 44).AtTopRight(22, 16);
    }
}
