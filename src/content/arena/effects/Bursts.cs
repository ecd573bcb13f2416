using static WyrmArena.Content.Arena.Effects.Choreography;

namespace WyrmArena.Content.Arena.Effects;

/// <summary>The effects that stay where something happened and are over within a second.</summary>
internal static class Bursts
{
    /// <summary>Seen several times a second, so it is small and brief.</summary>
    public static SceneObject Gulp() => new SceneObject("DevourBall")
        .Flat(Sparks.Ring, Inks.Gold, 1, (_, age) => Shockwave(Progress(age, 0, 0.45f), 3.3f))
        .Upright(Sparks.Twinkle, Inks.Gold, 6, GulpTwinkle);

    public static SceneObject Bump() => new SceneObject("Collision")
        .Flat(Sparks.Ring, Inks.Fire, 1, (_, age) => Shockwave(Progress(age, 0, 0.45f), 4.5f))
        .Upright(Sparks.Dot, Inks.Dust, 8, DustPuff)
        .Upright(Sparks.Bang, Inks.Fire, 1, Flash)
        .Upright(Sparks.Star, Inks.Gold, 5, FlungStar);

    /// <summary>A ring that races out along the ground and fades.</summary>
    public static Particle Shockwave(float progress, float reach) =>
        Lying(Vector3.UnitY * 0.15f, progress < 1 ? reach * Rush(progress) : 0, alpha: 1 - progress * progress);

    private static Particle GulpTwinkle(int number, float age)
    {
        float life = Progress(age, 0, 0.45f + 0.2f * Scatter(number));
        Vector3 place = Orbit(60 * number + 20, 1.2f + 2 * Rush(life), 1.6f + 2 * Scatter(number) * Rush(life));
        return Facing(place, 0.72f * Flare(life), 90 * life);
    }

    // Raised and drawn towards the camera, so that the dragons that collided do not hide it.
    private static Particle Flash(int number, float age) =>
        Facing(new Vector3(0, 3.6f, -2.6f), 2.3f * Flare(Progress(age, 0, 0.3f)), 12);

    private static Particle DustPuff(int number, float age)
    {
        float life = Progress(age, 0, 0.5f + 0.2f * Scatter(number));
        Vector3 place = Orbit(45 * number, 1 + 2.4f * Rush(life), 0.6f + 0.5f * life);
        return Facing(place, (0.5f + 0.3f * Scatter(number)) * Flare(life));
    }

    private static Particle FlungStar(int number, float age)
    {
        float life = Progress(age, 0.03f, 0.8f);
        float height = 1.5f + (2 + 1.5f * Scatter(number)) * float.SinPi(0.85f * life);
        return Facing(Orbit(72 * number + 15, 3.8f * Rush(life), height), 0.8f * Flare(life), 400 * life);
    }
}
