/*
 * Registers the match pages' builders on the given shelf by UINameEnum key, passing the methods
 * uncalled, with variants of one layout class under separate keys.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Framework;

namespace WyrmArena.Content.Pages;

/// <summary>Shelves the pages that are shown during a match.</summary>
internal static class MatchPages
{
    public static void Stock(Shelf shelf)
    {
        shelf.AddPage(UINameEnum.ChangeScene, ChangeSceneLayout.Build);
        shelf.AddPage(UINameEnum.MatchingUI, MatchingLayout.Build);
        shelf.AddPage(UINameEnum.Gaming, HeadsUpLayout.Normal);
        shelf.AddPage(UINameEnum.GamingBountyUI, HeadsUpLayout.Bounty);
        shelf.AddPage(UINameEnum.GamingEndlessUI, HeadsUpLayout.Endless);
        shelf.AddPage(UINameEnum.GameOver, SecondChanceLayout.Revive);
        shelf.AddPage(UINameEnum.GameTimeAddUI, SecondChanceLayout.ExtraTime);
        shelf.AddPage(UINameEnum.BossUI, BossLayout.Build);
        // The name comes from BossLayout, so both places share one constant; the colours are
        // literals, so editing Tone.Violet, whose Lip is also 0x6838B5, leaves them unchanged.
        shelf.AddRecoloured(BossLayout.BandSprite, "Match/band", [0xF2604F, 0xB5262A], [0x6838B5, 0x2A1650]);
    }
}
