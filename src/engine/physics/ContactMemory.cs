using System.Runtime.CompilerServices;

namespace WyrmArena.Engine.Physics;

/// <summary>The sensors that a collider touched in the last step, kept in the collider's slot of the search.</summary>
/// <remarks>
/// PERF: one shared set of every touching pair would grow with the crowd, and each look-up would miss the cache; a collider
/// seldom touches more than a few sensors at once, and its own short list is found by its slot.
/// </remarks>
internal struct ContactMemory
{
    private Few _ids;
    private List<int>? _more;

    public int Count { get; private set; }

    public readonly bool Holds(int sensorId)
    {
        int inline = Math.Min(Count, Few.Length);
        for (int i = 0; i < inline; i++)
        {
            if (_ids[i] == sensorId)
                return true;
        }

        return Count > Few.Length && _more!.Contains(sensorId);
    }

    /// <summary>Forgets the last step's sensors, keeping the room they took.</summary>
    public void Clear()
    {
        Count = 0;
        _more?.Clear();
    }

    public void Add(int sensorId)
    {
        if (Count < Few.Length)
            _ids[Count] = sensorId;
        else
            (_more ??= []).Add(sensorId);
        Count++;
    }

    [InlineArray(Length)]
    private struct Few
    {
        public const int Length = 4;

        private int _first;
    }
}
