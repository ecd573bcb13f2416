namespace WyrmArena.Engine.Assets;

/// <summary>Whether a loaded scene replaces the present one or joins it.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}

/// <summary>Loads assets, instances and scenes by address; a load finishes in a later frame, in the order asked.</summary>
public sealed class AssetCatalogue
{
    private readonly Queue<LoadHandle> _running = new();
    private readonly IAssetSource _source;
    private readonly Scene _scene;

    internal AssetCatalogue(IAssetSource source, Scene scene) => (_source, _scene) = (source, scene);

    public bool IsIdle => _running.Count == 0;

    /// <summary>An asset that is built into the app, at once; null when there is none of that type.</summary>
    public T? ReadNow<T>(string address) where T : class => _source.Find(address) as T;

    public LoadHandle<T> Load<T>(string address) where T : class => Start(address, () => Require<T>(address));

    /// <summary>Builds a blueprint at the scene's root.</summary>
    public LoadHandle<SceneObject> Instantiate(string address) => Start(address, () => InstantiateNow(address));

    /// <summary>Builds a blueprint at a place in the world; nothing is built if the parent is gone by then.</summary>
    public LoadHandle<SceneObject> Instantiate(string address, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        Start(address, () => parent is { IsAlive: false } ? null : _scene.Assemble(() =>
        {
            SceneObject instance = InstantiateNow(address);
            instance.SetParent(parent);
            (instance.Position, instance.Rotation) = (position, rotation);
            return instance;
        }));

    public SceneObject InstantiateNow(string address) => _scene.Assemble(Require<Blueprint>(address).Build);

    /// <summary>
    /// Builds a blueprint ahead, asleep, until the scene keeps so many recycled copies of its shape; whatever template of that
    /// shape is then recycled makes one over and wakes it as a new clone would be woken.
    /// </summary>
    public void StockRecycled(string address, int count)
    {
        Blueprint blueprint = Require<Blueprint>(address);
        SceneObject? sample = _scene.BuildAsleep(blueprint.Build);
        _scene.PoolOfShape(sample).Stock(count, () => Interlocked.Exchange(ref sample, null) ?? _scene.BuildAsleep(blueprint.Build));
        sample?.DestroyNow();
    }

    public LoadHandle<Scene> LoadScene(string address, SceneLoadMode mode = SceneLoadMode.Single) => Start(address, () =>
    {
        SceneBlueprint blueprint = Require<SceneBlueprint>(address);
        if (mode == SceneLoadMode.Single)
            _scene.Unload();
        _scene.Name = address;
        return _scene.Assemble(() =>
        {
            blueprint.Build();
            return _scene;
        });
    });

    internal void FinishLoads()
    {
        for (int left = _running.Count; left > 0; left--)
        {
            LoadHandle load = _running.Dequeue();
            if (load.IsValid)
                load.Finish();
        }
    }

    private T Require<T>(string address) where T : class => _source.Find(address) switch
    {
        T asset => asset,
        null => throw new InvalidDataException("there is no such asset."),
        var other => throw new InvalidDataException($"it is a {other.GetType().Name}, not a {typeof(T).Name}."),
    };

    private LoadHandle<T> Start<T>(string address, Func<T?> load) where T : class
    {
        var handle = new LoadHandle<T>(address, load);
        _running.Enqueue(handle);
        return handle;
    }
}
