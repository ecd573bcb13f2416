/*
 * Works out the extra seconds from the mode and the number of earlier offers, shows them, and
 * sends the scene manager either that amount after an advert or a refusal.
 */
using WyrmArena.Framework;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>Offers extra time when the clock has run out.</summary>
public sealed class GameTimeAddUICtr : SecondChanceDialog
{
    private int AddTime { get; set; }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        AddTime = ExtraTime.SecondsFor(GameMode, EarlierOffers);
        SetText("gt_addTime", $"+{AddTime}秒");
        Widget("gt_light").Spin(WidgetMotions.LightTurnSeconds);
    }

    public void gt_getBtnClickEvent(PointerEvent pointer)
    {
        // Copied so that the grant pays what was on offer at the press, even if AddTime changes
        // before the advert ends.
        int seconds = AddTime;
        AnswerAfterAdvert($"GameTimeAdd{EarlierOffers + 1}", () => SendEventToSceneManager(UIEventEnum.GameAddGameTime, seconds));
    }

    public void gt_cancelBtnClickEvent(PointerEvent pointer) =>
        Answer(() => SendEventToSceneManager(UIEventEnum.GameCancelAddGameTime));
}
