using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Gameplay;

namespace WyrmArena.Content.Dragons;

/// <summary>A dragon's head as the game uses it: a neck, then one model for each stage of growth.</summary>
internal static class HeadTemplate
{
    private const string StagePrefix = "Snake_head_";
    private const string JawName = "Jaw";
    private const float BobSeconds = 0.9f;
    private const float BiteSeconds = 0.3f;

    // A raised chin shows the face to a camera ahead and the snout to one behind.
    private const float RestingPitch = -8;
    private const float RestingGape = 11;
    private const float BiteGape = 34;

    private static readonly Animation[] Animations =
    [
        new("SnakeIdle", BobSeconds, (head, time) => PoseStages(head, time, bite: 0)),
        new("Snake_Boss", BiteSeconds, (head, time) => PoseStages(head, time * BiteSeconds / BobSeconds, Bite(time))),
    ];

    public static SceneObject Build(DragonSkin skin)
    {
        var head = new SceneObject($"DragonHead{skin.Id}") { Tag = SnakeTags.Head };
        head.Add(new Collider { Radius = 1.15f, Ahead = 1, Behind = 0.17f, Senses = true });
        skin.AddPart(head, "Neck", Trunk.Neck, skin.Hide, shadowRadius: 1.9f);
        foreach (Growth growth in Growth.Stages)
            AddModel(head, skin, growth).Active = growth.Stage == 0;
        head.Add(new AnimationPlayer { Animations = Animations });
        return head;
    }

    /// <summary>Adds the skull of one stage with its hinged jaw.</summary>
    public static SceneObject AddModel(SceneObject parent, DragonSkin skin, Growth growth)
    {
        SceneObject skull = skin.AddPart(parent, StagePrefix + growth.Stage, skin.Skull(growth));
        skin.AddPart(skull, JawName, skin.Head.Jaw).LocalPosition = Heads.HeadDesign.Hinge;
        Pose(skull, bobs: 0, bite: 0);
        return skull;
    }

    /// <summary>Poses a model after so many bobs, with its mouth from shut (below 0) through resting (0) to wide open (1).</summary>
    public static void Pose(SceneObject skull, float bobs, float bite)
    {
        (float sin, float cos) = float.SinCosPi(2 * bobs);
        skull.LocalPosition = new Vector3(0, 0.08f + 0.08f * sin + 0.15f * bite, 0.2f * bite);
        skull.LocalRotation = Angles.Euler(RestingPitch - 2 * cos - 20 * bite, 0, 0);
        skull.Child(JawName).LocalRotation = Angles.Euler(RestingGape + 2.5f * sin + BiteGape * bite, 0, 0);
    }

    // The jaw opens wide, slams shut and eases back to its smile.
    private static float Bite(float time) => time switch
    {
        < 0.7f => float.SinPi(time / 0.7f),
        < 1 => -0.3f * float.SinPi((time - 0.7f) / 0.3f),
        _ => 0,
    };

    // The duel takes the models off a head and hangs hundreds of segments on it.
    private static void PoseStages(SceneObject head, float bobs, float bite)
    {
        foreach (SceneObject child in head.Children[..Math.Min(head.Children.Count, 1 + Growth.Stages.Count)])
        {
            if (child.Active && child.Name.StartsWith(StagePrefix, StringComparison.Ordinal))
                Pose(child, bobs, bite);
        }
    }
}
