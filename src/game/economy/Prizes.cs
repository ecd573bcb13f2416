using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Economy;

/// <summary>What matches, gifts and props pay.</summary>
public static class Prizes
{
    private static readonly PlayerInfoMode Player = new();

    /// <summary>A fresh draw from the coin band of a level.</summary>
    public static int GetCoin(int level)
    {
        foreach ((int fromLevel, int least, int limit) in EconomyConfig.CoinBands)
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

    /// <summary>The gems that a match pays besides its coins.</summary>
    public static int GemsFor(int mode, GameResultReason reason) =>
        mode == MatchModes.Normal && reason == GameResultReason.TimeOut ? EconomyConfig.TimeOutGems : 0;

    /// <summary>What the main menu's coin prop pays, which grows with the start-level upgrade.</summary>
    public static int CoinProp()
    {
        IReadOnlyList<int> steps = EconomyConfig.CoinPropSteps;
        (int rounds, int rest) = Math.DivRem(Player.StartLevel, steps.Count);
        return EconomyConfig.CoinPropBase + rounds * steps.Sum() + steps.Take(rest).Sum();
    }

    /// <summary>What the day's first or second claim of the coin gift pays, which grows with the start level.</summary>
    public static int CoinGift(int claim) =>
        (claim == 1 ? EconomyConfig.CoinGiftFirstClaimPerLevel : EconomyConfig.CoinGiftSecondClaimPerLevel)
        * (Player.StartLevel + 1);

    /// <summary>The coins of a rank reward, taken after an advert or not.</summary>
    public static int RankReward(WorldRankingRewardData step, bool afterAdvert) =>
        step.Reward_value * (afterAdvert ? EconomyConfig.RankRewardAdvertMultiple : 1);
}
