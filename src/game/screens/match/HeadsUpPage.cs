/*
 * Carries a match's page from opening to its end. Opening sends GameStart to the scene, and from
 * then on the joystick's callbacks are passed on as touch events, while the CtrEvent methods show
 * what the match reports. At the end GameResultCtrEvent turns the snakes into plain records, plays
 * the banner and hands over to the subclass's Conclude. The countdown methods share one tween,
 * which has to be killed before it is replaced or dropped.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>What the heads-up pages of all matches do: steer, start the match, show its state and see it out.</summary>
public abstract partial class HeadsUpPage : UIPage
{
    private const int StartCountdownMilliseconds = 3000;
    private const float CountDownPulse = 1.2f;
    private const float CountDownPulseSeconds = 0.25f;
    private const float EndBannerHoldSeconds = 1;

    /// <summary>
    /// Looked up at the first read and kept from then on, so later reads stay with the same match
    /// even if the current manager changes. The cast throws if that manager is not an ArenaMatch.
    /// </summary>
    protected ArenaMatch Match => field ??= (ArenaMatch)GamingBaseManager.Current;

    private readonly KeptValue<Vector2> _axis = new();

    private Tween? GameCountDownSequence { get; set; }

    public override void Init()
    {
        JoystickButton joystick = Widget<JoystickButton>("gm_Joystick");
        joystick.onDown += gm_RotateTouchDownEvent;
        joystick.onAxis += gm_RotateTouchMoveEvent;
        joystick.onUp += gm_RotateTouchUpEvent;
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        HideCountDownCtrEvent();
        SendEventToSceneManager(UIEventEnum.GameStart);
        // The timer just hides the start banner after 3 seconds; GameStart has already gone out by
        // then.
        TimeManager.Instance.One(StartCountdownMilliseconds, HideStartCountdown);
    }

    public void gm_RotateTouchDownEvent(Vector2 point) => SendEventToSceneManager(UIEventEnum.TouchDown, point);

    // The stick moves in every frame that it is held.
    public void gm_RotateTouchMoveEvent(Vector2 axis) => SendEventToSceneManager(UIEventEnum.TouchMove, _axis.With(axis));

    public void gm_RotateTouchUpEvent(Vector2 point) => SendEventToSceneManager(UIEventEnum.TouchUp, point);

    public void ShowCountDownCtrEvent(int time)
    {
        SceneObject display = Widget("gm_CountDownShow");
        display.Active = true;
        // A throb that was cut short can leave the widget enlarged, so the scale goes back to 1
        // before the next one starts.
        display.SetUniformScale(1);
        UpdateCountDownCtrEvent(time);
        // Without this, a second call would leave two throbs working on the same widget.
        GameCountDownSequence?.Kill();
        GameCountDownSequence = display.Throb(CountDownPulse, CountDownPulseSeconds);
    }

    public void UpdateCountDownCtrEvent(int time)
    {
        SetText("gm_CountDownShow", Tool.SecondToStringMinute(time));
        SetText("gm_CountDown", Tool.SecondToStringMinute(time));
    }

    public void HideCountDownCtrEvent()
    {
        Widget("gm_CountDownShow").Active = false;
        GameCountDownSequence?.Kill();
        GameCountDownSequence = null;
    }

    public void GamePlayerDeathCtrEvent(int gameMode, int reviveCount) =>
        Navigation.Open(UINameEnum.GameOver, new SecondChanceArguments(gameMode, reviveCount).ToArray());

    public void GameResultCtrEvent(GameResultReason Reason, IReadOnlyList<SceneObject> roleList)
    {
        HideCountDownCtrEvent();
        // The records are taken before the banner plays, so Conclude gets the standings of this
        // moment, whatever happens to the snakes in the meantime.
        List<GameRoleInfo> roleinfoList = [.. roleList.Select(RecordOf)];
        Widget("gm_GameOver").SlideIn(EndBannerHoldSeconds).OnComplete(() => Conclude(Reason, roleinfoList));
    }

    protected static void OpenResult(int mode, List<GameRoleInfo> records, GameResultReason reason) =>
        Navigation.Open(UINameEnum.Result2UI, new ResultArguments(mode, records, reason).ToArray());

    /// <summary>Goes on to whatever follows this match, once the end banner has played.</summary>
    protected abstract void Conclude(GameResultReason reason, List<GameRoleInfo> records);

    private static GameRoleInfo RecordOf(SceneObject head)
    {
        // The scene object must carry both a SnakeRoleCtr and a SnakeRole, as the skin index comes
        // from the latter.
        SnakeRoleCtr snake = head.Require<SnakeRoleCtr>();
        return new GameRoleInfo
        {
            IsPlayer = snake.IsPlayer,
            NickName = snake.NickName,
            Level = snake.Level,
            Kill = snake.Kill,
            SkinIndex = head.Require<SnakeRole>().SkinIndex,
        };
    }

    private void HideStartCountdown(object?[] param) => Widget("gm_StartCountdown").Active = false;
}
