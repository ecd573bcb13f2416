using WyrmArena.Framework.Data;

namespace WyrmArena.Testing;

/// <summary>Made-up final rankings, for opening a result page without playing a match.</summary>
public static class SampleResults
{
    /// <summary>A ranking with the player at a place counted from 1, and rivals a tenth of that level apart.</summary>
    public static List<GameRoleInfo> Ranking(int place, int level, int count = 36, int kills = 0) =>
    [
        .. Enumerable.Range(1, count).Select(rank => new GameRoleInfo
        {
            IsPlayer = rank == place,
            NickName = rank == place ? "您" : RankData.GetAllData()[rank].NickName,
            Level = Math.Max(0, level + (place - rank) * (level / 10)),
            Kill = rank == place ? kills : 0,
        }),
    ];
}
