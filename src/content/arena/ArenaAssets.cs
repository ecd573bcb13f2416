using WyrmArena.Content.Arena.Effects;
using WyrmArena.Content.Arena.Floors;
using WyrmArena.Framework;

namespace WyrmArena.Content.Arena;

/// <summary>Shelves the floors, food, pickups, labels and effects.</summary>
internal static class ArenaAssets
{
    public static void Stock(Shelf shelf)
    {
        StockFloors(shelf);
        StockItems(shelf);
        StockEffects(shelf);
    }

    private static void StockFloors(Shelf shelf)
    {
        // A floor's meshes are made once, with its blueprint, and shared by every scene that lays it.
        void AddFloor(string name, Func<Func<SceneObject>> prepare) =>
            shelf.Add(AssetAddress.Template("Plane/" + name), () => new Blueprint(prepare()));

        AddFloor("Meadow", () => new ArenaFloor(ArenaThemes.Meadow()).Build);
        AddFloor("Dunes", () => new ArenaFloor(ArenaThemes.Dunes()).Build);
        AddFloor("Glacier", () => new ArenaFloor(ArenaThemes.Glacier()).Build);
        AddFloor("Blossom", () => new ArenaFloor(ArenaThemes.Blossom()).Build);
        AddFloor("BossLava", () => new DuelFloor(DuelTheme.Lava()).Build);
        AddFloor("BossStorm", () => new DuelFloor(DuelTheme.Storm()).Build);
    }

    private static void StockItems(Shelf shelf)
    {
        shelf.AddTemplate("SnakeFoods/SnakeFood", Food.Pearl);
        shelf.AddTemplate("SnakeFoods/CoinFood", Food.Coin);
        shelf.AddTemplate("FoodGroup/CoinFood", Food.DroppedCoins);
        shelf.AddTemplate("Magnet", Pickups.Magnet);
        shelf.AddTemplate("Shield", Pickups.Shield);
        shelf.AddTemplate("SpeedUp", Pickups.SpeedUp);
        shelf.AddTemplate("Crown", Crown.Build);
        shelf.AddTemplate("RoleInfo", LevelLabels.ForArena);
        shelf.AddTemplate("BossRoleInfo", LevelLabels.ForDuel);
    }

    private static void StockEffects(Shelf shelf)
    {
        shelf.AddTemplate("Fx/SpeedUp", Auras.SpeedUp);
        shelf.AddTemplate("Fx/Shield", Auras.Shield);
        shelf.AddTemplate("Fx/Adsorb", Auras.Magnet);
        shelf.AddTemplate("Fx/TrailFire", Auras.FireTrail);
        shelf.AddTemplate("Fx/DevourBall", Bursts.Gulp);
        shelf.AddTemplate("Fx/Collision", Bursts.Bump);
        shelf.AddTemplate("Fx/LevelUpGrade", Upgrades.Level);
        shelf.AddTemplate("Fx/SpeedUpGrade", Upgrades.Speed);
        shelf.AddTemplate("Fx/UpgradeItem", Upgrades.Magnet);
    }
}
