/*
 * Places one pickup of a random type per call, while the match runs and holds fewer than
 * ConfigCtr.MaxProp.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>Drops random pickups into the arena of a running match, up to a limit.</summary>
internal sealed class PropSpawner(ArenaMatch match)
{
    private static readonly PropType[] Types = Enum.GetValues<PropType>();
    private static readonly Quaternion FacingCamera = Angles.Euler(0, 180, 0);

    public void Spawn()
    {
        if (match.GameState == GameState.Start && match.Props.Count < ConfigCtr.MaxProp)
            Spawn(GameEngine.Current.Random.Pick(Types)).Detach();
    }

    private async Task Spawn(PropType type)
    {
        string name = TemplateNames.Pickup(type);
        SceneObject template = await match.GetTemplatePoolObj(name, TemplateCache.ParkingPlace, FacingCamera).For(match);
        // Drawn only after the template has arrived, so the length of that wait decides where this
        // draw falls among the match's other random draws.
        Vector3 place = ArenaBounds.RandomPoint(ConfigCtr.MapFoodBound);
        SceneObject prop = Edibles.Place(template, name, place, match.PlayerRole!.Scale);
        prop.Add(new PropItem { PropType = type });
        match.Props.Add(prop);
    }
}
