using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>Covers the screen during a scene switch, and runs the switch's continuation once it is up.</summary>
public sealed class ChangeSceneUICtr : UIPage
{
    private const float BarSeconds = 1;

    public override void InitView()
    {
        Vector2 canvas = Object.Scene.Find(SceneNames.Canvas)?.Rect.Size ?? Screen.Size;
        UiRect background = Widget("cs_bg").Rect;
        background.Size *= ScaleToCover(canvas, background.Size);
        background.AnchoredPosition = Vector2.Zero;
        Widget("cs_bar2").LocalScale = new Vector3(new Vector2(ScaleToCover(canvas, Screen.Size)), 1);
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        if (param is [Action continuation, ..])
            continuation();
    }

    protected override void OnEnabled()
    {
        UiSlider bar = Widget<UiSlider>("cs_bar");
        bar.Value = 0;
        Tween.Float(bar, 0, 1, BarSeconds, value => bar.Value = value);
    }

    private static float ScaleToCover(Vector2 area, Vector2 size) => Math.Max(area.X / size.X, area.Y / size.Y);
}
