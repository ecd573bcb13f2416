/*
 * Stages the fanfares as particle layers on a scene object. Level, Speed and Magnet start from
 * Fanfare, which adds shockwaves and glitter in the given ink, and then chain on layers of their
 * own. A layer takes a mesh, a count and a method that works out a particle afresh from its
 * number, counted from 0, and its age, so no state is kept between frames. Starts are staggered by
 * number, yet the last particle is done before the age of 1.
 */
using static WyrmArena.Content.Arena.Effects.Choreography;
using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena.Effects;

/// <summary>The one-second fanfares round the player's dragon when an upgrade is bought in the menu.</summary>
internal static class Upgrades
{
    /// <summary>Jade arrows shoot up through rings of gold.</summary>
    public static SceneObject Level() => Fanfare("LevelUpGrade", Inks.Gold)
        .Flat(Sparks.Ring, Inks.Gold, 3, RisingRing)
        .Upright(Sparks.Arrow, Inks.Jade, 7, RisingArrow);

    /// <summary>A whirlwind of lightning.</summary>
    public static SceneObject Speed() => Fanfare("SpeedUpGrade", Inks.Violet)
        .Flat(Sparks.Crescent, Inks.Violet, 6, Gust)
        .Solid(Emblems.Bolt, 5, WhirlingBolt);

    /// <summary>Two magnets pop up beside the head, clear of its label, and draw sparks in.</summary>
    public static SceneObject Magnet() => Fanfare("UpgradeItem", Inks.Rose)
        .Upright(Sparks.Dot, Inks.Sky, 14, DrawnSpark)
        .Solid(Emblems.Magnet, 2, ShakingMagnet);

    private static SceneObject Fanfare(string name, Palette ink) => new SceneObject(name)
        .Flat(Sparks.Ring, ink, 2, (number, age) => Bursts.Shockwave(Progress(age, 0.18f * number, 0.6f), 6.5f))
        .Upright(Sparks.Twinkle, ink, 10, Glitter);

    private static Particle Glitter(int number, float age)
    {
        // The tenth twinkle starts at 0.315 and ends at 0.915, so a larger count needs a shorter
        // stagger to stay within the second.
        float life = Progress(age, 0.035f * number, 0.6f);
        return Facing(Orbit(360 * Scatter(number), 2.5f + 2.5f * Rush(life), 0.8f + 3 * life), 0.55f * Flare(life), 120 * life);
    }

    private static Particle RisingRing(int number, float age)
    {
        float life = Progress(age, 0.14f * number, 0.65f);
        return Lying(Vector3.UnitY * (0.2f + 5.5f * life), 3.2f - 1.2f * life, alpha: Flare(life));
    }

    private static Particle RisingArrow(int number, float age)
    {
        float life = Progress(age, 0.3f * Scatter(number), 0.65f);
        // The 7 must match the count that Level asks for, or the arrows stand unevenly. Squaring
        // life makes them gather speed: they climb from 1 to 2.75 in the first half and to 8 in
        // the second.
        return Facing(Orbit(360f / 7 * number, 3.4f, 1 + 7 * life * life), 1.1f * Flare(life));
    }

    private static Particle Gust(int number, float age)
    {
        float life = Progress(age, 0.05f * number, 0.7f);
        // Higher crescents are wider, which makes a funnel: number 0 has a radius of 2.6 and
        // number 5 one of 4.1.
        return Lying(Vector3.UnitY * (0.4f + 0.6f * number + life), 2.6f + 0.3f * number, 140 * number + 800 * life, Flare(life));
    }

    private static Particle WhirlingBolt(int number, float age)
    {
        float life = Progress(age, 0, 0.95f);
        // Five bolts stand 72 degrees apart, so this angle goes with the count in Speed.
        return Facing(Orbit(72 * number + 420 * Rush(life), 2.5f + 1.5f * life, 1.3f + 3.5f * life), 1.1f * Flare(life), -10);
    }

    private static Particle DrawnSpark(int number, float age)
    {
        float life = Progress(age, 0.03f * number, 0.5f);
        // By life squared, a spark has covered a quarter of its way at half its life, and then
        // rushes in.
        var place = Vector3.Lerp(Orbit(360 * Scatter(number), 6.5f, 0.6f), Vector3.UnitY * 2.5f, life * life);
        return Facing(place, 0.36f * Flare(life));
    }

    private static Particle ShakingMagnet(int number, float age)
    {
        // The magnet springs up in the first 0.25, holds, and shrinks away between 0.75 and 0.97.
        float size = Spring(Progress(age, 0, 0.25f)) * Rush(1 - Progress(age, 0.75f, 0.22f));
        // Numbers 0 and 1 become −1 and 1, which mirrors both the place and the tilt.
        int side = 2 * number - 1;
        return Facing(new Vector3(3.8f * side, 3.8f, 0), 1.35f * size, side * (8 * Wave(6 * age) - 55));
    }
}
