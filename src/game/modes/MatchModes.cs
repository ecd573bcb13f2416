namespace WyrmArena.Modes;

/// <summary>The numbers by which the matches are known, and what each is called.</summary>
public static class MatchModes
{
    public const int Normal = 0;
    public const int Endless = 1;
    public const int Bounty = 2;

    /// <summary>The mode's name as the player reads it; null for an unknown number.</summary>
    public static string? Title(int mode) => mode switch
    {
        Normal => "限时模式",
        Endless => "无尽模式",
        Bounty => "赏金模式",
        _ => null,
    };

    /// <summary>The mode's name in analytics.</summary>
    public static string Word(int mode) => mode switch
    {
        Bounty => "Bounty",
        Endless => "Endless",
        _ => "Normal",
    };
}
