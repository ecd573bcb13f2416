using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

/// <summary>The player's snake in the endless match, where the start level has no say in what dropped food is worth.</summary>
public sealed class EndlessPlayerSnakeRoleCtr : PlayerSnakeRoleCtr
{
    public override int GetInitLevelExp() => ConfigCtr.FoodExp * PiecesPerBodyFood;
}

/// <summary>A rival in the endless match.</summary>
public sealed class EndlessAISnakeRoleCtr : AISnakeRoleCtr
{
    public override int GetInitLevelExp() => ConfigCtr.FoodExp * PiecesPerBodyFood;
}
