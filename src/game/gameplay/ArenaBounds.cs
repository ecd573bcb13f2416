using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

/// <summary>The square that the snakes live in.</summary>
public static class ArenaBounds
{
    // An area's corners run clockwise from the top left.
    private const int TopRight = 1;
    private const int BottomLeft = 3;

    private static readonly Vector3 Min = ConfigCtr.MapBound[BottomLeft];
    private static readonly Vector3 Max = ConfigCtr.MapBound[TopRight];

    /// <summary>Whether a point lies strictly inside the edge, at any height.</summary>
    public static bool Holds(Vector3 point) => point.X > Min.X && point.X < Max.X && point.Z > Min.Z && point.Z < Max.Z;

    public static Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, Min, Max) with { Y = point.Y };

    /// <summary>A random point of the ground within the four corners of an area.</summary>
    public static Vector3 RandomPoint(IReadOnlyList<Vector3> corners)
    {
        (Vector3 min, Vector3 max, RandomSource random) = (corners[BottomLeft], corners[TopRight], GameEngine.Current.Random);
        return new Vector3(random.Between(min.X, max.X), 0, random.Between(min.Z, max.Z));
    }
}
