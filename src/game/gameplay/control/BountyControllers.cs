using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

/// <summary>The player's snake in the bounty match, where coins are worth more than food and the label shows a bounty.</summary>
public sealed class BountyPlayerSnakeRoleCtr : PlayerSnakeRoleCtr
{
    public BountyPlayerSnakeRoleCtr() => FoodExp = BountyConfigCtr.FoodExp;

    protected override string LabelText => BountyRules.Label(Level);

    public override string EatSound => SoundNames.EatCoin;

    public override int GetLevelExp(SceneObject food) => BountyRules.Worth(food);

    public override int GetInitLevelExp() => 0;
}

/// <summary>A rival in the bounty match, whose label shows its bounty.</summary>
public sealed class BountyAISnakeRoleCtr : AISnakeRoleCtr
{
    protected override string LabelText => BountyRules.Label(Level);

    public override int GetLevelExp(SceneObject food) => BountyRules.Worth(food);

    public override int GetInitLevelExp() => 0;
}

file static class BountyRules
{
    public static string Label(int level) => $"${BountyConfigCtr.GetLevelScoreScale(level)}";

    public static int Worth(SceneObject droppedCoins) => BountyConfigCtr.BodyFoodExp[SnakeRoleCtr.ExpBand(droppedCoins)];
}
