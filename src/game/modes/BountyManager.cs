using WyrmArena.Framework;
using WyrmArena.Gameplay;
using WyrmArena.Platform;

namespace WyrmArena.Modes;

/// <summary>The bounty match: a timed match for coins, in which every snake has a price on its head.</summary>
public sealed class BountyManager() : TimedMatch(BountyRules)
{
    private static readonly MatchRules BountyRules = new(MatchModes.Bounty, UINameEnum.GamingBountyUI)
    {
        FoodTemplate = TemplateNames.Coin,
        FoodName = "CoinFood",
        NewBody = () => new BountySnakeRole(),
        NewPlayer = () => new BountyPlayerSnakeRoleCtr(),
        NewRival = () => new BountyAISnakeRoleCtr(),
    };

    protected override int ExtraTimeOffers => SDKManager.Instance.BountyAddTimeCount;
}
