namespace WyrmArena.Gameplay;

/// <summary>The points that a head has passed, newest first, in a ring that is never empty.</summary>
public sealed class PositionHistory
{
    // A power of two, with room for the longest snake at its usual spacing.
    private const int FirstRingLength = 512;

    private Vector3[] _ring;
    private int _newest;

    public PositionHistory(Vector3 start)
        : this(start, new Vector3[FirstRingLength])
    {
    }

    private PositionHistory(Vector3 start, Vector3[] ring)
    {
        _ring = ring;
        Record(start);
    }

    public int Count { get; private set; }

    /// <summary>The point recorded so many entries ago, or the oldest one if there are fewer.</summary>
    public Vector3 this[int age] => _ring[(_newest + Math.Min(age, Count - 1)) & (_ring.Length - 1)];

    public void Record(Vector3 point)
    {
        if (Count == _ring.Length)
            Grow();
        _newest = (_newest - 1) & (_ring.Length - 1);
        _ring[_newest] = point;
        Count++;
    }

    /// <summary>
    /// A history that starts at a point on a ring that an ended one gave back, if there is one. Only the points recorded since
    /// are ever read, so it is as a new one would be.
    /// </summary>
    public static PositionHistory Start(Vector3 start, SpareRings spares) =>
        new(start, spares.Rings.TryPop(out Vector3[]? ring) ? ring : new Vector3[FirstRingLength]);

    /// <summary>Hands the ring to the next history; this one must not be used again, and fails if it is.</summary>
    public void GiveBack(SpareRings spares)
    {
        if (_ring.Length > 0 && spares.Rings.Count < SpareRings.MostKept)
            spares.Rings.Push(_ring);
        (_ring, _newest, Count) = ([], 0, 0);
    }

    /// <summary>Forgets all but the newest entries.</summary>
    public void Keep(int count) => Count = Math.Clamp(count, 1, Count);

    /// <summary>Makes up a past in which every piece of a new chain is about where it should be.</summary>
    public void InitPosList(SceneObject head, IReadOnlyList<BodyPiece> pieces, float spacing, int gap)
    {
        Vector3 reference = head.Position;
        for (int k = pieces.Count - 1; k >= 0; k--)
        {
            Vector3 position = pieces[k].Object.Position;
            Vector3 point = position + (reference - position).Unit() * (spacing / gap * k);
            for (int copy = 0; copy < gap; copy++)
                Record(point);
            reference = position;
        }
    }

    private void Grow()
    {
        var larger = new Vector3[_ring.Length * 2];
        for (int age = 0; age < Count; age++)
            larger[age] = this[age];
        (_ring, _newest) = (larger, 0);
    }
}

/// <summary>The rings of the histories of snakes that have gone, kept by the running game for the next snakes.</summary>
public sealed class SpareRings
{
    /// <summary>More than a match's snakes, which all go when its scene closes.</summary>
    public const int MostKept = 64;

    internal Stack<Vector3[]> Rings { get; } = new();
}
