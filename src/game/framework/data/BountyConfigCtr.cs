namespace WyrmArena.Framework.Data;

/// <summary>The bounty match's tuning constants.</summary>
public sealed class BountyConfigCtr : ArenaConfig<BountyConfigCtr>
{
    public const int AICount = 48;
    public const int FoodExp = 4;
    public const float LevelScoreScale = 3.5f;

    /// <summary>The experience in a dropped coin, by the level band of the snake that dropped it.</summary>
    public static readonly IReadOnlyList<int> BodyFoodExp = [4, 5, 6, 7, 8, 9, 10, 11];

    /// <summary>The bounty on a snake of that level.</summary>
    public static int GetLevelScoreScale(int level) => (int)MathF.Floor(level * LevelScoreScale);
}
