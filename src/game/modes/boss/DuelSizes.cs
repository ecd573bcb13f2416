using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>How large and long a dragon of a given level is shown in the duel.</summary>
public static class DuelSizes
{
    private const int LevelAddLength = 1;
    private const float LevelAddScale = 0.008f;
    private const float bodyDistance = 0.8f;
    private const int MaxScaleNum = 5;
    private const int SegmentsPerLength = 3;

    // The level beyond which the body stops growing.
    private const int MaxBodyCount = 100;

    public static float GetScale(int level) => Math.Clamp(1 + LevelAddScale * (level - 1), 1, MaxScaleNum);

    public static int GetLength(int level) => SegmentsPerLength * Math.Clamp(level * LevelAddLength, 0, MaxBodyCount);

    public static float GetBodyDistance(int level) => bodyDistance * GetScale(level);

    /// <summary>The skin stage of a level; −1 for a head that has no model for each stage.</summary>
    public static int GetStage(int level, SceneObject head) => head.Children.Count > SkinStages.Count ? SkinStages.Of(level) : -1;

    /// <summary>How far from the centre the player's dragon starts.</summary>
    public static float GetDistance(int level) => ConfigCtr.BossDistance[level <= 50 ? 0 : level <= 200 ? 1 : 2];
}
