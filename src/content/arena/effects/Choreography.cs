using Motion = System.Func<int, float, WyrmArena.Engine.Graphics.Particle>;

namespace WyrmArena.Content.Arena.Effects;

/// <summary>The timing curves and layers that effects are composed of.</summary>
internal static class Choreography
{
    /// <summary>Adds shapes that face the camera.</summary>
    public static SceneObject Upright(this SceneObject effect, Mesh shape, Palette colours, int count, Motion motion) =>
        effect.Layer(new Particles { Mesh = shape, Palette = colours, Count = count, Motion = motion, FacesCamera = true });

    /// <summary>Adds shapes that turn with the effect; see <see cref="Lying"/>.</summary>
    public static SceneObject Flat(this SceneObject effect, Mesh shape, Palette colours, int count, Motion motion) =>
        effect.Layer(new Particles { Mesh = shape, Palette = colours, Count = count, Motion = motion });

    /// <summary>Adds solid emblems that face the camera.</summary>
    public static SceneObject Solid(this SceneObject effect, Mesh emblem, int count, Motion motion) =>
        effect.Layer(new Particles { Mesh = emblem, Count = count, Motion = motion, FacesCamera = true }, Surface.Toon);

    public static Particle Facing(Vector3 place, float size, float roll = 0, float alpha = 1) =>
        new(place, new Vector3(size), Angles.Euler(0, 0, roll), Rgba.White with { A = alpha });

    /// <summary>A shape on its back, with its top pointing along a yaw.</summary>
    public static Particle Lying(Vector3 place, float size, float yaw = 0, float alpha = 1) =>
        Facing(place, size, 0, alpha) with { Rotation = Angles.Euler(90, yaw, 0) };

    /// <summary>The point at a yaw and a distance from the vertical axis.</summary>
    public static Vector3 Orbit(float yaw, float radius, float height) => Angles.Direction(yaw) * radius + Vector3.UnitY * height;

    /// <summary>How far through a stretch of time an age is, from 0 to 1.</summary>
    public static float Progress(float age, float start, float seconds) => Math.Clamp((age - start) / seconds, 0, 1);

    /// <summary>How far through its endlessly repeated life one of a stream of evenly spaced particles is.</summary>
    public static float Cycle(float age, float seconds, int number, int count) => (age / seconds + (float)number / count) % 1;

    /// <summary>Rushes from 0 and settles on 1.</summary>
    public static float Rush(float progress) => 1 - MathF.Pow(1 - progress, 3);

    /// <summary>Springs from 0 a little past 1 and back.</summary>
    public static float Spring(float progress) => Rush(progress) + 1.2f * progress * progress * (1 - progress);

    /// <summary>Swells quickly from 0 to 1, holds, and dwindles to 0 again.</summary>
    public static float Flare(float progress) => MathF.Min(1, 1.6f * float.SinPi(MathF.Sqrt(progress)));

    /// <summary>A fixed number from 0 to 1 for each particle, well spread between neighbours.</summary>
    public static float Scatter(int number) => (number + 1) * 0.618034f % 1;

    private static SceneObject Layer(this SceneObject effect, Particles particles, Surface? surface = null)
    {
        particles.Surface = surface ?? Surface.Translucent;
        new SceneObject("Sparks", effect).Add(particles);
        return effect;
    }
}
