using WyrmArena.Framework;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>Offers extra time when the clock has run out.</summary>
public sealed class GameTimeAddUICtr : SecondChanceDialog
{
    private const int UsualSeconds = 20;

    private int AddTime { get; set; } = UsualSeconds;

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        IReadOnlyList<string> secondsByOffer = GameMode switch
        {
            MatchModes.Normal => SDKManager.Instance.GameAddTimeSecond,
            MatchModes.Bounty => SDKManager.Instance.BountyAddTimeSecond,
            _ => [],
        };
        AddTime = secondsByOffer.ElementAtOrDefault(EarlierOffers).AsInt() is int seconds and >= 0 ? seconds : UsualSeconds;
        SetText("gt_addTime", $"+{AddTime}秒");
        Widget("gt_light").Spin(WidgetMotions.LightTurnSeconds);
    }

    public void gt_getBtnClickEvent(PointerEvent pointer)
    {
        int seconds = AddTime;
        AnswerAfterAdvert($"GameTimeAdd{EarlierOffers + 1}", () => SendEventToSceneManager(UIEventEnum.GameAddGameTime, seconds));
    }

    public void gt_cancelBtnClickEvent(PointerEvent pointer) =>
        Answer(() => SendEventToSceneManager(UIEventEnum.GameCancelAddGameTime));
}
