/*
 * Fills the given shelf with page builders and sprite names, keeping no state of its own. Each
 * builder is handed over as a method under its UINameEnum key rather than called here, and the
 * sprite entries tie further names to kit artwork.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Content.Pages.Extras;
using WyrmArena.Content.Pages.Rankings;
using WyrmArena.Framework;

namespace WyrmArena.Content.Pages;

/// <summary>Shelves the rankings and the small pages beside the main menu, with the sprites that their controllers ask for.</summary>
internal static class ExtraPages
{
    public static void Stock(Shelf shelf)
    {
        shelf.AddPage(UINameEnum.Settings, SettingsPage.Build);
        shelf.AddPage(UINameEnum.WelfareCenterUI, WelfarePage.Build);
        shelf.AddPage(UINameEnum.MileageUI, MilestonePage.Build);
        shelf.AddPage(UINameEnum.NewGuildUI, GuidePage.Build);
        shelf.AddPage(UINameEnum.TipBox, ToastPage.Build);
        shelf.AddPage(UINameEnum.Rank, LocalRankingPage.Build);
        shelf.AddPage(UINameEnum.Rank2, LeaderboardPage.Build);
        shelf.AddPage(UINameEnum.RankRuleUI, RankRulePage.Build);
        shelf.AddPage(UINameEnum.RankConfirmUI, RankConfirmPage.Build);

        // Sprite joins the shape to the tone's Name, giving "Kit/ButtonGrey" here, so renaming a
        // tone changes the path these aliases point to.
        shelf.AddAlias("WelfareCenterUI/getedbtn", Tone.Grey.Sprite("Button"));
        shelf.AddAlias("RankUI/BTN_reward1", Tone.Jade.Sprite("Button"));
        shelf.AddAlias("RankUI/BTN_reward2", Tone.Grey.Sprite("Button"));
        // The red shades are read from Tone, currently 0x6B1627 and 0xDB3E36, so retuning that
        // lacquer also changes this sprite.
        shelf.AddRecoloured("Rank2UI/selectbtn", "Kit/Row", [0xD6B282, 0xFFFDF6], [Tone.Red.Deep, Tone.Red.Body]);
        shelf.AddAlias("Rank2UI/noselectbtn", "Kit/Row");
        shelf.AddAlias("CommonUI/Rank_bg2", "Kit/RowLit");
    }
}
