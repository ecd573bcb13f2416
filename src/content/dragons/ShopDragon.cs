using System.Collections.Concurrent;
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons;

/// <summary>The whole dragon that poses in the skin shop, coiling through the air after its pearl.</summary>
internal static class ShopDragon
{
    private const float SwaySeconds = 3.2f;
    private const int RibsPerBend = 6;
    private const int RibsPerFin = 3;

    // From the nape to the tip of the tail.
    private static readonly Vector3[] Coil =
    [
        new(-1.75f, 2.9f, -1.9f), new(-1.9f, 2.2f, -0.5f), new(-2.7f, 0.6f, -0.4f), new(-2.2f, -0.9f, -1.3f), new(-0.2f, -1, -1.7f),
        new(1.1f, 0.3f, -0.8f), new(1.2f, 1.9f, 0.5f), new(2.6f, 2.6f, 0.8f), new(3.7f, 1.3f, 0), new(3.5f, -0.3f, -1), new(4, -0.6f, -2),
    ];

    private static readonly Rib[] Ribs = LayRibs();
    private static readonly ConcurrentDictionary<Ridge, Mesh> Bodies = new();
    private static readonly Animation[] Animations = [new("Sway", SwaySeconds, Sway)];

    public static SceneObject Build(DragonSkin skin)
    {
        var dragon = new SceneObject($"ShopSnake{skin.Id}");
        SceneObject body = skin.AddPart(dragon, "Body", Bodies.GetOrAdd(skin.Ridge, BuildBody), skin.Hide);
        var neck = new SceneObject("Neck", body) { LocalPosition = new Vector3(-1.6f, 1.6f, -1.9f), LocalScale = new Vector3(1.1f) };
        HeadTemplate.AddModel(neck, skin, new Growth(1));
        dragon.Add(new AnimationPlayer { Animations = Animations });
        Sway(dragon, 0);
        return dragon;
    }

    private static void Sway(SceneObject dragon, float time)
    {
        (float sin, float cos) = float.SinCosPi(2 * time);
        SceneObject body = dragon.Child("Body");
        body.LocalPosition = new Vector3(0, 0.15f * sin, 0);
        body.LocalRotation = Angles.Euler(0, 5 * cos, 0);
        SceneObject neck = body.Child("Neck");
        neck.LocalRotation = Angles.Euler(6, 160 + 7 * sin, 4 * cos);
        HeadTemplate.Pose(neck.Children[0], bobs: 2 * time, bite: 0.15f);
    }

    private static Mesh BuildBody(Ridge ridge) => MeshBuilder.Build(mesh =>
    {
        void AtRib(Rib rib, float size, Action draw) => mesh.At(rib.Centre, draw, Angles.ToEuler(rib.Facing), new Vector3(size));

        Trunk.DrawWhole(mesh, Ribs);
        for (int i = 2 * RibsPerFin; i < Ribs.Length - 1; i += RibsPerFin)
            AtRib(Ribs[i], Ribs[i].Girth, () => ridge.DrawFins(mesh));
        foreach (Rib hips in (Rib[])[Ribs[2 * RibsPerBend], Ribs[8 * RibsPerBend]])
            AtRib(hips, 1.2f * hips.Girth, () => mesh.BothSides(() => mesh.At(new Vector3(0.55f, -0.2f, 0), () => Limbs.Leg(mesh))));
        AtRib(Ribs[^2], 0.85f, () => ridge.DrawPlume(mesh));
    });

    private static Rib[] LayRibs()
    {
        var ribs = new Rib[(Coil.Length - 1) * RibsPerBend + 1];
        Vector3 up = Vector3.UnitY;
        float distance = 0;
        for (int i = 0; i < ribs.Length; i++)
        {
            float place = (float)i / RibsPerBend;
            Vector3 forward = (OnCoil(place - 0.05f) - OnCoil(place + 0.05f)).Unit();
            up = (up - forward * Vector3.Dot(up, forward)).Unit();
            var facing = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -forward, up));
            distance += i == 0 ? 0 : Vector3.Distance(OnCoil(place), ribs[i - 1].Centre);
            ribs[i] = new Rib(OnCoil(place), facing, 1 - 0.78f * MathF.Pow(i / (ribs.Length - 1f), 3), distance);
        }

        return ribs;
    }

    // A uniform B-spline: it passes near the points of the coil and never kinks.
    private static Vector3 OnCoil(float place)
    {
        int bend = (int)MathF.Floor(place);
        Vector3 Point(int offset) => Coil[Math.Clamp(bend + offset, 0, Coil.Length - 1)];
        Vector3 Knot(int offset) => (Point(offset - 1) + 4 * Point(offset) + Point(offset + 1)) / 6;
        return Sculpting.Along([Knot(0), (2 * Point(0) + Point(1)) / 3, (Point(0) + 2 * Point(1)) / 3, Knot(1)], place - bend);
    }
}
