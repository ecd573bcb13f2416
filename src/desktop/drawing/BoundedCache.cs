namespace WyrmArena.Desktop.Drawing;

/// <summary>
/// Keeps things that are costly to make, and lets the least recently used go once they outweigh a budget: as soon as it makes
/// another, so that what a new scene wants takes the room of what the last one left rather than piling on it for a frame.
/// </summary>
/// <param name="make">Makes the thing for a key; a null answer is remembered too.</param>
public sealed class BoundedCache<TKey, TValue>(long budget, Func<TKey, TValue> make, Func<TValue, int> weigh) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    // Even the smallest thing has native bookkeeping behind it.
    private const int Overhead = 2048;

    private readonly Dictionary<TKey, LinkedListNode<Entry>> _entries = [];
    private readonly LinkedList<Entry> _oldestFirst = [];
    private long _weight;
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (_entries.TryGetValue(key, out LinkedListNode<Entry>? node))
                _oldestFirst.Remove(node);
            else
                _entries[key] = node = Make(key);
            node.ValueRef.UsedIn = _frame;
            _oldestFirst.AddLast(node);
            DropOverBudget();
            return node.ValueRef.Value;
        }
    }

    /// <summary>How many things it has let go, which their other users may hold on to.</summary>
    public int Dropped { get; private set; }

    /// <summary>Drops what is over the budget, except what this frame used and the next will likely want again.</summary>
    public void EndFrame()
    {
        DropOverBudget();
        _frame++;
    }

    public void Dispose()
    {
        while (_oldestFirst.Count > 0)
            DropOldest();
    }

    private void DropOverBudget()
    {
        while (_weight > budget && _oldestFirst.First!.ValueRef.UsedIn < _frame)
            DropOldest();
    }

    private LinkedListNode<Entry> Make(TKey key)
    {
        TValue value = make(key);
        var entry = new Entry(key, value, weigh(value) + Overhead, _frame);
        _weight += entry.Weight;
        return new LinkedListNode<Entry>(entry);
    }

    private void DropOldest()
    {
        Entry oldest = _oldestFirst.First!.Value;
        _oldestFirst.RemoveFirst();
        _entries.Remove(oldest.Key);
        _weight -= oldest.Weight;
        oldest.Value?.Dispose();
        Dropped++;
    }

    private record struct Entry(TKey Key, TValue Value, int Weight, long UsedIn);
}
