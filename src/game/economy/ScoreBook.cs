/*
 * Routes a result by its mode to one of three senders, then updates the rank data, which happens
 * even for a mode that stores nothing. A sender runs the period check of a score before touching
 * it, because KeepBest and AddUp both build on the value stored at that moment. What they return,
 * not the bare match result, goes to Upload.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Economy;

/// <summary>Enters the player's result in the stored scores of its mode, and uploads them.</summary>
public static class ScoreBook
{
    private static readonly PlayerInfoMode Player = new();

    public static void Record(int mode, GameRoleInfo result)
    {
        Action<GameRoleInfo>? send = mode switch
        {
            MatchModes.Normal => SendNormalResult,
            MatchModes.Endless => SendEndlessResult,
            MatchModes.Bounty => SendBountyResult,
            _ => null,
        };
        send?.Invoke(result);
        RankDataManager.Instance.UpdateRankData();
    }

    private static void SendNormalResult(GameRoleInfo result)
    {
        Player.Add(PlayerInfoMode.Score, result.Level);
        // Keeps the highest level like KeepBest does, but without a time stamp or an upload.
        Player.SetItem(PlayerInfoMode.FriendScore, Math.Max(Player.GetItem(PlayerInfoMode.FriendScore, 0), result.Level));

        ScorePeriods.CheckGlobalScore();
        Upload(KeepBest(PlayerInfoMode.LevelScore, PlayerInfoMode.LevelScoreTime, result.Level), ConfigCtr.GlobalRankType);

        ScorePeriods.CheckDayScore();
        Upload(KeepBest(PlayerInfoMode.DayLevelScore, PlayerInfoMode.DayLevelScoreTime, result.Level), ConfigCtr.DayRankType);

        ScorePeriods.CheckKillScore();
        Upload(AddUp(PlayerInfoMode.KillScore, PlayerInfoMode.KillScoreTime, result.Kill), ConfigCtr.KillRankType);
    }

    private static void SendEndlessResult(GameRoleInfo result)
    {
        ScorePeriods.CheckEndlessScore();
        Upload(KeepBest(PlayerInfoMode.EndlessScore, PlayerInfoMode.EndlessScoreTime, result.Level), ConfigCtr.EndlessRankType);
    }

    private static void SendBountyResult(GameRoleInfo result)
    {
        ScorePeriods.CheckBountyScore();
        // The same scale sets the coins that Prizes.CoinsFor gives for this mode, so changing it
        // moves both.
        int bounty = BountyConfigCtr.GetLevelScoreScale(result.Level);
        Upload(AddUp(PlayerInfoMode.BountyScore, PlayerInfoMode.BountyScoreTime, bounty), ConfigCtr.BountyRankType);
    }

    /// <summary>
    /// A tie or a lower score leaves the stamp alone, so it marks when the best was first reached.
    /// With 12 stored, a 9 writes nothing and returns 12.
    /// </summary>
    private static int KeepBest(string key, string stampKey, int score)
    {
        int best = Player.GetItem(key, 0);
        if (best >= score)
            return best;
        Player.SetItem(key, score);
        Player.StampNow(stampKey);
        return score;
    }

    /// <summary>
    /// Stamps on every call, even when the score adds 0.
    /// </summary>
    private static int AddUp(string key, string stampKey, int score)
    {
        Player.StampNow(stampKey);
        return Player.Add(key, score);
    }

    private static void Upload(int score, int rankType)
    {
        SDKManager platform = SDKManager.Instance;
        // A missing or empty id does not count as barred. A barred player's scores are still
        // stored; only the upload is skipped.
        bool isBarred = platform.GetOpenId() is { Length: > 0 } user && platform.BlacklistOpenid.Contains(user);
        if (!isBarred)
            platform.SetRank(score, rankType);
    }
}
