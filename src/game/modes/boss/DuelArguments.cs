using WyrmArena.Framework.Data;

namespace WyrmArena.Modes;

/// <summary>What a normal match ended by the clock hands the duel, as the argument array of its scene.</summary>
public sealed record DuelArguments(
    GamingData SetUp,
    int PlayerLevel,
    string PlayerName,
    int PlayerSkin,
    int BossLevel,
    int BossSkin,
    List<GameRoleInfo> Records,
    GameResultReason Reason)
{
    public static DuelArguments From(object?[] param) => new(
        (GamingData)param[0]!,
        (int)param[1]!,
        (string)param[2]!,
        (int)param[3]!,
        (int)param[4]!,
        (int)param[5]!,
        (List<GameRoleInfo>)param[6]!,
        (GameResultReason)param[7]!);

    public object?[] ToArray() => [SetUp, PlayerLevel, PlayerName, PlayerSkin, BossLevel, BossSkin, Records, Reason];
}
