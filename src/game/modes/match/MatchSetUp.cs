/*
 * Builds a match's starting data from the configured time, the stage's boss and randomly drawn
 * rival names.
 */
using WyrmArena.Framework.Data;

namespace WyrmArena.Modes;

/// <summary>Draws up the record that a match is built from.</summary>
public static class MatchSetUp
{
    private static readonly Dictionary<string, string> NoAvatars = [];

    public static GamingData InitGameData(string playerName, int playerSkin, BossStageData stage) =>
        new(ConfigCtr.GameTime, stage.BossLevel, stage.BossSkin, playerName, playerSkin, DrawRivalNames(), NoAvatars);

    private static List<string> DrawRivalNames()
    {
        List<RankData> rows = [.. RankData.GetAllData()];
        List<string> names = [];
        while (names.Count < ConfigCtr.AICount)
        {
            int drawn = GameEngine.Current.Random.Next(0, rows.Count);
            names.Add(rows[drawn].NickName);
            // Removing the row keeps it from being drawn twice, so the ranking table must hold at
            // least ConfigCtr.AICount rows.
            rows.RemoveAt(drawn);
        }

        return names;
    }
}
