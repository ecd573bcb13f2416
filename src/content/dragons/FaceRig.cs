using WyrmArena.Content.Dragons.Heads;

namespace WyrmArena.Content.Dragons;

/// <summary>Puts a skull, its jaw and its eyes together, and makes them bob, bite and blink. Angles are in degrees.</summary>
internal static class FaceRig
{
    private const string JawName = "Jaw";
    private const string EyesName = "Eyes";
    private const float Size = 1.08f;
    private const float RestingGape = 9;
    private const float BiteGape = 34;
    private const float BobsPerBlink = 4;
    private const float BlinkBobs = 0.25f;
    private const float BlinkRoll = 95;

    // The cameras look along +z, so a dragon that swims away from them rears up and rolls its eyes to keep its face in view.
    // A face turned aside from them also tips its far cheek down, which shows its snout and near cheek from above.
    private const float ChinLift = 6;
    private const float ChinLiftFromBehind = 26;
    private const float EyeRollFromBehind = 40;
    private const float TipFromBehind = 50;
    private const float FullTipYaw = 50;

    /// <summary>Where a crown sits on a face: on top, between the horns and just behind the brow.</summary>
    public static readonly Vector3 CrownSeat = new(0, 2.5f, 0.1f);

    private static readonly Vector3 StretchFromBehind = new(0, 0.25f, 0.1f);

    // Seen from behind, the eyes sink into the skull, so that they do not stand above its outline like a frog's.
    private static readonly Vector3 EyeSinkFromBehind = new(0, -0.4f, -0.15f);

    // The head turns about this point of its neck.
    private static readonly Vector3 Joint = new(0, 0.8f, -0.7f);

    /// <summary>Draws a face so many times larger than the head that carries it.</summary>
    public static void Enlarge(SceneObject skull, float factor) => skull.SetUniformScale(Size * factor);

    public static SceneObject Add(SceneObject parent, string name, DragonSkin skin, HeadMeshes head)
    {
        SceneObject skull = skin.AddPart(parent, name, head.Skull);
        skull.SetUniformScale(Size);
        skin.AddPart(skull, JawName, head.Jaw).LocalPosition = HeadMeshes.Hinge;
        SceneObject eyes = skin.AddPart(skull, EyesName, head.Eyes);
        eyes.Add(new EyeSocket { Rest = head.EyePivot });
        Pose(skull, bobs: 0);
        return skull;
    }

    /// <summary>Poses a face after so many bobs; a bite runs from shut (below 0) through resting (0) to wide open (1).</summary>
    public static void Pose(SceneObject skull, float bobs, float bite = 0, float yaw = 0)
    {
        (float sin, float cos) = float.SinCosPi(2 * bobs);
        float away = Rearing(Vector3.Transform(Angles.Direction(yaw), skull.Parent!.Rotation));
        float tip = TipFromBehind * away * Math.Clamp(yaw / FullTipYaw, -1, 1);
        Quaternion turn = Angles.Euler(-ChinLift - ChinLiftFromBehind * away - 2 * cos - 16 * bite, yaw, tip);
        var lift = new Vector3(0, 0.08f * sin + MathF.Abs(yaw) / 200, 0.25f * bite - 0.1f) + StretchFromBehind * away;

        // A face may be drawn larger than its head, and then grows about the head's origin.
        float size = skull.LocalScale.X;
        (skull.LocalPosition, skull.LocalRotation) = ((Joint + lift) * (size / Size) - Vector3.Transform(Joint * size, turn), turn);
        skull.Child(JawName).LocalRotation = Angles.Euler(RestingGape + 2.5f * sin + BiteGape * bite, 0, 0);
        SceneObject eyes = skull.Child(EyesName);
        eyes.LocalPosition = eyes.Require<EyeSocket>().Rest + EyeSinkFromBehind * away;
        eyes.LocalRotation = Angles.Euler(float.Lerp(-EyeRollFromBehind * away, BlinkRoll, Blink(bobs)), 0, 0);
    }

    /// <summary>How far a head with this heading rears up, from 0 to 1.</summary>
    public static float Rearing(Vector3 heading) => MathF.Pow(MathF.Max(0, heading.Z), 1.5f);

    // The eyes roll forward, which brings their lids down over them.
    private static float Blink(float bobs) => float.SinPi(MathF.Min((BobsPerBlink - bobs % BobsPerBlink) / BlinkBobs, 1));
}
