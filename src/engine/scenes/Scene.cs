namespace WyrmArena.Engine.Scenes;

/// <summary>Every object of a running game: the loaded scene's, and those that survive scene loads.</summary>
public sealed class Scene
{
    // PERF: a root that takes a parent leaves a hole, so that recycling among thousands of roots does not search them;
    // the holes close, in order, before anything reads the list. It has room for a crowded match's roots from the start.
    private readonly List<SceneObject?> _roots = new(4096);
    private readonly List<SceneObject> _survivors = [];
    private readonly List<SceneObject> _doomed = [];
    private readonly List<SceneObject> _deadRoots = [];
    private readonly Dictionary<SceneObject, ClonePool> _poolOfTemplate = [];
    private readonly Dictionary<string, ClonePool> _poolOfShape = [];
    private List<Component>? _asleep;
    private int _rootHoles;

    internal Scene(GameEngine engine) => Engine = engine;

    public GameEngine Engine { get; }

    /// <summary>The address of the scene that was loaded last.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>The objects without a parent, oldest first; one destroyed this frame stays listed until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Roots => ClosedRoots();

    /// <summary>The canvases that are running, bottom one first.</summary>
    public IReadOnlyList<UiCanvas> Canvases => CanvasList;

    /// <summary>The cameras that are running, oldest first.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>How many objects are alive.</summary>
    public int ObjectCount { get; internal set; }

    internal HookSchedule Hooks { get; } = new();

    internal List<UiCanvas> CanvasList { get; } = [];

    internal List<Camera> CameraList { get; } = [];

    /// <summary>The first active object of that name, preferring those without a parent.</summary>
    public SceneObject? Find(string name) =>
        FindAmong(_survivors, name) ?? FindAmong(ClosedRoots(), name) ?? FirstShown(name, static (node, name) => node.Name == name);

    /// <summary>The first component of that type on an active object.</summary>
    public T? FindComponent<T>() where T : class =>
        FirstShown<object?>(null, static (node, _) => node.Get<T>() is not null)?.Get<T>();

    /// <summary>Finishes right after the next round of first-frame hooks: in this frame, if that is still to come.</summary>
    public Task AfterFirstFrameHooks() => Hooks.AfterFirstFrames();

    /// <summary>Runs building code and wakes the components that it added only when it is done.</summary>
    public T Assemble<T>(Func<T> build)
    {
        List<Component>? outer = _asleep;
        List<Component> added = _asleep = outer ?? [];
        try
        {
            return build();
        }
        finally
        {
            _asleep = outer;
            if (outer is null)
                added.ForEach(static component => component.Wake());
        }
    }

    internal void WakeWhenComplete(Component component)
    {
        if (_asleep is null)
            component.Wake();
        else
            _asleep.Add(component);
    }

    internal void AddRoot(SceneObject root)
    {
        if (_rootHoles > _roots.Count / 2)
            ClosedRoots();
        root.RootSlot = _roots.Count;
        _roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        _roots[root.RootSlot] = null;
        _rootHoles++;
    }

    internal void NoteDeadRoot(SceneObject root) => _deadRoots.Add(root);

    internal void Keep(SceneObject root) => _survivors.Add(root);

    internal void DestroyAtFrameEnd(SceneObject doomed) => _doomed.Add(doomed);

    /// <summary>Runs building code and leaves the components that it added asleep, until their copy is handed out.</summary>
    internal T BuildAsleep<T>(Func<T> build)
    {
        List<Component>? outer = _asleep;
        _asleep = [];
        try
        {
            return build();
        }
        finally
        {
            _asleep = outer;
        }
    }

    /// <summary>The pool that a template's recycled copies go to: that of every template of its shape.</summary>
    internal ClonePool PoolOf(SceneObject template)
    {
        if (!_poolOfTemplate.TryGetValue(template, out ClonePool? pool))
            _poolOfTemplate[template] = pool = PoolOfShape(template);
        return pool;
    }

    internal ClonePool PoolOfShape(SceneObject sample)
    {
        TreeShape shape = TreeShape.Of(sample);
        if (!_poolOfShape.TryGetValue(shape.Key, out ClonePool? pool))
            _poolOfShape[shape.Key] = pool = new ClonePool(shape);
        return pool;
    }

    internal void SweepDestroyed()
    {
        for (int i = 0; i < _doomed.Count; i++)
            _doomed[i].EndDoomedLife();
        _doomed.Clear();
        if (_deadRoots.Count == 0)
            return;

        // PERF: each leaves a hole, as a root that takes a parent does, rather than having thousands searched and renumbered.
        foreach (SceneObject root in _deadRoots)
        {
            if (root.RootSlot < _roots.Count && _roots[root.RootSlot] == root)
                RemoveRoot(root);
        }

        _deadRoots.Clear();
        _survivors.RemoveAll(static root => !root.IsAlive);
    }

    internal void Unload()
    {
        _poolOfTemplate.Clear();
        _poolOfShape.Clear();
        foreach (SceneObject root in ClosedRoots().Except(_survivors).ToArray())
            root.DestroyNow();
    }

    private List<SceneObject> ClosedRoots()
    {
        if (_rootHoles > 0)
        {
            _roots.RemoveAll(static root => root is null);
            _rootHoles = 0;
            NumberRoots();
        }

        return _roots!;
    }

    private void NumberRoots()
    {
        for (int slot = 0; slot < _roots.Count; slot++)
            _roots[slot]!.RootSlot = slot;
    }

    private static SceneObject? FindAmong(List<SceneObject> objects, string name)
    {
        foreach (SceneObject candidate in objects)
        {
            if (candidate.IsShown && candidate.Name == name)
                return candidate;
        }

        return null;
    }

    // PERF: a walk of every object in the scene, which a look-up in play may take; the hidden ones hide all below them.
    private SceneObject? FirstShown<TKey>(TKey key, Func<SceneObject, TKey, bool> test)
    {
        foreach (SceneObject root in ClosedRoots())
        {
            if (FirstShown(root, key, test) is { } found)
                return found;
        }

        return null;
    }

    private static SceneObject? FirstShown<TKey>(SceneObject node, TKey key, Func<SceneObject, TKey, bool> test)
    {
        if (!node.IsShown)
            return null;
        if (test(node, key))
            return node;
        foreach (SceneObject child in node.Children)
        {
            if (FirstShown(child, key, test) is { } found)
                return found;
        }

        return null;
    }
}
