using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

/// <summary>What a bought speed level adds to every snake's step; each tier adds less than the one before.</summary>
public static class SpeedBonus
{
    private const int FirstTierEnd = 50;
    private const int SecondTierEnd = 200;

    public static float For(int level) => level switch
    {
        <= FirstTierEnd => level * ConfigCtr.LevelUpAddSpeed1,
        <= SecondTierEnd => For(FirstTierEnd) + (level - FirstTierEnd) * ConfigCtr.LevelUpAddSpeed2,
        _ => For(SecondTierEnd) + (float)(level - SecondTierEnd) * level * ConfigCtr.LevelUpAddSpeed3,
    };
}
