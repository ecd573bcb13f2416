using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Gameplay;

namespace WyrmArena.Content.Dragons;

/// <summary>A dragon's head as the game uses it: a neck with two paddling legs, then one face for each stage of growth.</summary>
internal static class HeadTemplate
{
    private const string NeckName = "Neck";
    private const string StagePrefix = "Snake_head_";
    private const float BobSeconds = 0.9f;
    private const float BiteSeconds = 0.3f;
    private const float BobsPerGlance = 9;
    private const float GlanceYaw = 146;
    private const float AsideYaw = 50;
    private const float AsideSwitch = -12;
    private const float AsideSwitching = 9;

    private static readonly Animation[] Animations =
    [
        new("SnakeIdle", BobSeconds, (head, time) => Pose(head, time, bite: 0, IsWaiting(head) ? Glance(head, time) : Aside(head))),
        new("Snake_Boss", BiteSeconds, (head, time) => Pose(head, time * BiteSeconds / BobSeconds, Bite(time), Aside(head))),
    ];

    public static SceneObject Build(DragonSkin skin)
    {
        var head = new SceneObject($"DragonHead{skin.Id}") { Tag = SnakeTags.Head };
        head.Add(new Collider { Radius = 1.2f, Ahead = 0.95f, Behind = 0.12f, Senses = true });
        AddNeck(head, skin);
        foreach (Growth growth in Growth.Stages)
            FaceRig.Add(head, StagePrefix + growth.Stage, skin, skin.Head(growth)).Active = growth.Stage == 0;
        head.Add(new AnimationPlayer { Animations = Animations });

        // Every copy that is a snake needs one, which it keeps when it comes back as another.
        head.Add<SnakeStateController>();
        return head;
    }

    private static void AddNeck(SceneObject head, DragonSkin skin)
    {
        SceneObject neck = skin.AddPart(head, NeckName, Trunk.Neck, skin.Hide, shadowRadius: 1.9f);
        foreach (int side in (int[])[1, -1])
        {
            SceneObject leg = skin.AddPart(neck, "Leg", Limbs.Foreleg);
            (leg.LocalPosition, leg.LocalScale) = (new Vector3(0.62f * side, 0.6f, -1.6f), new Vector3(side, 1, 1));
        }
    }

    /// <summary>The face that shows on the head that carries a part, or on the part itself; null when there is none.</summary>
    public static SceneObject? ShownFace(SceneObject? part)
    {
        for (SceneObject? head = part; head is not null; head = head.Parent)
        {
            foreach (SceneObject child in head.Children)
            {
                if (child.Active && child.Name.StartsWith(StagePrefix, StringComparison.Ordinal))
                    return child;
            }
        }

        return null;
    }

    /// <summary>Draws a head's neck and faces so many times larger than the head itself, the neck turned aside by a yaw.</summary>
    public static void Enlarge(SceneObject head, float factor, float neckYaw = 0)
    {
        foreach (SceneObject child in head.Children[..Math.Min(head.Children.Count, 1 + Growth.Stages.Count)])
        {
            if (child.Name == NeckName)
                (child.LocalScale, child.LocalRotation) = (new Vector3(factor), Angles.Euler(0, neckYaw, 0));
            else if (child.Name.StartsWith(StagePrefix, StringComparison.Ordinal))
                FaceRig.Enlarge(child, factor);
        }
    }

    // The duel takes the faces off a head and hangs hundreds of segments on it.
    private static void Pose(SceneObject head, float bobs, float bite, float yaw)
    {
        foreach (SceneObject child in head.Children[..Math.Min(head.Children.Count, 1 + Growth.Stages.Count)])
        {
            if (child.Name == NeckName)
                Paddle(child, bobs);
            else if (child.Active && child.Name.StartsWith(StagePrefix, StringComparison.Ordinal))
                FaceRig.Pose(child, bobs, bite, yaw);
        }
    }

    private static void Paddle(SceneObject neck, float bobs)
    {
        (float sin, float cos) = float.SinCosPi(2 * bobs);
        foreach (SceneObject leg in neck.Children)
            leg.LocalRotation = Angles.Euler(0, 15 * leg.LocalScale.X + 26 * sin, 6 * leg.LocalScale.X - 10 * cos);
    }

    private static bool IsWaiting(SceneObject head) => head.Get<SnakeRole>() is { IsPlayer: true, IsMoving: false };

    // The menu sees the player's dragon from behind, so it looks back over one shoulder and then the other.
    private static float Glance(SceneObject head, float bobs) =>
        FaceRig.Rearing(head.Forward) * GlanceYaw * MathF.Tanh(8 * float.CosPi(bobs / BobsPerGlance));

    // Seen from behind, a face turned a little aside shows its snout, an eye and a cheek instead of the back of its head.
    // It turns to its right when it swims straight away or leans right, and to its left once it leans a little left. It
    // changes sides within a few degrees, since a face that turns as far back as its head leans looks straight away.
    private static float Aside(SceneObject head)
    {
        float side = Math.Clamp((Angles.Yaw(head.Forward) - AsideSwitch) / AsideSwitching, -1, 1);
        return MathF.Sqrt(MathF.Max(0, head.Forward.Z)) * AsideYaw * side * (3 - side * side) / 2;
    }

    // The jaw opens wide, slams shut and eases back to its smile.
    private static float Bite(float time) => time switch
    {
        < 0.7f => float.SinPi(time / 0.7f),
        < 1 => -0.25f * float.SinPi((time - 0.7f) / 0.3f),
        _ => 0,
    };
}
