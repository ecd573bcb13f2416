/*
 * Builds the page shown while rivals are gathered. Build lays a scroll area into the panel, fills
 * it with one slot per participant and adds a status line with a spinner and two counts below it.
 * Slot makes a single cell that holds both its waiting and its found look. The grid follows
 * ConfigCtr.AICount, so a different number of rivals needs no change here.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Framework.Data;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The matching page: a scrolling grid with a slot for every rival name and one for the player.</summary>
internal static class MatchingLayout
{
    private const int Slots = ConfigCtr.AICount + 1;
    private const int Columns = 4;
    /// <summary>
    /// Rounds up so that a part-filled row still counts: 12 slots make (12 + 3) / 4 = 3 rows, 13
    /// make 4.
    /// </summary>
    private const int Rows = (Slots + Columns - 1) / Columns;
    private const float SlotWidth = 148;
    private const float SlotHeight = 166;
    private const float FaceSize = 112;

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<MatchingUICtr>();
        page.Curtain();
        SceneObject panel = page.Panel("mc_box", "匹配对手", 680, 980, titleName: "mc_modeTitle").At(0, 30);
        SceneObject well = panel.Well("well", 608, 760).AtTop(0, 464);
        // Four columns of 148 take 592 of the well's 608. The last argument is the height of the
        // content, which grows with the rows.
        SceneObject grid = well.ScrollArea("mc_list", Columns * SlotWidth, 744, Rows * SlotHeight);
        // Adding a half finds the centre of a cell; slot 5 has column 1 and row 1, so it lands at
        // 222, 249. The row relies on integer division.
        for (int i = 0; i < Slots; i++)
            Slot(grid).AtTopLeft((i % Columns + 0.5f) * SlotWidth, (i / Columns + 0.5f) * SlotHeight);

        SceneObject status = panel.Group("status").AtBottom(0, 82);
        status.Icon("mc_load", Icons.Spinner, 52).At(-220, 0);
        status.Label("caption", "正在寻找对手", 34, 220).LeftAligned().At(-180, 0);
        status.Label("mc_number", "0", 48, 80).RightAligned().At(160, 2).Tinted(Theme.Red);
        status.Label("mc_allCount", "", 34, 90).LeftAligned().At(164, -2);
        return page;
    }

    /// <summary>
    /// The seat and the avatar have the same size and place, so swapping which one is hidden turns
    /// a waiting slot into a found one without a jump.
    /// </summary>
    private static SceneObject Slot(SceneObject grid)
    {
        SceneObject slot = grid.Group("slot", SlotWidth, SlotHeight).With<MatchingHeadUI>();
        SceneObject waiting = slot.Icon("hide", "Match/seat", FaceSize).At(0, 18);
        waiting.Icon("load", Icons.Spinner, 52);

        SceneObject found = slot.Avatar("show", FaceSize, pictureName: "icon").At(0, 18).Hidden();
        found.Label("name", "", 24, SlotWidth - 8).AtBottom(0, -20);
        found.Icon("me", Tone.Red.Sprite("Disc"), 50).AtTopRight(8, 14)
            .OutlinedLabel("caption", "我", 24, 36, Tone.Red.Outline).At(0, 2);
        return slot;
    }
}
