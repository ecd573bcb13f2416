using WyrmArena.Framework.Data;

namespace WyrmArena.Modes;

/// <summary>How a match ended, as the argument array with which the result page opens: the mode, the ranking and why.</summary>
public sealed record ResultArguments(int Mode, IReadOnlyList<GameRoleInfo> Records, GameResultReason Reason)
{
    public static ResultArguments From(object?[] param) =>
        new((int)param[0]!, (IReadOnlyList<GameRoleInfo>)param[1]!, (GameResultReason)param[2]!);

    public object?[] ToArray() => [Mode, Records, Reason];
}
