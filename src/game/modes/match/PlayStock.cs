using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>
/// What a match builds ahead while its scene loads, so that play lays its food and grows its dragons from copies that were
/// ready, and its collections find almost nothing new that lives on.
/// </summary>
internal static class PlayStock
{
    // A dozen full-grown dragons' worth of what they leave behind when they are killed, which a long match heaps up while a
    // strong player clears the arena.
    private const int DroppedFood = 12 * ConfigCtr.MaxBodyCount;

    // Flashes that play shows many of at once, each for a second; they are laid up as copies of the catalogue's own, so that
    // the match's cache of templates still loads them when play first asks.
    private const int FlashesAtOnce = 16;

    private static readonly string[] Flashes = [TemplateNames.Devour, TemplateNames.Collision];

    // Only what is merely shown: a rule that waits for its template, as the pickups and the speed-up do, must go on waiting
    // as long as ever, or the draws of chance after it would come in another order.
    private static readonly string[] Effects =
        [TemplateNames.Devour, TemplateNames.Crown, TemplateNames.Shield, TemplateNames.MagnetAura, TemplateNames.TrailFire];

    private static readonly string[] PlaySounds = [SoundNames.EatProp, SoundNames.EatHead, SoundNames.UpCamera];

    public static void Lay(ArenaMatch match, AssetCatalogue assets)
    {
        assets.StockRecycled(AssetAddress.Template(match.Rules.FoodTemplate), ConfigCtr.FoodMaxCount + ConfigCtr.FoodInitCount);
        match.Foods.EnsureCapacity(ConfigCtr.FoodMaxCount + ConfigCtr.FoodInitCount + DroppedFood);
        foreach (string flash in Flashes)
            assets.StockRecycled(AssetAddress.Template(flash), FlashesAtOnce);

        // The pickups and the speed-up are also laid up from the catalogue's own, which builds their meshes now.
        foreach (PropType type in Enum.GetValues<PropType>())
            assets.StockRecycled(AssetAddress.Template(TemplateNames.Pickup(type)), ConfigCtr.MaxProp);
        assets.StockRecycled(AssetAddress.Template(TemplateNames.SpeedUp), 1);
        if (match.Roster.Snakes.Select(snake => snake.SnakeRole).FirstOrDefault(role => role.IsBuilt) is not { } built)
            return;

        // Every dragon may reach its full length; those of all skins share one shape.
        int grown = match.RoleList.Count * ConfigCtr.MaxBodyCount;
        int standing = match.Roster.Snakes.Sum(snake => snake.SnakeRole.Bodys.Count);
        built.SnakeBodyTemplate?.StockRecycled(grown - standing);
        built.FoodTemplate?.StockRecycled(DroppedFood);
    }

    /// <summary>
    /// Loads what play would otherwise load the first time that it is needed: the grander meshes of growth, the effects that are
    /// only shown, the splashes of the skins in the arena and the player's sounds. Built in play, they would all live on
    /// through the next collection, and each would cost its frame the time to build it.
    /// </summary>
    public static Task LoadAhead(ArenaMatch match)
    {
        List<Task> loads = [];
        for (int stage = 1; stage < SkinStages.Count; stage++)
        {
            loads.Add(match.GetTemplatePoolObj(TemplateNames.StageMesh(BodyType.Body, stage)));
            loads.Add(match.GetTemplatePoolObj(TemplateNames.StageMesh(BodyType.Tail, stage)));
        }

        foreach (string effect in Effects)
            loads.Add(match.GetTemplatePoolObj(effect));
        foreach (int skin in match.Roster.RoleInfoMap.Values.Select(record => record.SkinIndex).Distinct())
            loads.Add(match.GetTemplatePoolObj(TemplateNames.Splash(skin)));
        foreach (string sound in match.PlayerCtr is { } player ? PlaySounds.Append(player.EatSound) : PlaySounds)
            loads.Add(ResourcesTool.Instance.LoadSound(sound, SoundType.Mp3).Task);
        return Task.WhenAll(loads);
    }
}
