using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons;

/// <summary>The burst of scales, in its owner's colours, where a dragon is cut or killed.</summary>
internal static class Splash
{
    private const int Drops = 16;
    private const int Shards = 3;
    private const float DropSeconds = 0.9f;
    private const float RingSeconds = 0.4f;
    private const float GoldenAngle = 137.5f;

    private static readonly Mesh Drop = MeshBuilder.Build(mesh => mesh.Ball(Rgba.White, Vector3.Zero, Vector3.One, sides: 5, bands: 3));

    private static readonly Mesh Ring = MeshBuilder.Build(mesh => mesh.Sheet(2, 16, (ring, turn) =>
        mesh.Corner(new Vector3(turn.X, 0, turn.Y) * (0.65f + 0.35f * ring), Vector3.UnitY, Paint.Accent.Faded(ring))));

    public static SceneObject Build(DragonSkin skin)
    {
        Rgba[] colours = [skin.Palette.Primary, skin.Palette.Accent, skin.Palette.Primary, skin.Palette.Secondary];
        var splash = new SceneObject($"Splash{skin.Id}");
        splash.Add<Scatter>();
        if (skin.IsBoss)
        {
            splash.Add(new Particles { Mesh = Drop, Count = Shards, Motion = (n, age) => Hurl(n, age, colours[n]) });
            return splash;
        }

        splash.Add(new Particles { Mesh = Drop, Count = Drops, Motion = (n, age) => Fling(n, age, colours[n % colours.Length]) });
        splash.Add(new Particles { Mesh = Ring, Surface = Surface.Translucent, Palette = skin.Palette, Motion = (_, age) => Spread(age) });
        return splash;
    }

    private static Particle Fling(int number, float age, Rgba colour)
    {
        float life = MathF.Min(age / DropSeconds, 1);
        float lift = number * 7 % Drops / (float)Drops;
        float flown = 1 - MathF.Pow(1 - life, 3);
        Vector3 position = Angles.Direction(number * GoldenAngle) * (0.4f + flown * (4 - 2.6f * lift));
        position.Y = 0.9f - 0.7f * life + (0.8f + 3 * lift) * float.SinPi(MathF.Pow(life, 0.7f));
        float size = (0.3f + 0.08f * (number % 4)) * (1 - life * life * life);
        return new Particle(position, new Vector3(size), Angles.Euler(400 * life, number * GoldenAngle, 0), colour);
    }

    // A boss only bursts in the duel, a hundred times a second, so its scales are few and fly clear of the winner.
    private static Particle Hurl(int number, float age, Rgba colour)
    {
        Particle drop = Fling(5 * number + 1, age, colour);
        return drop with { Position = drop.Position * new Vector3(2.6f, 1.3f, 2.6f) };
    }

    private static Particle Spread(float age)
    {
        float life = age / RingSeconds;
        float radius = life < 1 ? 1 + 3.2f * MathF.Sqrt(life) : 0;
        return new Particle(new Vector3(0, 0.5f, 0), new Vector3(radius), Quaternion.Identity, Rgba.White with { A = 1 - life * life });
    }

    /// <summary>Turns each splash its own way; a row of alike ones would merge into ropes.</summary>
    private sealed class Scatter : Component
    {
        protected override void OnCreate() => Object.Face(Angles.Direction(Engine.CosmeticRandom.Between(0, 360)));
    }
}
