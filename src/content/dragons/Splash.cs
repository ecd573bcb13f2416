/*
 * Builds a skin's burst out of three layers: one flash, nine flung scales and four twinkles. Each
 * layer pairs a mesh and a palette with a function that works out one particle from its number and
 * age alone, so no particle keeps state between frames. The thinner added last decides whether the
 * layers show and which way they are turned.
 */
using WyrmArena.Content.Arena.Effects;
using WyrmArena.Content.Modelling;
using static WyrmArena.Content.Arena.Effects.Choreography;

namespace WyrmArena.Content.Dragons;

/// <summary>The burst of scales, in its owner's colours, where a dragon is cut or killed.</summary>
internal static class Splash
{
    private const int Scales = 9;
    private const int Twinkles = 4;

    private static readonly Mesh Scale = MeshBuilder.Build(mesh =>
    {
        Vector2[] outline =
            [new(0, 1.15f), new(-0.75f, 0.1f), new(-0.62f, -0.55f), new(0, -0.85f), new(0.62f, -0.55f), new(0.75f, 0.1f)];
        // The full outline lies under a copy at 76% of its size, which leaves a rim of the second
        // colour.
        mesh.Polygon(Paint.Secondary, outline);
        mesh.Fan(Paint.Primary.Shade(1.6f), Paint.Primary, outline.Scaled(0.76f));
    });

    public static SceneObject Build(DragonSkin skin)
    {
        Palette colours = skin.Brightened;
        var hide = new Palette(colours.Primary, colours.Accent, Rgba.White, Rgba.White);
        var mane = new Palette(colours.Accent, colours.Secondary, Rgba.White, Rgba.White);
        SceneObject splash = new SceneObject($"Splash{skin.Id}")
            .Upright(Sparks.Bang, hide, 1, Flash)
            .Upright(Scale, hide, Scales, FlungScale)
            .Upright(Sparks.Twinkle, mane, Twinkles, Twinkle);
        return splash.Add<SplashThinner>().Object;
    }

    // Raised, so that the dragon that bit does not hide it.
    private static Particle Flash(int number, float age) => Facing(Vector3.UnitY * 2.6f, 2.2f * Flare(Progress(age, 0, 0.25f)));

    private static Particle FlungScale(int number, float age)
    {
        float life = Progress(age, 0, 0.75f + 0.2f * Scatter(number));
        // Starts and ends at 0.8. The power of 0.75 brings the peak forward to a life of about
        // 0.4, so a scale shoots up and sinks more slowly.
        float height = 0.8f + (0.8f + 2.4f * Scatter(number)) * float.SinPi(MathF.Pow(life, 0.75f));
        // Nine scales leave 40 degrees apart. The same scatter that lifts a scale higher and keeps
        // it longer also shortens its reach.
        Vector3 place = Orbit(360f * number / Scales, (5.6f - 1.8f * Scatter(number)) * Rush(life), height);
        return Facing(place, (0.4f + 0.22f * Scatter(2 * number)) * Flare(life), 360f * number / Scales + 300 * life);
    }

    private static Particle Twinkle(int number, float age)
    {
        float life = Progress(age, 0.08f * number, 0.6f);
        // Twinkles sit at 30, 120, 210 and 300 degrees; a fifth would land on the first, as the
        // step of 90 does not follow the count.
        return Facing(Orbit(90 * number + 30, 1.2f + 1.4f * Rush(life), 1.5f + 2.5f * life), 0.85f * Flare(life), 120 * life);
    }
}
