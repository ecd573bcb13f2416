namespace WyrmArena.Framework.Data;

/// <summary>The set-up of a match; the two indexes are skin ids, and the head map gives avatar addresses by name.</summary>
public sealed record GamingData(
    int GameTime,
    int BossLevel,
    int BossIndex,
    string PlayerName,
    int PlayerIndex,
    IReadOnlyList<string> AIName,
    IReadOnlyDictionary<string, string> HeadMap);
