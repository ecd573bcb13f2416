namespace WyrmArena.Screens;

/// <summary>The prize, as the argument array with which a reward page opens.</summary>
public sealed record RewardArguments(int Gems, int Coins)
{
    public static RewardArguments From(object?[] param) => new((int)param[0]!, (int)param[1]!);

    public object?[] ToArray() => [Gems, Coins];
}
