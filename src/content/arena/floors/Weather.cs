/*
 * Works out each particle's pose from its number and age alone, so nothing is stored between
 * frames. Numbers spread the particles evenly along z from -220 towards 480, and Scatter varies
 * the rest.
 */
using WyrmArena.Content.Arena.Effects;
using static WyrmArena.Content.Arena.Effects.Choreography;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>What fills the air over the stretch of a duelling ground where most of a duel takes place.</summary>
internal static class Weather
{
    private const float Start = -220;
    private const float Length = 700;
    private const int Embers = 160;
    private const int Bolts = 36;

    public static void RaiseEmbers(SceneObject sky) => sky.Upright(Sparks.Twinkle, Inks.Fire, Embers, (number, age) =>
    {
        // Each ember repeats every 4 units of age, climbing from -4 to 26 before it starts again.
        float life = (age / 4 + Scatter(7 * number)) % 1;
        var place = new Vector3(90 * Scatter(number) - 55 + 5 * life, 30 * life - 4, Start + Length * number / Embers);
        return Facing(place, 0.9f * Flare(life), 200 * life);
    });

    public static void StrikeLightning(SceneObject sky) => sky.Upright(Sparks.Bolt, Inks.Sky, Bolts, (number, age) =>
    {
        float flash = Flare(Progress((age + 2.3f * Scatter(number)) % 2.3f, 0, 0.45f));
        // Every third bolt stands at positive x; the negative width mirrors the others.
        float side = number % 3 == 0 ? 1 : -1;
        var place = new Vector3(side * (28 + 30 * Scatter(5 * number)), 7, Start + Length * number / Bolts);
        return Facing(place, 1, alpha: flash) with { Scale = new Vector3(3.5f * side, 9, 1) };
    });
}
