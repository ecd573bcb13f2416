namespace WyrmArena.Engine.Physics;

/// <summary>Finds the contacts that begin in each fixed step and reports them to the sensing side.</summary>
public sealed class ContactWorld
{
    // PERF: what the search reads of each collider lies in one array, in the colliders' order, rather than in the colliders
    // scattered over the heap; in a crowd of thousands they would not all stay in the cache.
    // What a collider touched lies apart, in the same slot, and is read only for the few that touch something; the search
    // streams through fewer bytes and leaves more of the cache to the objects it reads.
    // They and the list have room for a crowded match from the start, which would otherwise copy them as its food comes.
    private const int CrowdedMatch = 4096;

    private readonly List<Collider> _colliders = new(CrowdedMatch);
    private Entry[] _entries = new Entry[CrowdedMatch];
    private ContactMemory[] _touched = new ContactMemory[CrowdedMatch];
    private readonly List<Collider> _sensors = [];
    private readonly List<Footprint> _sensorShapes = [];
    private readonly List<int> _near = new(64);
    private readonly List<(Collider Sensor, Collider Other)> _begun = new(256);
    private readonly List<int> _touching = new(16);
    private readonly SensorGrid _grid = new();
    private int _lastId;

    /// <summary>Fills the caller's list with the colliders that reach into a sphere.</summary>
    public void OverlapSphere(Vector3 centre, float radius, List<Collider> found)
    {
        found.Clear();
        foreach (Collider collider in _colliders)
        {
            var shape = Footprint.Of(collider);
            float rise = shape.Height - centre.Y;
            float reach = radius + shape.Radius;
            if (shape.SquaredGap(new Vector2(centre.X, centre.Z)) + rise * rise <= reach * reach)
                found.Add(collider);
        }
    }

    /// <summary>Searches for contacts and delivers the new ones.</summary>
    public void Step()
    {
        Search();
        DeliverBegun();
    }

    /// <summary>Finds the contacts that have begun since the last search, for <see cref="DeliverBegun"/> to deliver.</summary>
    public void Search()
    {
        PlaceSensors();
        FindBegunContacts();
    }

    /// <summary>Tells the sensing side of each contact that the last search found begun.</summary>
    public void DeliverBegun()
    {
        foreach ((Collider sensor, Collider other) in _begun)
            Deliver(sensor, other);
        _begun.Clear();
    }

    // A fresh id at every enabling makes the contacts of a collider that comes back begin anew.
    internal void Add(Collider collider)
    {
        (collider.Id, collider.Slot) = (++_lastId, _colliders.Count);
        if (_colliders.Count == _entries.Length)
        {
            Array.Resize(ref _entries, _entries.Length * 2);
            Array.Resize(ref _touched, _entries.Length);
        }

        _entries[collider.Slot] = new Entry { Body = collider.Object, Reach = collider.Reach };
        _touched[collider.Slot].Clear();
        _colliders.Add(collider);
        if (collider.Senses)
            _sensors.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        int slot = collider.Slot;
        Collider last = _colliders[^1];
        (_colliders[slot], last.Slot, collider.Slot) = (last, slot, -1);
        int lastSlot = _colliders.Count - 1;
        (_entries[slot], _entries[lastSlot]) = (_entries[lastSlot], _entries[slot]);
        (_touched[slot], _touched[lastSlot]) = (_touched[lastSlot], _touched[slot]);
        _entries[lastSlot].Body = null!;
        _colliders.RemoveAt(_colliders.Count - 1);
        if (collider.Senses)
            _sensors.Remove(collider);
    }

    internal void Reshape(Collider collider) => _entries[collider.Slot].Reach = collider.Reach;

    private static void Deliver(Collider sensor, Collider other)
    {
        foreach (Component receiver in sensor.Object.Components)
        {
            if (receiver.IsRunning && sensor.IsRunning && other.IsRunning)
                Component.Hook.Contact(receiver, other);
        }
    }

    // PERF: the few sensors go into the grid and the many colliders only look it up, so nothing is kept in step as they move.
    private void PlaceSensors()
    {
        _grid.Clear();
        _sensorShapes.Clear();
        for (int i = 0; i < _sensors.Count; i++)
        {
            _sensorShapes.Add(Footprint.Of(_sensors[i]));
            _grid.Insert(i, _sensorShapes[i]);
        }
    }

    private void FindBegunContacts()
    {
        for (int slot = 0; slot < _colliders.Count; slot++)
        {
            ref Entry entry = ref _entries[slot];
            var shape = Footprint.Of(entry.Body, entry.Reach);
            _grid.FindNear(shape, _near);
            _touching.Clear();
            foreach (int index in _near)
            {
                Collider sensor = _sensors[index];
                if (sensor.Slot == slot || !_sensorShapes[index].Touches(shape))
                    continue;
                _touching.Add(sensor.Id);
                if (!entry.TouchedAny || !_touched[slot].Holds(sensor.Id))
                    _begun.Add((sensor, _colliders[slot]));
            }

            // Most colliders touch nothing, step after step, and are left as they are.
            if (_touching.Count == 0 && !entry.TouchedAny)
                continue;
            ref ContactMemory touched = ref _touched[slot];
            touched.Clear();
            foreach (int sensorId in _touching)
                touched.Add(sensorId);
            entry.TouchedAny = _touching.Count > 0;
        }
    }

    private struct Entry
    {
        public SceneObject Body;
        public ColliderReach Reach;

        /// <summary>Whether it touched a sensor in the last step, which the memory in its slot then names.</summary>
        public bool TouchedAny;
    }
}
