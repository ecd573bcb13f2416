namespace WyrmArena.Engine.Graphics;

/// <summary>A box along the axes.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>The smallest box that holds the points; an empty one at the origin when there are none.</summary>
    public static Box3 Around(IEnumerable<Vector3> points) => points
        .Select(point => new Box3(point, point))
        .DefaultIfEmpty()
        .Aggregate((a, b) => new Box3(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));

    public IEnumerable<Vector3> Corners()
    {
        for (int i = 0; i < 8; i++)
            yield return Min + Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
    }
}
