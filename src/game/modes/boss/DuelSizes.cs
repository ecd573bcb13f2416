using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>How large and long a dragon of a given level is shown in the duel.</summary>
public static class DuelSizes
{
    public const int LevelAddLength = 1;
    public const float LevelAddScale = 0.008f;
    public const int AddLengthExp = 5;
    public const int LevelExp = 1;
    public const float bodyDistance = 0.8f;
    public const int MaxScaleNum = 5;

    /// <summary>The level beyond which the body stops growing.</summary>
    public const int MaxBodyCount = 100;

    private const int SegmentsPerLength = 3;
    private const int FirstDistanceEnd = 50;
    private const int SecondDistanceEnd = 200;

    public static float GetScale(int level) => Math.Clamp(1 + LevelAddScale * (level - 1), 1, MaxScaleNum);

    public static int GetLength(int level) => SegmentsPerLength * Math.Clamp(level * LevelAddLength, 0, MaxBodyCount);

    public static float GetBodyDistance(int level) => bodyDistance * GetScale(level);

    /// <summary>The skin stage of a level; −1 for a head that has no model for each stage.</summary>
    public static int GetStage(int level, SceneObject head) => head.Children.Count > SkinStages.Count ? SkinStages.Of(level) : -1;

    /// <summary>How far from the centre the player's dragon starts.</summary>
    public static float GetDistance(int level) =>
        ConfigCtr.BossDistance[level <= FirstDistanceEnd ? 0 : level <= SecondDistanceEnd ? 1 : 2];
}
