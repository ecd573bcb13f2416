/*
 * Registers the ranking pages by key and builder, then maps sprite names used on those pages to
 * pictures of the shared kit, so that no separate art has to be stocked for them.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Content.Pages.Rankings;
using WyrmArena.Framework;

namespace WyrmArena.Content.Pages;

/// <summary>Shelves the rankings, with the sprites that their controllers ask for.</summary>
internal static class RankingPages
{
    public static void Stock(Shelf shelf)
    {
        shelf.AddPage(UINameEnum.Rank, LocalRankingLayout.Build);
        shelf.AddPage(UINameEnum.Rank2, LeaderboardLayout.Build);
        shelf.AddPage(UINameEnum.RankRuleUI, RankRuleLayout.Build);
        shelf.AddPage(UINameEnum.RankConfirmUI, RankConfirmLayout.Build);

        shelf.AddAlias("RankUI/BTN_reward1", Tone.Jade.Sprite("Button"));
        shelf.AddAlias("RankUI/BTN_reward2", Tone.Grey.Sprite("Button"));
        // Source and target colours pair up by position, so both lists need the same length and
        // order.
        shelf.AddRecoloured("Rank2UI/selectbtn", "Kit/Row", [0xD6B282, 0xFFFDF6], [Tone.Red.Deep, Tone.Red.Body]);
        shelf.AddAlias("Rank2UI/noselectbtn", "Kit/Row");
        shelf.AddAlias("CommonUI/Rank_bg2", "Kit/RowLit");
    }
}
