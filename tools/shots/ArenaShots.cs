/*
 * Lists shots that build still scenes through ArenaSet: floors, boss duels, items, auras and
 * short-lived effects. Each shot holds a lambda, so nothing is placed until the shot is staged
 * with its game. The stage methods lay the floor and camera, then the dragons and props. Those
 * with moving parts finish by running the game, which gives the effects their age in the picture.
 */
using WyrmArena.Gameplay;

namespace WyrmArena.Tools.Shots;

/// <summary>Every floor from near and far, and sheets of the food, pickups, labels and effects.</summary>
public sealed class ArenaShots : IShotList
{
    // The duel's lens opens this wide when a dragon is as near the camera as the player's is here.
    private const float DuelLensWidest = 70;

    private static readonly string[] Arenas = ["Meadow", "Dunes", "Glacier", "Blossom"];

    private static readonly string[] Pickups =
        [TemplateNames.Pickup(PropType.Magnet), TemplateNames.Pickup(PropType.Shield), TemplateNames.Pickup(PropType.SpeedUp)];

    private static readonly string[] Moments =
    [
        TemplateNames.Devour, TemplateNames.Collision,
        TemplateNames.LevelUpgrade, TemplateNames.SpeedUpgrade, TemplateNames.MagnetUpgrade,
    ];

    /// <summary>
    /// Oldest first, which StageMoment needs: it runs the game by the difference between one age
    /// and the next, so a rising order would ask for negative time.
    /// </summary>
    private static readonly float[] Ages = [0.75f, 0.5f, 0.25f, 0.08f];

    public IEnumerable<Shot> Shots =>
    [
        .. Arenas.SelectMany(FloorShots),
        new("floor-BossLava", game => StageDuel(game, "BossLava", playerZ: -30, playerScale: 2)),
        new("floor-BossStorm", game => StageDuel(game, "BossStorm", playerZ: -110, playerScale: 5)),
        new("items", StageItems),
        new("effect-auras", StageAuras),
        .. Moments.Select(effect => new Shot("effect-" + Path.GetFileName(effect), game => StageMoment(game, effect))),
    ];

    private static IEnumerable<Shot> FloorShots(string arena) =>
    [
        new($"floor-{arena}-centre", game => StageFloor(game, arena, Vector3.Zero, zoom: 1, scale: 1)),
        new($"floor-{arena}-edge", game => StageFloor(game, arena, new Vector3(-192, 0, 193), zoom: 1.59f, scale: 1.5f)),
        new($"floor-{arena}-corner", game => StageFloor(game, arena, new Vector3(192, 0, 192), zoom: 4.6f, scale: 4)),
        new($"floor-{arena}-south", game => StageFloor(game, arena, new Vector3(-150, 0, -185), zoom: 4.6f, scale: 4)),
    ];

    private static void StageFloor(HeadlessGame game, string arena, Vector3 place, float zoom, float scale)
    {
        var set = new ArenaSet(game);
        set.Put(TemplateNames.Floor(arena));
        set.Watch(place, zoom);
        // Food stops growing at 2.5, so the views with a dragon of scale 4 still show smaller food
        // beside it.
        set.Feed(arena == "Dunes" ? TemplateNames.Coin : TemplateNames.Food, MathF.Min(scale, 2.5f));
        // The length grows with the scale and is cut to a whole number: 1 gives 5 segments, 1.5
        // gives 7 and 4 gives 20.
        set.Label(set.Dragon(1, place, scale, Angles.Yaw(place), length: (int)(5 * scale)).Head, "Lv128");
        // Points from the nearer Z edge towards the middle, so the second dragon stays on the
        // floor: a Z of -185 gives +Z, while 193 and 0 give -Z.
        Vector3 inwards = place.Z < 0 ? Vector3.UnitZ : -Vector3.UnitZ;
        // Multiplying the offset by the zoom keeps this dragon at the same spot in the
        // orthographic picture. At zoom 4.6 it lies 82.8 inwards and 9.2 to the left, though its
        // own scale stays 1.
        set.Label(set.Dragon(4, place + (inwards * 18 - Vector3.UnitX * 2) * zoom, 1, yaw: 250, length: 8).Head, "Lv7");
        set.Dragon(101, new Vector3(150, 0, 220), 12, yaw: 90, length: 12, winding: 0);
    }

