/*
 * Stretches its background over the canvas, restarts a one-second bar whenever it is enabled, and
 * runs the continuation passed as first parameter.
 */
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>Covers the screen during a scene switch, and runs the switch's continuation once it is up.</summary>
public sealed class ChangeSceneUICtr : UIPage
{
    private const float BarSeconds = 1;

    public override void InitView()
    {
        UiRect background = Widget("cs_bg").Rect;
        // One factor for both sides keeps the proportions: 1000 by 500 on a 1500 by 1000 canvas
        // doubles to 2000 by 1000.
        background.Size *= CanvasFit.ScaleToCover(background.Size);
        background.AnchoredPosition = Vector2.Zero;
        Widget("cs_bar2").FitToCanvas(depth: 1);
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        // Runs during opening, without waiting for the bar, which measures no real progress.
        if (param is [Action continuation, ..])
            continuation();
    }

    protected override void OnEnabled()
    {
        UiSlider bar = Widget<UiSlider>("cs_bar");
        bar.Value = 0;
        Tween.Float(bar, 0, 1, BarSeconds, value => bar.Value = value);
    }
}
