namespace WyrmArena.Gameplay;

/// <summary>Who a snake is, as its controller's argument array: a nickname and a level.</summary>
public sealed record RoleArguments(string NickName, int Level)
{
    public static RoleArguments From(object?[] param) => new((string)param[0]!, (int)param[1]!);

    public object?[] ToArray() => [NickName, Level];
}