    private static void StageDuel(HeadlessGame game, string ground, float playerZ, float playerScale)
    {
        var set = new ArenaSet(game);
        set.Put(TemplateNames.Floor(ground)).LocalScale = new Vector3(1000, 1, 1000);
        // The eye keeps its distance from the player, 52.8 behind and 56 up, while the boss stays
        // at Z 20. A player at -30 is thus 50 from the boss, and one at -110 is 130 away.
        var eye = new Vector3(19.5f, 56, playerZ - 52.8f);
        new SceneObject("camera") { Position = eye, EulerAngles = new Vector3(36.5f, -14.9f, 0) }
            .Add(new Camera { FieldOfView = DuelLensWidest, Near = 10, Far = 4000 });
        set.Label(set.Dragon(1, Vector3.UnitZ * playerZ, playerScale, 0, 30, winding: 0).Head, "Lv128", TemplateNames.DuelLabel);
        set.Label(set.Dragon(101, Vector3.UnitZ * 20, 7, 180, 30, winding: 0).Head, "Lv120", TemplateNames.DuelLabel);
        game.Run(1);
    }

    private static ArenaSet OpenGround(HeadlessGame game, string arena, float zoom)
    {
        var set = new ArenaSet(game);
        // The camera looks at the origin, so moving the floor by 70 both ways shows a part away
        // from its middle.
        set.Put(TemplateNames.Floor(arena), new Vector3(70, 0, 70));
        set.Watch(Vector3.Zero, zoom);
        return set;
    }

    private static void StageItems(HeadlessGame game)
    {
        ArenaSet set = OpenGround(game, "Meadow", 0.8f);
        for (int i = 0; i < 7; i++)
        {
            var place = new Vector3(2.3f * i - 7, ArenaSet.FoodHeight, 15);
            set.Put(TemplateNames.Food, place + Vector3.UnitZ * 4);
            set.Put(i < 4 ? TemplateNames.Coin : TemplateNames.DroppedCoins, place, yaw: 50 * i);
        }

        foreach ((int i, string pickup) in Pickups.Index())
            set.Put(pickup, new Vector3(5.5f * i - 5.5f, ArenaSet.FoodHeight, 7), yaw: 180);
        Vector3[] places = [new(-5.5f, 0, -4), new(5, 0, -6), new(2, 0, -19)];
        foreach ((int i, string text) in ((string[])["Lv1", "Lv99999", "$99999"]).Index())
        {
            SceneObject head = set.Dragon(2 + i, places[i], 1, yaw: 90 * i, length: 4).Head;
            set.Hang(TemplateNames.Crown, head, Vector3.UnitY * 3.47f);
            // Gives 1, 3 and 5 titles to the three heads; Label fills that many slots from the
            // left of its board list, and 5 uses them all.
            set.Label(head, text, titles: 1 + 2 * i);
        }
    }

    private static void StageAuras(HeadlessGame game)
    {
        ArenaSet set = OpenGround(game, "Glacier", 1.2f);
        set.Hang(TemplateNames.SpeedUp, set.Dragon(1, new Vector3(-7, 0, 24), 1, 0, 7).Head, Vector3.UnitZ * 4);
        set.Hang(TemplateNames.Shield, set.Dragon(2, new Vector3(6, 0, 24), 1, 0, 7).Head, Vector3.UnitY * 4);
        // Placed in the world at the head's position instead of being hung from it, unlike the two
        // auras above.
        set.Put(TemplateNames.MagnetAura, set.Dragon(3, Vector3.Zero, 1, 0, 7).Head.Position);
        SceneObject tail = set.Dragon(4, new Vector3(8, 0, -20), 1, 70, 7).Tail;
        set.Put(TemplateNames.TrailFire, tail.Position, yaw: tail.EulerAngles.Y);
        game.Run(0.7f);
    }

    /// <summary>One effect at four ages, the youngest at the top.</summary>
    private static void StageMoment(HeadlessGame game, string effect)
    {
        ArenaSet set = OpenGround(game, "Dunes", 1.2f);
        foreach ((int i, float age) in Ages.Index())
        {
            // X alternates between 5 and -5 while Z climbs through -26, -10, 6 and 22, so later
            // and younger effects stand higher in the picture.
            set.Put(effect, set.Dragon(1, new Vector3(i % 2 * -10 + 5, 0, 16 * i - 26), 1, 0, 4).Head.Position);
            // Runs only the gap to the next age: 0.25, 0.25, 0.17 and 0.08 seconds. Past the end
            // the default is 0, so the last effect gets its full age, and the first has lived
            // through all four runs, 0.75 seconds.
            game.Run(age - Ages.ElementAtOrDefault(i + 1));
        }
    }
}
