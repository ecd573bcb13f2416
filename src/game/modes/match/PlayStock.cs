using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Modes;

/// <summary>
/// What a match builds ahead while its scene loads, so that play lays its food and grows its dragons from copies that were
/// ready, and its collections find almost nothing new that lives on.
/// </summary>
internal static class PlayStock
{
    // A few dragons' worth of what they leave behind when they are killed.
    private const int DroppedFood = 4 * ConfigCtr.MaxBodyCount;

    public static void Lay(ArenaMatch match, AssetCatalogue assets)
    {
        assets.StockRecycled(AssetAddress.Template(match.Rules.FoodTemplate), ConfigCtr.FoodMaxCount + ConfigCtr.FoodInitCount);
        if (match.Roster.Snakes.Select(snake => snake.SnakeRole).FirstOrDefault(role => role.IsBuilt) is not { } built)
            return;

        // Every dragon may reach its full length; those of all skins share one shape.
        int grown = match.RoleList.Count * ConfigCtr.MaxBodyCount;
        int standing = match.Roster.Snakes.Sum(snake => snake.SnakeRole.Bodys.Count);
        built.SnakeBodyTemplate?.StockRecycled(grown - standing);
        built.FoodTemplate?.StockRecycled(DroppedFood);
    }
}
