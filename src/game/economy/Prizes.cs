using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Economy;

/// <summary>What a match pays, and the paying of it.</summary>
public static class Prizes
{
    // Highest first; the limit itself is never drawn.
    private static readonly (int FromLevel, int Least, int Limit)[] CoinBands =
    [
        (1800, 8000, 10000),
        (1200, 7000, 8000),
        (800, 6000, 7000),
        (600, 5000, 6000),
        (400, 3000, 5000),
        (100, 1300, 2500),
        (1, 550, 1300),
    ];

    /// <summary>A fresh draw from the coin band of a level.</summary>
    public static int GetCoin(int level)
    {
        foreach ((int fromLevel, int least, int limit) in CoinBands)
        {
            if (level >= fromLevel)
                return GameEngine.Current.Random.Next(least, limit);
        }

        return 0;
    }

    /// <summary>The coins that a level earns in a mode.</summary>
    public static int CoinsFor(int mode, int level) => mode switch
    {
        MatchModes.Normal or MatchModes.Endless => GetCoin(level),
        MatchModes.Bounty => BountyConfigCtr.GetLevelScoreScale(level),
        _ => 0,
    };

    public static void Pay(int coins, int gems)
    {
        Purse.Grant(coins, gems);
        Log.Info($"获得:{coins}金币");
        SoundManager.Instance.PlaySound(SoundNames.GetCoin);
    }
}
