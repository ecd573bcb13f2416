namespace WyrmArena.Gameplay;

/// <summary>The body of a snake in the bounty match, which turns into coins.</summary>
public sealed class BountySnakeRole : SnakeRole
{
    protected override string FoodTemplateName => TemplateNames.DroppedCoins;
}

/// <summary>A body for duels, which so far behaves like any other.</summary>
public sealed class FightSnakeRole : SnakeRole;
