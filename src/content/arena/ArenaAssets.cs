/*
 * Ties the arena's template names to the methods that build them. Nothing is built while stocking:
 * the shelf receives method groups or lambdas and calls on them when an address is first asked
 * for. Floors take an extra step, because a floor object has to be prepared before it can supply a
 * build method. The three groups can be stocked in any order, as long as no two entries share a
 * name.
 */
using WyrmArena.Content.Arena.Effects;
using WyrmArena.Content.Arena.Floors;
using WyrmArena.Framework;
using WyrmArena.Gameplay;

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
            shelf.Add(AssetAddress.Template(TemplateNames.Floor(name)), () => new Blueprint(prepare()));

        // The lambda constructs the floor and returns Build bound to that one instance, so what
        // the constructor prepares is there for each later call of Build. Passing a lambda also
        // puts off construction until the blueprint is requested.
        AddFloor("Meadow", () => new ArenaFloor(ArenaThemes.Meadow()).Build);
        AddFloor("Dunes", () => new ArenaFloor(ArenaThemes.Dunes()).Build);
        AddFloor("Glacier", () => new ArenaFloor(ArenaThemes.Glacier()).Build);
        AddFloor("Blossom", () => new ArenaFloor(ArenaThemes.Blossom()).Build);
        AddFloor("BossLava", () => new DuelFloor(DuelTheme.Lava()).Build);
        AddFloor("BossStorm", () => new DuelFloor(DuelTheme.Storm()).Build);
    }

    /// <summary>
    /// The methods are passed without being called. Pickup turns the kind of power into the
    /// template name, so the kind given here must match the method beside it.
    /// </summary>
    private static void StockItems(Shelf shelf)
    {
        shelf.AddTemplate(TemplateNames.Food, Food.Pearl);
        shelf.AddTemplate(TemplateNames.Coin, Food.Coin);
        shelf.AddTemplate(TemplateNames.DroppedCoins, Food.DroppedCoins);
        shelf.AddTemplate(TemplateNames.Pickup(PropType.Magnet), Pickups.Magnet);
        shelf.AddTemplate(TemplateNames.Pickup(PropType.Shield), Pickups.Shield);
        shelf.AddTemplate(TemplateNames.Pickup(PropType.SpeedUp), Pickups.SpeedUp);
        shelf.AddTemplate(TemplateNames.Crown, Crown.Build);
        shelf.AddTemplate(TemplateNames.Label, LevelLabels.ForArena);
        shelf.AddTemplate(TemplateNames.DuelLabel, LevelLabels.ForDuel);
    }

    /// <summary>
    /// These names must differ from those of the pickups: the shield that lies in the arena and the
    /// one around a dragon are separate templates, and a shared address would throw.
    /// </summary>
    private static void StockEffects(Shelf shelf)
    {
        shelf.AddTemplate(TemplateNames.SpeedUp, Auras.SpeedUp);
        shelf.AddTemplate(TemplateNames.Shield, Auras.Shield);
        shelf.AddTemplate(TemplateNames.MagnetAura, Auras.Magnet);
        shelf.AddTemplate(TemplateNames.TrailFire, Auras.FireTrail);
        shelf.AddTemplate(TemplateNames.Devour, Bursts.Gulp);
        shelf.AddTemplate(TemplateNames.Collision, Bursts.Bump);
        shelf.AddTemplate(TemplateNames.LevelUpgrade, Upgrades.Level);
        shelf.AddTemplate(TemplateNames.SpeedUpgrade, Upgrades.Speed);
        shelf.AddTemplate(TemplateNames.MagnetUpgrade, Upgrades.Magnet);
    }
}
