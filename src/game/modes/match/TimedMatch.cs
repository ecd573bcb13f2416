using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Modes;

/// <summary>A match against the clock, which may offer extra time before it ends.</summary>
public abstract class TimedMatch : ArenaMatch
{
    private const int CountDownSeconds = 4;

    private bool _offersExtraTime;

    protected TimedMatch(MatchRules rules)
        : base(rules) => CurTime = GameTime;

    /// <summary>The length of the match in seconds, extra time included.</summary>
    public int GameTime { get; private set; } = ConfigCtr.GameTime;

    /// <summary>How often extra time has been offered.</summary>
    public int GameTimeAddCount { get; private set; }

    public override int ElapsedSeconds => GameTime - CurTime;

    /// <summary>How often extra time may be offered in one match.</summary>
    protected abstract int ExtraTimeOffers { get; }

    public void GameAddGameTimeUIEvent(int seconds)
    {
        if (!CloseOffer())
            return;
        GameTime += seconds;
        CurTime += seconds;
        Resume();
        SendEventToUI(CtrEventEnum.GameTimeUpdate, CurTime);
    }

    public void GameCancelAddGameTimeUIEvent()
    {
        if (CloseOffer())
            GameTimeOut();
    }

    /// <summary>Lengthens a match that has not started yet.</summary>
    protected void Lengthen(int seconds) => CurTime = GameTime += seconds;

    protected override bool AdvanceClock()
    {
        SendEventToUI(CtrEventEnum.GameTimeUpdate, --CurTime);
        if (CurTime > 0)
            return true;
        GameTimeResult();
        return false;
    }

    protected override void OnSecondPlayed() => CheckCountDown();

    private void CheckCountDown()
    {
        if (CurTime == CountDownSeconds)
            SendEventToUI(CtrEventEnum.ShowCountDown, CurTime);
        if (CurTime <= CountDownSeconds)
            SendEventToUI(CtrEventEnum.UpdateCountDown, CurTime);
    }

    private void GameTimeResult()
    {
        if (GameTimeAddCount >= ExtraTimeOffers)
        {
            GameTimeOut();
            return;
        }

        Pause();
        _offersExtraTime = true;
        SendEventToUI(CtrEventEnum.GameAddGameTime, Rules.Mode, GameTimeAddCount);
        SendEventToUI(CtrEventEnum.HideCountDown);
        GameTimeAddCount++;
    }

    private void GameTimeOut() => End(GameResultReason.TimeOut);

    // Only the first answer to an offer counts.
    private bool CloseOffer()
    {
        bool wasOpen = _offersExtraTime;
        _offersExtraTime = false;
        return wasOpen;
    }
}
