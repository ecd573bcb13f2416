/*
 * Opening the page picks the count-down's length and the cancel button's behaviour from
 * GameOverMode, then starts the clock that OnUpdate runs down. Reviving answers after an advert,
 * while cancelling and running out of time share Decline; either way the scene manager receives an
 * event.
 */
using WyrmArena.Framework;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>Offers the eaten player a revival until its count-down runs out.</summary>
public sealed class GameOverUICtr : SecondChanceDialog
{
    private const float UsualSeconds = 10;
    private const float HurriedSeconds = 5;
    private const float SecondsBeforeCancel = 3;

    private float _timer;
    private bool _isCountDownStart;

    private float countDownTime { get; set; } = UsualSeconds;

    private UiImage _progress => Widget<UiImage>("gameover_progress");

    private UiText _progressText => Widget<UiText>("gameover_progressTxt");

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        string variant = SDKManager.Instance.GameOverMode;
        // Has to be settled before StartCountDown, which copies the length into the timer.
        if (variant == "1")
            countDownTime = HurriedSeconds;
        Widget("gameover_cancelBtn").Active = false;
        // Only variant "0" brings the cancel button back, after three seconds; in the others this
        // code leaves it hidden and the count-down does the declining.
        if (variant == "0")
            Widget("gameover_cancelBtn").ShowAfter(SecondsBeforeCancel);
        StartCountDown();
    }

    public void StartCountDown()
    {
        (_timer, _isCountDownStart) = (countDownTime, true);
        ShowTimeLeft();
    }

    public void gameover_reviveBtnClickEvent(PointerEvent pointer) =>
        AnswerAfterAdvert($"GameRelive{EarlierOffers + 1}", () => SendEventToSceneManager(UIEventEnum.GamePlayerRevive));

    public void gameover_cancelBtnClickEvent(PointerEvent pointer) => Decline();

    protected override void OnUpdate()
    {
        if (!_isCountDownStart)
            return;
        if (_timer > 0)
        {
            // Clamped so that the text and the ring end exactly at zero; declining waits for a
            // later frame.
            _timer = Math.Max(0, _timer - Engine.Time.Delta);
            ShowTimeLeft();
        }
        else if (Engine.Time.Scale > 0)
        {
            // Not while time stands still: an advert asked for in the very last frame still counts.
            _isCountDownStart = false;
            Decline();
        }
    }

    private void Decline() => Answer(() => SendEventToSceneManager(UIEventEnum.GameNoRevive));

    private void ShowTimeLeft()
    {
        // Rounding up shows 10 for 9.2 seconds left, and 0 only when the time is really over.
        _progressText.Text = ((int)MathF.Ceiling(_timer)).ToText();
        _progress.Fill = _timer / countDownTime;
    }
}
