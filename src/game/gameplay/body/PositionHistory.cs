namespace WyrmArena.Gameplay;

/// <summary>The points that a head has passed, newest first, in a ring that is never empty.</summary>
public sealed class PositionHistory
{
    // A power of two, with room for the longest snake at its usual spacing.
    private Vector3[] _ring = new Vector3[512];
    private int _newest;

    public PositionHistory(Vector3 start) => Record(start);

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
