/*
 * Zeroes stored values once the period of their time stamp has passed. Each check pairs a value's
 * key with its stamp's key and a day, week or month test; ClearIfOver reads the stamp and clears,
 * and RestartScore also begins a new period. GamingManager calls CheckAll when its arena is built.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Modes;

/// <summary>Clears the stored scores and entry counts whose day, week or month is over.</summary>
public static class ScorePeriods
{
    private static readonly PlayerInfoMode Player = new();

    public static void CheckAll()
    {
        CheckGlobalScore();
        CheckKillScore();
        CheckDayScore();
        CheckEndlessScore();
        CheckBountyScore();
    }

    public static void CheckGlobalScore() =>
        RestartScore(PlayerInfoMode.LevelScore, PlayerInfoMode.LevelScoreTime, Tool.CheckNextMonthTime);

    public static void CheckKillScore() =>
        RestartScore(PlayerInfoMode.KillScore, PlayerInfoMode.KillScoreTime, Tool.CheckNextMonthTime);

    public static void CheckDayScore() =>
        RestartScore(PlayerInfoMode.DayLevelScore, PlayerInfoMode.DayLevelScoreTime, Tool.CheckNextDayTime);

    /// <summary>Checks the day's endless entries and the week's endless score.</summary>
    public static void CheckEndlessScore()
    {
        // Unlike a score, the count gets no new stamp here, so later checks clear it again until
        // the stamp is renewed.
        ClearIfOver(PlayerInfoMode.EndlessCount, PlayerInfoMode.EndlessCountTime, Tool.CheckNextDayTime);
        RestartScore(PlayerInfoMode.EndlessScore, PlayerInfoMode.EndlessScoreTime, Tool.CheckNextWeekTime);
    }

    /// <summary>Checks the day's bounty entries and the week's bounty score.</summary>
    public static void CheckBountyScore()
    {
        ClearIfOver(PlayerInfoMode.BountyCount, PlayerInfoMode.BountyCountTime, Tool.CheckNextDayTime);
        RestartScore(PlayerInfoMode.BountyScore, PlayerInfoMode.BountyScoreTime, Tool.CheckNextWeekTime);
    }

    private static void RestartScore(string key, string stampKey, Func<long, bool> isOver)
    {
        // Stamping only after a clearing keeps the running period's stamp; doing so at each check
        // would keep pushing its end back.
        if (ClearIfOver(key, stampKey, isOver))
            Player.StampNow(stampKey);
    }

    private static bool ClearIfOver(string key, string stampKey, Func<long, bool> isOver)
    {
        long stamp = Player.GetStamp(stampKey);
        // A value without a stamp is left as it is, and the false result keeps RestartScore from
        // stamping it.
        if (stamp == Tool.Never || !isOver(stamp))
            return false;
        Player.SetItem(key, 0);
        return true;
    }
}
