/*
 * Composes each aura from layers of particles whose place, size and fading are worked out afresh
 * from a number and an age. No state is kept between frames: Cycle staggers the particles by
 * number, and Scatter gives each its fixed variation. Most curves are zero at both ends of a life,
 * which hides the jump back to the start. The speed-up, shield and magnet also grow in through
 * Arrival, while the fire trail does not.
 */
using static WyrmArena.Content.Arena.Effects.Choreography;
using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena.Effects;

/// <summary>The effects that travel with a dragon for as long as a power lasts.</summary>
internal static class Auras
{
    private const int BowWaves = 3;
    private const int WindStreaks = 12;
    private const int FieldArcs = 9;
    private const int FieldMotes = 12;
    private const int Flames = 14;
    private const int Embers = 8;

    // The speed-up is hung 4 ahead of the head, and the shield 4 above it.
    private static readonly Vector3 HeadFromSpeedUp = new(0, 0, -4);
    /// <summary>
    /// With the shield hung 4 above the head, this puts its centre 1.2 above and 0.3 ahead of the
    /// head.
    /// </summary>
    private static readonly Vector3 HeadFromShield = new(0, -2.8f, 0.3f);

    public static SceneObject SpeedUp() => new SceneObject("SpeedUp")
        .Flat(Sparks.Chevron, Inks.Violet, BowWaves, BowWave)
        .Flat(Sparks.Streak, Inks.Violet, WindStreaks, WindStreak);

    /// <summary>
    /// The bubble's size breathes by 2.5 per cent around 3. The three emblems keep 120 degrees
    /// apart and circle at 3.6.
    /// </summary>
    public static SceneObject Shield() => new SceneObject("Shield")
        .Upright(Sparks.Bubble, Inks.Sky, 1, (_, age) => Facing(HeadFromShield, 3 * Arrival(age) * (1 + 0.025f * Wave(3 * age))))
        .Solid(Emblems.Shield, 3, (number, age) =>
            Facing(HeadFromShield + Orbit(120 * number + 260 * age, 3.6f * Arrival(age), 0.6f), 0.7f * Arrival(age)));

    public static SceneObject Magnet() => new SceneObject("Adsorb")
        .Flat(Sparks.Crescent, Inks.Rose, FieldArcs, FieldArc)
        .Upright(Sparks.Twinkle, Inks.Sky, FieldMotes, FieldMote);

    public static SceneObject FireTrail() => new SceneObject("TrailFire")
        .Upright(Sparks.Flame, Inks.Fire, Flames, Flame)
        .Upright(Sparks.Twinkle, Inks.Gold, Embers, Ember);

    /// <summary>
    /// Overshoots before it settles: at age 0.11 it is 0.875 + 0.15 = 1.025, and from 0.22 onwards
    /// it stays at 1.
    /// </summary>
    private static float Arrival(float age) => Spring(Progress(age, 0, 0.22f));

    private static Particle BowWave(int number, float age)
    {
        // The three waves are a third of a life apart, so one follows another every 0.15.
        float life = Cycle(age, 0.45f, number, BowWaves);
        Vector3 place = HeadFromSpeedUp + new Vector3(0, 0.9f, 2.8f + 4.5f * life);
        return Lying(place, (2 - 0.8f * life) * Arrival(age), alpha: Flare(life));
    }

    private static Particle WindStreak(int number, float age)
    {
        float life = Cycle(age, 0.4f, number, WindStreaks);
        // Even numbers go to one side and odd ones to the other, between 1.7 and 3.2 out, which
        // leaves the dragon's own path clear.
        float side = (number % 2 == 0 ? 1 : -1) * (1.7f + 1.5f * Scatter(number));
        Vector3 place = HeadFromSpeedUp + new Vector3(side, 0.5f + Scatter(3 * number), 3 - 11 * life);
        return Lying(place, 1) with { Scale = new Vector3(0.32f, 2.1f, 1) * float.SinPi(life) * Arrival(age) };
    }

    /// <summary>Broken rings, three arcs to each, that close in from the edge of the magnet's reach.</summary>
    private static Particle FieldArc(int number, float age)
    {
        // Whole division groups the arcs: 3, 4 and 5 form ring 1. They share one life and so one
        // radius, and stand 120 degrees apart.
        int ring = number / 3;
        float life = Cycle(age, 1.3f, ring, FieldArcs / 3);
        // The ring closes in slowly at first and then faster: halfway through its life the blend
        // is 0.375, so the radius is 6.375 rather than 5.5.
        float radius = float.Lerp(9, 2, life * (0.5f + 0.5f * life)) * Arrival(age);
        return Lying(Vector3.UnitY * 0.15f, radius, 120 * number + 40 * ring + 70 * life, 0.9f * float.SinPi(life));
    }

    private static Particle FieldMote(int number, float age)
    {
        float life = Cycle(age, 0.9f, number, FieldMotes);
        // Squaring the life speeds the mote up as it nears the middle, as if pulled in.
        Vector3 place = Orbit(360 * Scatter(number) + 60 * life, float.Lerp(8.5f, 1.5f, life * life), 0.8f);
        return Facing(place, 0.6f * float.SinPi(life) * Arrival(age));
    }

    private static Particle Flame(int number, float age)
    {
        float life = Cycle(age, 0.6f, number, Flames);
        // The trail widens from 0.5 to 1.9 across as it falls back from 1.4 to 8.4 behind.
        var place = new Vector3((Scatter(number) - 0.5f) * (0.5f + 1.4f * life), 0.9f + 0.8f * life, -1.4f - 7 * life);
        return Facing(place, (1.35f - 0.8f * life) * Flare(life), 14 * Wave(2 * life + Scatter(number)));
    }

    private static Particle Ember(int number, float age)
    {
        float life = Cycle(age, 0.9f, number, Embers);
        // The sideways offset is multiplied by the life, so the embers start from one line and fan
        // out to at most 2 on either side.
        var place = new Vector3((Scatter(number) - 0.5f) * 4 * life, 1 + 2.2f * life, -2 - 8 * life);
        return Facing(place, 0.4f * Flare(life), 180 * life);
    }
}
