namespace WyrmArena.Framework.Data;

/// <summary>The game's tuning constants.</summary>
public sealed class ConfigCtr : ArenaConfig<ConfigCtr>
{
    public const int AICount = 36;
    public const int AILevelTime = 1;

    /// <summary>The most rivals that one tick sends towards the player.</summary>
    public const int AILookPlayerCount = 8;
    public const int FoodExp = 1;

    /// <summary>When the leaderboards began, in Unix milliseconds.</summary>
    public const long LeagueTime = 1698613200016;
    public const int DayRankType = 11;
    public const int KillRankType = 12;
    public const int GlobalRankType = 13;
    public const int EndlessRankType = 9;
    public const int BountyRankType = 14;

    /// <summary>The claims a day of the big gift, and of the coin gift.</summary>
    public const int GiftGetMaxCount = 2;

    public const string ShareTitle = "和我一起玩蛇吧！";
    public const string ShareImageUrl = "";
    public const string ShareImageUrlId = "";

    public const bool Debug = false;

    /// <summary>The experience in dropped food, by the level band of the snake that dropped it.</summary>
    public static readonly IReadOnlyList<int> BodyFoodExp = [0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>The further experience in dropped food, by the band of the player's start level.</summary>
    public static readonly IReadOnlyList<int> InitLevelBodyFoodExp = [3, 3, 3, 3, 3, 3, 3, 3];
}
