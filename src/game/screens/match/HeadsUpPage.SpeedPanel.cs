/*
 * Shows the player's speed figures in each update and lets two buttons change the speed by a fixed
 * step. Both halves do nothing while the match has no player snake, and the display also stops
 * when its first widget is inactive.
 */
using System.Globalization;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens;

// A panel for tuning the player's speed, which works when the layout leaves "gm_Speed" active.
public abstract partial class HeadsUpPage
{
    private const float SpeedStep = 0.01f;

    public void gm_AddSpeedBtnClickEvent(PointerEvent pointer) => ChangeSpeed(SpeedStep);

    public void gm_SubSpeedBtnClickEvent(PointerEvent pointer) => ChangeSpeed(-SpeedStep);

    protected override void OnUpdate()
    {
        if (!Widget("gm_Speed").Active || Match.PlayerRole is not { } snake)
            return;
        ShowFigure("gm_Speed", "", snake.Speed);
        ShowFigure("gm_Speed1", "AddScaleNum:  ", 1 + ConfigCtr.LevelUpScaleParam * snake.AddScaleNum);
        ShowFigure("gm_Speed2", "SpeedUp:  ", snake.SpeedUp);
        ShowFigure("gm_Speed3", "OutPropSpeedUp:  ", snake.OutPropSpeedUp);
        ShowFigure("gm_Speed4", "LevelSpeedUp: ", snake.LevelSpeedUp);
    }

    private void ShowFigure(string widget, string caption, float figure) =>
        SetText(widget, caption + figure.ToString(CultureInfo.InvariantCulture));

    private void ChangeSpeed(float change)
    {
        if (Match.PlayerRole is not { } snake)
            return;
        // Zero is the floor: 0.005 less a step of 0.01 gives 0, not -0.005. The body gap is reset
        // afterwards, when the new speed is already in place.
        snake.speed = Math.Max(0, snake.speed + change);
        snake.ResetBodyGap();
    }
}
