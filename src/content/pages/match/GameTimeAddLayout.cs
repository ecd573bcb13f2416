/*
 * Builds the extra-time dialog for GameTimeAddUICtr: a panel with a lit stage, a hint and the
 * accepting button, while the declining button hangs on the page below the panel.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The extra-time dialog.</summary>
internal static class GameTimeAddLayout
{
    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<GameTimeAddUICtr>();
        page.Backdrop();
        SceneObject panel = page.Panel("gt_box", "时间到", 580, 680).At(0, 40);

        SceneObject stage = panel.Plate("stage", Rgba.Hex(Tone.Violet.Deep), 500, 310).AtTop(0, 240);
        // The mask is needed because the light outgrows the stage: a glow of 480 and rays of 640
        // would spill over a plate of 500 by 310.
        stage.With(new ClipMask { CornerRadius = 24 }).Glow(Theme.Orange with { A = 0.6f }, 480);
        stage.Rays("gt_light", 640);
        stage.Image("hourglass", "Match/hourglass").Sized(180, 216).At(-124, 0).Turned(10).Breathing();
        stage.OutlinedLabel("gt_addTime", "+20秒", 76, 250).At(106, 0).Tinted(Theme.Gold);

        panel.Label("hint", "再战一会儿，冲击更高名次！", 34).AtTop(0, 440);
        panel.Button("gt_getBtn", "延长时间", Tone.Jade, 400, 112, advert: true).AtBottom(0, 130);
        page.TextButton("gt_cancelBtn", "结束比赛", onCream: false).At(0, -360);
        return page;
    }
}
