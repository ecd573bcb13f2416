/*
 * Builds the posed dragon of the skin shop: a finned body along a fixed curve, a live face at its
 * front and a pearl ahead of it. LayRibs samples the curve once into ribs that all skins share,
 * and BuildBody draws the trunk, fins, legs and plume from them, once for each ridge. Build
 * assembles the scene objects and hands Sway to an animation player. Sway finds the parts by name,
 * so the names given in Build must match those it looks up.
 */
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
        new(-2.2f, 3, -0.9f), new(-1.7f, 2.4f, 0.2f), new(-3.2f, 0.6f, -0.3f), new(-2.7f, -1.1f, -0.9f), new(-0.5f, -1.3f, -1),
        new(0.7f, 0.4f, -0.2f), new(0.9f, 2.4f, 0.8f), new(2.7f, 3, 1), new(3.3f, 1.2f, 0.3f), new(2.6f, -0.6f, -0.6f),
        new(3.8f, -1.2f, -0.9f), new(4.4f, -0.2f, -0.7f), new(4.35f, 0.7f, -0.5f),
    ];

    // The far hind leg is hidden behind the body.
    private static readonly (Vector3 Shoulder, Vector3 Elbow, Vector3 Paw)[] Legs =
    [
        (new(-3.1f, 0.2f, -0.5f), new(-4.1f, -1.2f, -0.8f), new(-4.7f, -0.3f, -1.2f)),
        (new(-2.5f, -0.2f, -1), new(-1.7f, -0.8f, -2.2f), new(-2.7f, -0.5f, -2.6f)),
        (new(2.95f, 0.9f, -0.1f), new(1.9f, 0.9f, -1.2f), new(1.9f, 0.1f, -1.5f)),
    ];

    private static readonly Vector3 HeadPlace = new(-1.95f, 1.6f, -1.25f);
    private static readonly Vector3 PearlPlace = new(-4.9f, 0.75f, -1.1f);
    private static readonly Mesh Pearl = MeshBuilder.Build(DragonSkin.CloseUpDetail, mesh =>
        mesh.At(default, () => Ornaments.FlamingPearl(mesh, sides: 10), new Vector3(-20, 180, 0), new Vector3(1.25f)));
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Coil, which
    /// LayRibs reads.
    /// </summary>
    private static readonly Rib[] Ribs = LayRibs();
    /// <summary>
    /// Keyed by ridge alone, so skins with equal ridges share one body mesh; nothing else about a
    /// skin may shape what BuildBody draws.
    /// </summary>
    private static readonly ConcurrentDictionary<Ridge, Mesh> Bodies = new();
    private static readonly Animation[] Animations = [new("Sway", SwaySeconds, Sway)];

    public static SceneObject Build(DragonSkin skin)
    {
        var dragon = new SceneObject($"ShopSnake{skin.Id}");
        SceneObject body = skin.AddPart(dragon, "Body", Bodies.GetOrAdd(skin.Ridge, BuildBody), skin.Hide);
        // The neck hangs from the body and so sways with it, while the pearl hangs from the dragon
        // and drifts by itself.
        var neck = new SceneObject("Neck", body) { LocalPosition = HeadPlace };
        FaceRig.Add(neck, "Face", skin, skin.CloseUp);
        skin.AddPart(dragon, "Pearl", Pearl);
        dragon.Add(new AnimationPlayer { Animations = Animations });
        // Sets the starting pose, since the neck and the pearl get their turn and place only from
        // Sway.
        Sway(dragon, 0);
        return dragon;
    }

    /// <summary>
    /// Repeats each time that time grows by 1, so the loop closes without a jump. The body is
    /// highest at 0.25, where sin is 1, and the pearl at 0, where cos is 1.
    /// </summary>
    private static void Sway(SceneObject dragon, float time)
    {
        (float sin, float cos) = float.SinCosPi(2 * time);
        SceneObject body = dragon.Child("Body");
        body.LocalPosition = new Vector3(0, 0.15f * sin, 0);
        body.LocalRotation = Angles.Euler(0, 5 * cos, 0);
        dragon.Child("Pearl").LocalPosition = PearlPlace + new Vector3(0, 0.12f * cos, 0);
        SceneObject neck = body.Child("Neck");
        neck.LocalRotation = Angles.Euler(3, 202 + 8 * sin, 4 * cos);
        // Takes the neck's first child as the face, so nothing else may be added to the neck
        // before it.
        FaceRig.Pose(neck.Children[0], bobs: 2 * time, bite: 0.08f);
    }

    private static Mesh BuildBody(Ridge ridge) => MeshBuilder.Build(DragonSkin.CloseUpDetail, mesh =>
    {
        // Draws in a rib's own frame: the origin at its centre, +z towards the head, and
        // everything scaled by size.
        void AtRib(Rib rib, float size, Action draw) => mesh.At(rib.Centre, draw, Angles.ToEuler(rib.Facing), new Vector3(size));

        Trunk.DrawWhole(mesh, Ribs);
        // Of the 73 ribs, fins stand on 6, 9, 12 and so on to 69. The first six stay bare behind
        // the head, and the last ones are left to the plume.
        for (int i = 2 * RibsPerFin; i < Ribs.Length - 1; i += RibsPerFin)
            AtRib(Ribs[i], Ribs[i].Girth, () => ridge.DrawFins(mesh));
        foreach ((Vector3 shoulder, Vector3 elbow, Vector3 paw) in Legs)
            Limbs.Reach(mesh, shoulder, elbow, paw);
        // The plume has a size of its own, as the girth at this rib is only about 0.27 and would
        // shrink it to a wisp. Its roll of 70 degrees is nested so that it turns about the tail's
        // own length.
        AtRib(Ribs[^2], 1.1f, () => mesh.At(default, () => ridge.DrawPlume(mesh), new Vector3(0, 0, 70)));
    });

    private static Rib[] LayRibs()
    {
        // Thirteen points make 12 bends of 6 ribs, and one more rib closes the end: 73.
        var ribs = new Rib[(Coil.Length - 1) * RibsPerBend + 1];
        float distance = 0;
        for (int i = 0; i < ribs.Length; i++)
        {
            float place = (float)i / RibsPerBend;
            // Points towards the head, from a spot slightly further down the coil to one slightly
            // nearer the nape.
            Vector3 forward = (OnCoil(place - 0.05f) - OnCoil(place + 0.05f)).Unit();

            // The body shows its flank to the viewer, and rolls to show its chest under the head.
            var up = new Vector3(forward.Y, -forward.X, MathF.Max(0.1f, 1.6f - 0.5f * place));
            // CreateWorld turns +z away from the forward it is given, so the negated direction
            // leaves a rib's +z towards the head. The z of up falls from 1.6 at the nape to its
            // floor of 0.1 at the fourth point, which is the roll.
            var facing = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -forward, up));
            // Adds up the straight steps between ribs, so it is the length along the body from the
            // nape, starting at 0.
            distance += i == 0 ? 0 : Vector3.Distance(OnCoil(place), ribs[i - 1].Centre);
            // Girth thins slowly at first and then faster: 1 at the nape, 0.81 halfway and 0.25 at
            // the tip.
            ribs[i] = new Rib(OnCoil(place), facing, 1 - 0.75f * MathF.Pow(i / (ribs.Length - 1f), 2), distance);
        }

        return ribs;
    }

    // A uniform B-spline: it passes near the points of the coil and never kinks.
    private static Vector3 OnCoil(float place)
    {
        // Floor and not a plain cast, because LayRibs asks for place -0.05: that gives bend -1 and
        // a remainder of 0.95, where a cast would give 0 and -0.05.
        int bend = (int)MathF.Floor(place);
        // Past either end the last point repeats, so the curve stops a little short of it: the
        // first rib has y = (3 + 4 × 3 + 2.4) / 6 = 2.9, not 3.
        Vector3 Point(int offset) => Coil[Math.Clamp(bend + offset, 0, Coil.Length - 1)];
        Vector3 Knot(int offset) => (Point(offset - 1) + 4 * Point(offset) + Point(offset + 1)) / 6;
        // The same span written as four control points. Neighbouring spans share a knot, so they
        // join without a gap.
        return Sculpting.Along([Knot(0), (2 * Point(0) + Point(1)) / 3, (Point(0) + 2 * Point(1)) / 3, Knot(1)], place - bend);
    }
}
