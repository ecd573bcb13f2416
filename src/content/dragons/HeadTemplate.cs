using WyrmArena.Content.Dragons.Heads;
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Gameplay;

namespace WyrmArena.Content.Dragons;

/// <summary>A dragon's head as the game uses it: a neck, then one model for each stage of growth.</summary>
internal static class HeadTemplate
{
    private const string StagePrefix = "Snake_head_";
    private const string NeckName = "Neck";
    private const string JawName = "Jaw";
    private const string EyesName = "Eyes";
    private const float BobsPerBlink = 4;
    private const float BlinkBobs = 0.25f;
    private const float BlinkRoll = 95;
    private const float BobSeconds = 0.9f;
    private const float BiteSeconds = 0.3f;

    // The cameras look along +z, so a dragon that swims away from them lifts its chin and eyes to keep its face in view.
    private const float ChinLift = 6;
    private const float ChinLiftFromBehind = 12;
    private const float EyeRollFromBehind = 42;
    private const float RestingGape = 9;
    private const float BiteGape = 34;

    private static readonly Animation[] Animations =
    [
        new("SnakeIdle", BobSeconds, (head, time) => PoseParts(head, time, bite: 0)),
        new("Snake_Boss", BiteSeconds, (head, time) => PoseParts(head, time * BiteSeconds / BobSeconds, Bite(time))),
    ];

    public static SceneObject Build(DragonSkin skin)
    {
        var head = new SceneObject($"DragonHead{skin.Id}") { Tag = SnakeTags.Head };
        head.Add(new Collider { Radius = 1.15f, Ahead = 1, Behind = 0.17f, Senses = true });
        AddNeck(head, skin);
        foreach (Growth growth in Growth.Stages)
            AddModel(head, skin, growth).Active = growth.Stage == 0;
        head.Add(new AnimationPlayer { Animations = Animations });
        return head;
    }

    /// <summary>Adds the skull of one stage with its jaw and eyes.</summary>
    public static SceneObject AddModel(SceneObject parent, DragonSkin skin, Growth growth)
    {
        SceneObject skull = skin.AddPart(parent, StagePrefix + growth.Stage, skin.Skull(growth));
        skin.AddPart(skull, JawName, skin.Head.Jaw).LocalPosition = HeadDesign.Hinge;
        skin.AddPart(skull, EyesName, skin.Head.Eyes).LocalPosition = skin.Head.Eye.Pivot;
        Pose(skull, bobs: 0, bite: 0);
        return skull;
    }

    /// <summary>Poses a model after so many bobs, with its mouth from shut (below 0) through resting (0) to wide open (1).</summary>
    public static void Pose(SceneObject skull, float bobs, float bite)
    {
        (float sin, float cos) = float.SinCosPi(2 * bobs);
        float away = MathF.Max(0, skull.Parent!.Forward.Z);
        skull.LocalPosition = new Vector3(0, 0.08f + 0.08f * sin + 0.15f * bite + 0.15f * away, 0.2f * bite + 0.55f * away);
        skull.LocalRotation = Angles.Euler(-ChinLift - ChinLiftFromBehind * away - 2 * cos - 18 * bite, 0, 0);
        skull.Child(JawName).LocalRotation = Angles.Euler(RestingGape + 2.5f * sin + BiteGape * bite, 0, 0);
        skull.Child(EyesName).LocalRotation = Angles.Euler(float.Lerp(-EyeRollFromBehind * away, BlinkRoll, Blink(bobs)), 0, 0);
    }

    private static void AddNeck(SceneObject head, DragonSkin skin)
    {
        SceneObject neck = skin.AddPart(head, NeckName, Trunk.Neck, skin.Hide, shadowRadius: 1.9f);
        foreach (int side in (int[])[1, -1])
        {
            SceneObject leg = skin.AddPart(neck, "Leg", Limbs.Foreleg);
            (leg.LocalPosition, leg.LocalScale) = (new Vector3(0.62f * side, 0.6f, -1.45f), new Vector3(side, 1, 1));
        }
    }

    private static void Paddle(SceneObject neck, float bobs)
    {
        (float sin, float cos) = float.SinCosPi(2 * bobs);
        foreach (SceneObject leg in neck.Children)
            leg.LocalRotation = Angles.Euler(0, 15 * leg.LocalScale.X + 26 * sin, 6 * leg.LocalScale.X - 10 * cos);
    }

    // The eyes roll forward, which brings their lids down over them.
    private static float Blink(float bobs) => float.SinPi(MathF.Min((BobsPerBlink - bobs % BobsPerBlink) / BlinkBobs, 1));

    // The jaw opens wide, slams shut and eases back to its smile.
    private static float Bite(float time) => time switch
    {
        < 0.7f => float.SinPi(time / 0.7f),
        < 1 => -0.3f * float.SinPi((time - 0.7f) / 0.3f),
        _ => 0,
    };

    // The duel takes the models off a head and hangs hundreds of segments on it.
    private static void PoseParts(SceneObject head, float bobs, float bite)
    {
        foreach (SceneObject child in head.Children[..Math.Min(head.Children.Count, 1 + Growth.Stages.Count)])
        {
            if (child.Name == NeckName)
                Paddle(child, bobs);
            else if (child.Active && child.Name.StartsWith(StagePrefix, StringComparison.Ordinal))
                Pose(child, bobs, bite);
        }
    }
}
