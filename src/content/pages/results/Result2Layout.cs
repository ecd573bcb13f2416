/*
 * Lays out the result page as a tree of named scene objects and shelves the recoloured sprites
 * that belong to it. StockSprites registers drawings under the same path prefix that Build and Row
 * use to ask for them, so a name changed in one place must change in the other. Build makes all
 * six rows at once and leaves the changing texts empty. From then on FitToRows, run from the
 * board's loop, reads which rows are active and sets the board and button to match.
 */
using WyrmArena.Content.Arena;
using WyrmArena.Content.Kit;
using WyrmArena.Framework;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The result page: a trophy with the player's place, over the top five and one more row.</summary>
internal static class Result2Layout
{
    private const string Sprites = "Result2UI/";
    private const int Rows = 6;
    private const float RowWidth = 616;
    private const float RowHeight = 98;
    private const float RowPitch = 104;
    private static readonly Vector2 BoardSize = new(690, 800);
    private static readonly Vector2 BoardPlace = new(0, -58);
    private static readonly Vector2 ButtonPlace = new(0, -540);

    // The trophy's metal from light to dark, then its ribbon.
    private static readonly int[] GoldTitle = [0xFFF0A0, 0xFFC933, 0xF58A1F, 0xF2604F, 0xC9302C, 0x96202A];
    /// <summary>
    /// Handed over together with GoldTitle as a from-and-to pair, so both this and BronzeTitle need
    /// the same length and order as it.
    /// </summary>
    private static readonly int[] SilverTitle = [0xFFFFFF, 0xD5E2F2, 0x8FA3C4, 0x5DBBFA, 0x2B84DB, 0x1F5CA6];
    private static readonly int[] BronzeTitle = [0xFFD9B0, 0xEE9C5A, 0xB5602E, 0x3FD0A0, 0x1F9E76, 0x157257];

    /// <summary>Shelves the page's sprites that are other drawings in new colours.</summary>
    public static void StockSprites(Shelf shelf)
    {
        shelf.AddRecoloured(Sprites + "title2", Sprites + "title1", GoldTitle, SilverTitle);
        shelf.AddRecoloured(Sprites + "title3", Sprites + "title1", GoldTitle, BronzeTitle);
        // Index counts from zero, so gold is shelved as "0", silver as "1" and bronze as "2", one
        // less than the place shown.
        foreach ((int place, Tone metal) in new[] { Tone.Gold, Tone.Silver, Tone.Bronze }.Index())
            shelf.AddToned(Sprites + place.ToText(), "Kit/Medal", metal);
        shelf.AddToned(Sprites + "mincibg1", "Kit/Disc", Tone.Grey);
        shelf.AddToned(Sprites + "mincibg2", "Kit/Disc", Tone.Red);
        // Both colour lists are empty, so no colour is named for change and the kit's row simply
        // gains a name of this page's own.
        shelf.AddRecoloured(Sprites + "paiminbox1", "Kit/Row", [], []);
        shelf.AddRecoloured(Sprites + "paiminbox2", "Kit/RowLit", [], []);
        shelf.AddRecoloured(Sprites + "paiminboxtop2", Sprites + "paiminboxtop1", [0xFBE9C8], [0xFFF4C2]);
    }

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<Result2UICtr>();
        SceneObject box = page.Group("rs_box").Stretched().Fading();
        box.Curtain();
        box.Glow(Theme.Orange with { A = 0.3f }, 860).At(0, 470);
        box.Rays("rs_light", 860).At(0, 470).Tinted(Rgba.White with { A = 0.6f });
        box.Confetti();

        SceneObject panel = box.Panel("board", null, BoardSize.X, BoardSize.Y).At(BoardPlace.X, BoardPlace.Y);
        // No row is inactive yet while the page is being built, so a single call here would find
        // nothing to trim; the loop catches rows switched off later.
        panel.Loop(1, (board, _) => FitToRows(board));
        panel.Label("rs_modeTitle", "", 32).AtTop(0, 82);
        foreach (int side in new[] { -1, 1 })
            panel.Icon("star", Icons.Star, 30).AtTop(side * 98, 82);
        // Pivoted at its top edge, so the rows hang down from 116: their centres lie at 52, 156
        // and so on to 572.
        SceneObject content = panel.Group("rs_content", RowWidth, Rows * RowPitch).Pivoted(0.5f, 1).AtTop(0, 116);
        for (int place = 0; place < Rows; place++)
            Row(content, place).AtTop(0, (place + 0.5f) * RowPitch);

        SceneObject title = box.Image("rs_titlebg", Sprites + "title4").At(0, 450);
        title.OutlinedLabel("rs_rank", "", 54, 320).At(0, -81);
        box.Button("rs_nextBtn", "领取奖励", width: 400, height: 108).At(ButtonPlace.X, ButtonPlace.Y);
        return page;
    }

    // Fewer records than rows leave no empty band: the board ends under the last row shown, and the button follows it.
    private static void FitToRows(SceneObject board)
    {
        // Each inactive child counts as one missing row, so nothing but rows may be put under
        // rs_content. With four of six shown, 2 × 104 = 208 is missing: the board shrinks from 800
        // to 592 high, its middle rises from -58 to 46 and the button from -540 to -332.
        // Everything starts from the constants, not the current rectangle, so repeated runs do not
        // add up.
        float missing = RowPitch * board.Child("rs_content").Children.Count(row => !row.Active);
        board.Rect.Size = BoardSize - new Vector2(0, missing);
        // Half the lost height, because the board is placed by its middle: its top edge stays at
        // 342.
        board.Rect.AnchoredPosition = BoardPlace + new Vector2(0, missing / 2);
        board.Parent!.Child("rs_nextBtn").Rect.AnchoredPosition = ButtonPlace + new Vector2(0, missing);
    }

    private static SceneObject Row(SceneObject content, int place)
    {
        SceneObject row = content.Group("row", RowWidth, RowHeight);
        row.Image("boxbg", Sprites + "paiminbox1").Stretched();
        row.Image("boxbg1", Sprites + "paiminboxtop1").Sized(196, 54).AtRight(114, 2);
        row.Image("rank1bg", Sprites + "0").AtLeft(54).OutlinedLabel("numeral", (place + 1).ToText(), 34, 50).At(0, 6);
        row.Icon("rank2bg", Sprites + "mincibg1", 62).AtLeft(54, 2);
        row.OutlinedLabel("rank", "", 28, 46).AtLeft(54, 4);

        // The controller expects the mask directly under the row, so the avatar's parts stand there.
        row.Group("mask", 70, 70).AtLeft(142, 2).With(new ClipMask { CornerRadius = 35 }).Image("icon", Icons.App).Stretched();
        row.Icon("ring", "Kit/Ring", 80).AtLeft(142, 2);

        row.Label("name", "", 30, 184).LeftAligned().AtLeft(196, 19);
        row.Label("level", "", 24, 200).LeftAligned().AtLeft(196, -16).Tinted(Theme.Muted);
        row.Icon("coinIcon", Icons.Coin, 44).AtRight(186, 2);
        row.Label("coin", "", 32, 128).RightAligned().AtRight(28, 2);
        return row;
    }
}
