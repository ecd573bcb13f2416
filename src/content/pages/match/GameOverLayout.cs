/*
 * Builds the revive dialog on a page driven by GameOverUICtr: a backdrop, a panel with the dial
 * and the revive button, and a cancel button that hangs on the page itself, below the panel.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The revive dialog: a beating heart inside a dial that runs down.</summary>
internal static class GameOverLayout
{
    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<GameOverUICtr>();
        page.Backdrop();
        SceneObject panel = page.Panel("gameover_box", "被吃掉了", 580, 680).At(0, 40);

        SceneObject dial = panel.Image("dial", "Match/dial").AtTop(0, 240);
        // The ring starts at the top and fills clockwise, so a changing fill amount reads as a
        // clock hand sweeping round.
        dial.Image("gameover_progress", "Match/ring").Tinted(Theme.Gold).Require<UiImage>().FillStyle = FillStyle.ClockwiseFromTop;
        dial.Icon("heart", Icons.Heart, 190).At(0, -8).Breathing(seconds: 1, depth: 0.05f);
        dial.OutlinedLabel("gameover_progressTxt", "10", 72, 130, Tone.Red.Outline);

        panel.Label("hint", "保留等级，原地复活！", 34).AtTop(0, 440);
        panel.Button("gameover_reviveBtn", "立即复活", Tone.Jade, 400, 112, advert: true).AtBottom(0, 130);
        page.TextButton("gameover_cancelBtn", "放弃复活", onCream: false).At(0, -360);
        return page;
    }
}
