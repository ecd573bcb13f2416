namespace WyrmArena.Economy;

/// <summary>The economy's tuning: every price, every prize and what opens the side modes, in coins unless named.</summary>
public static class EconomyConfig
{
    /// <summary>A permanent upgrade costs this much for each level that it has already.</summary>
    public const int UpgradePricePerLevel = 800;

    /// <summary>The gems that the skin shop pays for an advert.</summary>
    public const int SkinShopGemsPerAdvert = 5;

    /// <summary>The main menu's coin prop pays this at start level 0, and each start level adds the next step in turn.</summary>
    public const int CoinPropBase = 1500;

    public static readonly IReadOnlyList<int> CoinPropSteps = [400, 500, 600];

    /// <summary>The levels that the main menu's level prop adds to the next match.</summary>
    public const int LevelPropLevels = 10;

    /// <summary>The seconds that the main menu's time prop adds to the next match.</summary>
    public const int TimePropSeconds = 10;

    /// <summary>What one big gift pays while the remote settings make its bonus coins.</summary>
    public const int BigGiftCoins = 2000;

    /// <summary>The daily coin gift's first and second claims pay this much for each start level and one more.</summary>
    public const int CoinGiftFirstClaimPerLevel = 800;

    public const int CoinGiftSecondClaimPerLevel = 2400;

    /// <summary>The normal matches, each lasting the clock, that bring the offer of the next skin earned by playing.</summary>
    public const int MatchesPerSkinOffer = 3;

    /// <summary>The daily reward for sharing the game.</summary>
    public const int ShareCoins = 1000;

    /// <summary>The reward for letting the leaderboard read the player's profile.</summary>
    public const int ProfileCoins = 1000;

    /// <summary>A rank reward taken after an advert pays this many times over.</summary>
    public const int RankRewardAdvertMultiple = 3;

    /// <summary>The gems that a normal match pays when the clock ended it.</summary>
    public const int TimeOutGems = 1;

    /// <summary>A normal or endless match's coin bands by the player's level, highest first; a limit is never drawn.</summary>
    public static readonly IReadOnlyList<(int FromLevel, int Least, int Limit)> CoinBands =
    [
        (1800, 8000, 10000),
        (1200, 7000, 8000),
        (800, 6000, 7000),
        (600, 5000, 6000),
        (400, 3000, 5000),
        (100, 1300, 2500),
        (1, 550, 1300),
    ];

    /// <summary>The multiples of a reward page's swinging pointer, by zone from left to right.</summary>
    public static readonly IReadOnlyList<int> RewardMultiples = [2, 3, 4, 5, 4, 3, 2];

    /// <summary>The normal matches that open the bounty match and the endless match.</summary>
    public const int BountyMatchesToUnlock = 4;

    public const int EndlessMatchesToUnlock = 10;

    /// <summary>The entries a day that a side mode's own entry page lets through without an advert.</summary>
    public const int EntryPageFreeEntries = 1;
}
