namespace WyrmArena.Screens;

/// <summary>What a second-chance dialog opens with: the mode, and how often the match offered it before.</summary>
public sealed record SecondChanceArguments(int Mode, int EarlierOffers)
{
    public static SecondChanceArguments From(object?[] param) => new((int)param[0]!, (int)param[1]!);

    public object?[] ToArray() => [Mode, EarlierOffers];
}
