/*
 * Builds the boss banner as one hidden band with a skull, a heading and the rule as its children,
 * so that moving or showing the band carries all three along.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The banner that announces the boss.</summary>
internal static class BossLayout
{
    public const string BandSprite = "Match/bossBand";

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<BossUICtr>();
        // Band parks itself at a default height; this second At keeps it one screen width to the
        // right but lowers it to -470.
        SceneObject band = page.Band("gm_Fight", BandSprite).At(Screen.Width, -470);
        band.Icon("skull", Icons.Skull, 110).At(0, 118).Breathing(seconds: 0.5f, depth: 0.07f);
        band.OutlinedLabel("heading", "首领来袭", 84).At(0, 16).Tinted(Theme.Gold);
        band.OutlinedLabel("rule", "等级不低于首领即可获胜", 28).At(0, -54).Tinted(Theme.Cream);
        return page;
    }
}
