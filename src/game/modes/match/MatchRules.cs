using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>The data in which the arena matches differ; the defaults are the normal match's.</summary>
/// <param name="Mode">The number by which the pages and the analytics know the match.</param>
/// <param name="FirstPage">The page that the scene opens with.</param>
public sealed record MatchRules(int Mode, string FirstPage)
{
    public string FoodTemplate { get; init; } = TemplateNames.Food;

    /// <summary>What the foods that keep the arena filled are called.</summary>
    public string FoodName { get; init; } = FoodSpawner.PlainFoodName;

    public Func<SnakeRole> NewBody { get; init; } = () => new SnakeRole();

    public Func<PlayerSnakeRoleCtr> NewPlayer { get; init; } = () => new PlayerSnakeRoleCtr();

    public Func<AISnakeRoleCtr> NewRival { get; init; } = () => new AISnakeRoleCtr();

    /// <summary>How many of the leading snakes keep up with a player who has outgrown the rivals' cap.</summary>
    public int Pacemakers { get; init; } = 3;

    /// <summary>The largest share of its gap to the player that one of those makes up in a second.</summary>
    public float MaxPace { get; init; } = 1.2f;
}
