namespace WyrmArena.Gameplay;

/// <summary>The square that the snakes live in.</summary>
public sealed class ArenaBounds(IReadOnlyList<Vector3> edge)
{
    // An area's corners run clockwise from the top left.
    private const int TopRight = 1;
    private const int BottomLeft = 3;

    private readonly Vector3 _min = edge[BottomLeft];
    private readonly Vector3 _max = edge[TopRight];

    /// <summary>Whether a point lies strictly inside the edge, at any height.</summary>
    public bool Holds(Vector3 point) => point.X > _min.X && point.X < _max.X && point.Z > _min.Z && point.Z < _max.Z;

    public Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, _min, _max) with { Y = point.Y };

    /// <summary>A random point of the ground within the four corners of an area.</summary>
    public static Vector3 RandomPoint(IReadOnlyList<Vector3> corners)
    {
        (Vector3 min, Vector3 max, RandomSource random) = (corners[BottomLeft], corners[TopRight], GameEngine.Current.Random);
        return new Vector3(random.Between(min.X, max.X), 0, random.Between(min.Z, max.Z));
    }
}
