using System.Collections;

namespace WyrmArena.Gameplay;

/// <summary>The things that lie in the arena, oldest first, each of which is taken out again without a search.</summary>
/// <remarks>
/// PERF: the arena holds thousands of foods, and a crowd eats many a frame. A thing taken out leaves a hole in its place, so
/// that nothing behind it moves, and a tree of counts over the places (each node counts the things in a run of places that
/// ends at it) finds the place of the n-th thing in a few steps. The holes are closed up once they outnumber the things.
/// </remarks>
public sealed class LyingList : IReadOnlyList<SceneObject>
{
    private const int FewestPlaces = 16;

    private readonly Dictionary<SceneObject, int> _placeOf = [];
    private SceneObject?[] _places = new SceneObject?[FewestPlaces];

    // One-based: the node at i counts the things in the places from i - (i & -i) up to i - 1.
    private int[] _counts = new int[FewestPlaces + 1];
    private int _used;
    private int _version;

    public int Count => _placeOf.Count;

    public SceneObject this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            return _places[PlaceOf(index)]!;
        }
    }

    /// <summary>Lays a thing after all the others; a thing lies in the list once at most.</summary>
    public void Add(SceneObject thing)
    {
        if (_placeOf.ContainsKey(thing))
            throw new InvalidOperationException($"{thing.Name} lies in the list already.");
        if (_used == _places.Length)
            Rebuild(Math.Max(FewestPlaces, (int)BitOperations.RoundUpToPowerOf2((uint)(Count * 2))));
        _places[_used] = thing;
        _placeOf.Add(thing, _used);
        Tally(_used++, 1);
        _version++;
    }

    /// <summary>Takes a thing out, keeping the order of the rest; false when it does not lie here.</summary>
    public bool Remove(SceneObject thing)
    {
        if (!_placeOf.Remove(thing, out int place))
            return false;
        _places[place] = null;
        Tally(place, -1);
        _version++;
        if (_used - Count > Math.Max(Count, FewestPlaces))
            Rebuild(_places.Length);
        return true;
    }

    public void Clear()
    {
        Array.Clear(_places, 0, _used);
        Array.Clear(_counts);
        _placeOf.Clear();
        _used = 0;
        _version++;
    }

    /// <summary>Makes room for at least so many things, so that laying them makes nothing new.</summary>
    public void EnsureCapacity(int things)
    {
        int places = (int)BitOperations.RoundUpToPowerOf2((uint)things);
        _placeOf.EnsureCapacity(places);
        if (places > _places.Length)
            Rebuild(places);
    }

    /// <summary>So many things from the one at <paramref name="start"/> on, each after the first found in one step.</summary>
    public Run Stretch(int start, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(start + count, Count);
        return new Run(this, count == 0 ? _used : PlaceOf(start), count, _version);
    }

    public Enumerator GetEnumerator() => new(this, 0, Count, _version);

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // The place of the thing with so many before it: down the tree, skipping every run that holds no more than are left.
    private int PlaceOf(int index)
    {
        (int node, int left) = (0, index + 1);
        for (int step = _places.Length; step > 0; step >>= 1)
        {
            if (_counts[node + step] < left)
                (node, left) = (node + step, left - _counts[node + step]);
        }

        return node;
    }

    private void Tally(int place, int change)
    {
        for (int node = place + 1; node < _counts.Length; node += node & -node)
            _counts[node] += change;
    }

    // Closes up the holes in a list of so many places, and counts anew.
    private void Rebuild(int places)
    {
        SceneObject?[] from = _places;
        (_places, _counts) = places == from.Length ? (from, _counts) : (new SceneObject?[places], new int[places + 1]);
        Array.Clear(_counts);
        int kept = 0;
        for (int place = 0; place < _used; place++)
        {
            if (from[place] is not { } thing)
                continue;
            (from[place], _places[kept], _placeOf[thing]) = (null, thing, kept);
            _counts[++kept] = 1;
        }

        _used = kept;
        for (int node = 1; node < _counts.Length; node++)
        {
            int parent = node + (node & -node);
            if (parent < _counts.Length)
                _counts[parent] += _counts[node];
        }
    }

    /// <summary>So many things from a place on.</summary>
    public readonly struct Run(LyingList list, int place, int count, int version) : IEnumerable<SceneObject>
    {
        public Enumerator GetEnumerator() => new(list, place, count, version);

        IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>Walks so many things from a place on, over the holes; the list may not change meanwhile.</summary>
    public struct Enumerator : IEnumerator<SceneObject>
    {
        private readonly LyingList _list;
        private readonly int _version;
        private int _place;
        private int _left;

        internal Enumerator(LyingList list, int place, int count, int version) =>
            (_list, _version, _place, _left, Current) = (list, version, place - 1, count, null!);

        public SceneObject Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _list._version)
                throw new InvalidOperationException("The list changed while it was walked.");
            if (_left == 0)
                return false;
            _left--;
            do
                _place++;
            while (_list._places[_place] is null);

            Current = _list._places[_place]!;
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
