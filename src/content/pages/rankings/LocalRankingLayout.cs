/*
 * Builds the local ranking page: a well with two groups of rows parted by three dots, over a card
 * for the next reward. AddRows makes the rows of both groups and chooses between a medal and a
 * plain number for each. AddReward fills the card with the goal, the reward button and the option
 * to triple it. Names, scores and the goal are left blank here.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Rankings;

/// <summary>The local ranking: the leaders, the three rows around the player, and the next reward.</summary>
internal static class LocalRankingLayout
{
    /// <summary>
    /// These counts fill the well of 690: five rows run from 16 to 406, the dots stand at 422, and
    /// three rows run from 444 to 678. Another row needs a taller well.
    /// </summary>
    private const int Leaders = 5;
    private const int Neighbours = 3;
    private const int Medals = 3;
    private const float RowWidth = 590;
    private const float RowPitch = 78;

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<RankUICtr>().With<ItemBoomEffect>();
        page.Curtain();
        page.Pill("rank_coin", Icons.Coin, 250).AtTopLeft(165, 56);
        page.Pill("rank_gem", Icons.Gem, 210).AtTopLeft(450, 56);
        SceneObject panel = page.Panel("rank_box", "积分排名", 690, 1080).At(0, -26);
        panel.CloseButton("rank_closeBtn");

        SceneObject well = panel.Well("rank_List", 614, 690).AtTop(0, 428);
        AddRows(well.Group("rank_topList").AtTop(0, 16), Leaders, Medals);
        for (int i = -1; i <= 1; i++)
            well.Icon("dot", Tone.Gold.Sprite("Disc"), 16).AtTop(i * 28, 422);
        // With no medals, these three rows show plain numbers whatever their place.
        AddRows(well.Group("rank_bottomList").AtTop(0, 444), Neighbours, medals: 0);
        AddReward(panel.Row("goal", 614, 244).AtBottom(0, 170));
        return page;
    }

    private static void AddRows(SceneObject list, int count, int medals)
    {
        for (int place = 0; place < count; place++)
        {
            // Rows hang down from the group's origin: row 0 is centred at -36 with its top at 0,
            // and row 1 at -114, which leaves 6 between rows of 72.
            SceneObject row = list.Group("row", RowWidth, RowPitch - 6).At(0, -RowPitch * (place + 0.5f) + 3);
            row.Add(new RankItemUI { activeBackground = GameContent.Sprite("CommonUI/Rank_bg2") });
            row.Row("backgroundImg", 0, 0).Stretched();
            // Each row gets a medal, even one that hides it, so the number is held at 3 to name a
            // sprite in the medal range: place 4 asks for ICN_Rank_3.
            SceneObject medal = row.Icon("medal", $"RankUI/ICN_Rank_{Math.Min(place + 1, Medals)}", 70).AtLeft(56, -2);
            medal.OutlinedLabel("rankTopTxt", "", 24, 40).At(0, 5);
            // Both forms of the rank exist in each row and one is hidden: with three medals, place
            // 2 keeps its medal and place 3 its number. The medal's own text goes with it.
            SceneObject number = row.Label("rankTxt", "", 30, 80).Tinted(Theme.Muted).AtLeft(56, 2);
            (place < medals ? number : medal).Hidden();
            row.Label("nameTxt", "", 28, 250).LeftAligned().AtLeft(112, 2);
            row.Label("scoreTxt", "", 28, 156).RightAligned().AtRight(62, 2);
            row.Icon("star", Icons.Star, 34).AtRight(36, 3);
        }
    }

    private static void AddReward(SceneObject card)
    {
        card.Rays(size: 180).AtLeft(140, 34).Spinning();
        card.Icon("trophy", Icons.Trophy, 120).AtLeft(140, 36);
        card.Label("caption", "目标", 26, 60).Tinted(Theme.Muted).AtLeft(62, -68);
        card.Label("rank_myGoalTxt", "", 38, 160).Tinted(Theme.Red).AtLeft(178, -66);

        card.Label("caption", "达到目标即可领取", 26, 300).Tinted(Theme.Muted).AtRight(176, 86);
        // The advert mark is chained on to the button and so becomes its child, not the card's.
        card.Button("rank_rewardBtn", "", Tone.Jade, 300, 100, Icons.Coin, textName: "rank_rewardAmountTxt").AtRight(176, 6)
            .Greyable().Icon("rank_rewardVideo", Icons.Advert, 52).AtTopRight(12, 10);

        // The whole group takes the press, so the caption works as well as the tick box.
        SceneObject option = card.Group("rank_threeGetBtn", 300, 64).Pressable().AtRight(176, -78);
        option.Icon("box", "Kit/Medallion", 48).AtLeft(40).Icon("rank_threeGouzi", Icons.Check, 46).At(4, 4);
        option.Label("caption", "看视频领三倍", 28, 210).LeftAligned().AtLeft(78);
    }
}
