/*
 * Builds the revive and extra-time dialogs from a shared frame. Each method calls Dialog for the
 * page, panel and hint, adds its own picture, and ends with WithAnswers, which adds the two
 * buttons and hands back the page. Controllers have to derive from SecondChanceDialog, and both
 * dialogs name their panel "box".
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The revive and extra-time dialogs: a picture over an advert button and a quiet way out.</summary>
internal static class SecondChanceLayout
{
    /// <summary>
    /// Shared by both dialogs so that dial and stage sit at the same height above the hint.
    /// </summary>
    private const float PictureDown = 240;

    /// <summary>A beating heart inside a dial that runs down.</summary>
    public static SceneObject Revive()
    {
        SceneObject panel = Dialog<GameOverUICtr>("被吃掉了", "保留等级，原地复活！");
        SceneObject dial = panel.Image("dial", "Match/dial").AtTop(0, PictureDown);
        SceneObject ring = dial.Image("gameover_progress", "Match/ring").Tinted(Theme.Gold);
        ring.Require<UiImage>().FillStyle = FillStyle.ClockwiseFromTop;
        dial.Icon("heart", Icons.Heart, 190).At(0, -8).Breathing(seconds: 1, depth: 0.05f);
        dial.OutlinedLabel("gameover_progressTxt", "10", 72, 130, Tone.Red.Outline);
        return WithAnswers(panel, ("gameover_reviveBtn", "立即复活"), ("gameover_cancelBtn", "放弃复活"));
    }

    /// <summary>A shining hourglass beside the seconds on offer.</summary>
    public static SceneObject ExtraTime()
    {
        // Glow, rays and hourglass share this centre, so the light stays behind the hourglass if
        // it is moved.
        const float HourglassX = -124;
        SceneObject panel = Dialog<GameTimeAddUICtr>("时间到", "再战一会儿，冲击更高名次！");
        SceneObject stage = panel.Plate("stage", Tone.Violet.Outline, 500, 300).AtTop(0, PictureDown);
        // The mask trims the light at the plate's rounded edge; a glow 480 wide, centred at -124,
        // would otherwise reach 114 past the left side. The final At moves the glow, not the
        // stage.
        stage.With(new ClipMask { CornerRadius = 24 }).Glow(Theme.Orange with { A = 0.6f }, 480).At(HourglassX, 0);
        stage.Rays("gt_light", 560).At(HourglassX, 0);
        stage.Image("hourglass", "Match/hourglass").Sized(180, 216).At(HourglassX, 0).Turned(10).Breathing();
        stage.OutlinedLabel("gt_addTime", "+20秒", 80, 250).At(110, 0).Tinted(Theme.Gold);
        return WithAnswers(panel, ("gt_getBtn", "延长时间"), ("gt_cancelBtn", "结束比赛"));
    }

    /// <summary>
    /// Returns the panel and not the page, because what the callers add next belongs on the panel.
    /// </summary>
    private static SceneObject Dialog<T>(string title, string hint) where T : SecondChanceDialog, new()
    {
        SceneObject page = Layout.Page<T>();
        page.Backdrop();
        SceneObject panel = page.Panel("box", title, 580, 720).At(0, 30);
        panel.Label("hint", hint, 34, 500).AtTop(0, 436);
        return panel;
    }

    /// <summary>
    /// Completes a panel made by Dialog. Both answers go on the panel, with the declining one as a
    /// plain text button beneath.
    /// </summary>
    private static SceneObject WithAnswers(
        SceneObject panel, (string Name, string Text) accept, (string Name, string Text) decline)
    {
        panel.Button(accept.Name, accept.Text, Tone.Jade, 400, 112, advert: true).AtBottom(0, 178);
        panel.TextButton(decline.Name, decline.Text).AtBottom(0, 76);
        // Steps back up to the page, which works as long as the panel is a direct child of it.
        return panel.Parent!;
    }
}
