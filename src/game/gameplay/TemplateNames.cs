/*
 * Builds the strings that name templates and meshes, without loading them or checking that they
 * exist. TemplateCache keys its loaded templates by such a string, so a name must match its asset
 * exactly, and one that fails to load cancels the requests waiting for it.
 */
namespace WyrmArena.Gameplay;

/// <summary>The names of the art templates that a match is built from.</summary>
public static class TemplateNames
{
    public const string Food = "SnakeFoods/SnakeFood";
    public const string Coin = "SnakeFoods/CoinFood";
    public const string DroppedCoins = "FoodGroup/CoinFood";
    public const string Label = "RoleInfo";
    public const string DuelLabel = "BossRoleInfo";
    public const string Crown = "Crown";
    public const string SpeedUp = "Fx/SpeedUp";
    public const string Shield = "Fx/Shield";
    public const string MagnetAura = "Fx/Adsorb";
    public const string Devour = "Fx/DevourBall";
    public const string Collision = "Fx/Collision";
    public const string TrailFire = "Fx/TrailFire";
    public const string LevelUpgrade = "Fx/LevelUpGrade";
    public const string SpeedUpgrade = "Fx/SpeedUpGrade";
    public const string MagnetUpgrade = "Fx/UpgradeItem";

    public static string Head(int skin) => $"DragonHead/DragonHead{skin}";

    public static string Body(int skin) => $"DragonBody/DragonBody{skin}";

    public static string Tail(int skin) => $"DragonTail/DragonTail{skin}";

    /// <summary>
    /// The skin plays no part, since a stage swaps only the mesh and the segment keeps its colours;
    /// tail at stage 2 gives "DragonTailChange2".
    /// </summary>
    public static string StageMesh(BodyType kind, int stage) =>
        kind == BodyType.Tail ? $"DragonTailChange{stage}" : $"DragonBodyChange{stage}";

    public static string DroppedFood(int skin) => $"FoodGroup/SnakeFood{skin}";

    /// <summary>
    /// SnakeRole passes the skin of the snake that was hit, not the attacker's.
    /// </summary>
    public static string Splash(int skin) => $"Fx/Splash{skin}";

    public static string ShopModel(int skin) => $"ShopSnake/ShopSnake{skin}";

    public static string Floor(string map) => "Plane/" + map;

    /// <summary>
    /// The enum member's own name is the path, so PropType.Magnet gives "Magnet", and renaming a
    /// member changes which template is requested.
    /// </summary>
    public static string Pickup(PropType type) => type.ToString();
}
