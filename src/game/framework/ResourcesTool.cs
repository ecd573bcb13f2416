namespace WyrmArena.Framework;

/// <summary>
/// The game's door to the asset catalogue, which remembers what it hands out so that a scene change can release it all.
/// </summary>
public sealed class ResourcesTool : Singleton<ResourcesTool>
{
    private readonly Dictionary<string, HashSet<LoadHandle>> _CacheHandle = [];
    private readonly Dictionary<string, HashSet<LoadHandle<SceneObject>>> _CacheInstanceHandle = [];
    private readonly Dictionary<string, LoadHandle<Sprite>> _CacheSprite = [];
    private readonly Dictionary<string, LoadHandle<SoundClip>> _CacheSound = [];

    // PERF: a sound is played at every bite, and its address would otherwise be written out anew each time.
    private readonly Dictionary<(string Name, SoundType Type), string> _soundAddresses = [];
    private readonly Dictionary<string, Dictionary<UiImage, LoadSpriteHandler>> _WaitImageHandler = [];

    private static AssetCatalogue Catalogue => GameEngine.Current.Assets;

    public LoadHandle<SceneObject> LoadUIAssest(string uiname) => Instantiate(AssetAddress.Page(uiname));

    public LoadHandle<SceneObject> LoadUITemplate(string name) => Instantiate(AssetAddress.Piece(name));

    public LoadHandle<SceneObject> LoadTemplate(string assurl) => Instantiate(AssetAddress.Template(assurl));

    public LoadHandle<SceneObject> LoadTemplate(string assurl, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        string address = AssetAddress.Template(assurl);
        return AddCacheInstanceList(address, Catalogue.Instantiate(address, position, rotation, parent));
    }

    /// <summary>Instantiates a UI piece under a parent, keeping the layout of its asset.</summary>
    public async Task<SceneObject?> InstanceUITemplate(string name, SceneObject parent)
    {
        SceneObject? piece = await LoadUITemplate(name).Task.For(parent);
        piece?.SetParent(parent);
        return piece;
    }

    /// <summary>Puts a sprite into an image: at once when it is loaded, else when the one shared load of it finishes.</summary>
    public void LoadSprite(string path, UiImage image, bool setNativeSize = false, Action<Sprite>? completed = null)
    {
        string address = AssetAddress.Sprite(path);
        var request = new LoadSpriteHandler(setNativeSize, completed);
        LoadHandle<Sprite>? load = _CacheSprite.GetValueOrDefault(address);
        if (load?.Result is { } sprite)
        {
            SetSprite(sprite, image, request);
            return;
        }

        AddWaitLoadSprite(address, image, request);
        StartSpriteLoad(address);
    }

    /// <summary>Starts the one shared load of a sprite ahead, so that an image asking for it once it is in gets it at once.</summary>
    public void PreloadSprite(string path) => StartSpriteLoad(AssetAddress.Sprite(path));

    public LoadHandle<Sprite> LoadTexture(string path) => LoadAssets<Sprite>(AssetAddress.Sprite(path));

    /// <summary>The one load of a sound, which every play of it shares until its scene is left; a failed one is tried again.</summary>
    /// <remarks>PERF: sounds play at every bite, and a load recorded for each play would be kept until the scene is left.</remarks>
    public LoadHandle<SoundClip> LoadSound(string name, SoundType soundType)
    {
        if (!_soundAddresses.TryGetValue((name, soundType), out string? address))
            _soundAddresses[(name, soundType)] = address = AssetAddress.Sound(name, soundType);
        if (_CacheSound.TryGetValue(address, out LoadHandle<SoundClip>? load) && load.Status != LoadStatus.Failed)
            return load;
        return _CacheSound[address] = LoadAssets<SoundClip>(address);
    }

    public LoadHandle<FontFace> LoadFont(string name) => Catalogue.Load<FontFace>(AssetAddress.Font(name));

    public LoadHandle<T> LoadAssets<T>(string url) where T : class => AddCacheList(url, Catalogue.Load<T>(url));

    /// <summary>Builds an asset at once, unrecorded, and returns the new object or its component.</summary>
    public T LoadInstanceAssets<T>(string url) where T : class
    {
        SceneObject instance = Catalogue.InstantiateNow(url);
        return instance as T ?? instance.Require<T>();
    }

    public void ReleaseTemplate(string assurl) => ReleaseAssets(AssetAddress.Template(assurl));

    public void ReleaseTemplate(SceneObject res)
    {
        res.DestroyNow();
        foreach (var handles in _CacheInstanceHandle.Values)
        {
            if (handles.FirstOrDefault(handle => handle.Result == res) is { } found && handles.Remove(found))
                found.Release();
        }
    }

    public void ReleaseAssets(string url)
    {
        _CacheHandle.Remove(url, out var loads);
        _CacheInstanceHandle.Remove(url, out var instances);
        _CacheSprite.Remove(url);
        _CacheSound.Remove(url);
        _WaitImageHandler.Remove(url);
        foreach (LoadHandle load in loads ?? [])
            load.Release();
        foreach (LoadHandle<SceneObject> instance in instances ?? [])
        {
            instance.Result?.DestroyNow();
            instance.Release();
        }
    }

    /// <summary>Releases every recorded load and destroys every recorded instance at once.</summary>
    public void UnloadUnusedAssets()
    {
        foreach (string address in _CacheHandle.Keys.Concat(_CacheInstanceHandle.Keys).ToArray())
            ReleaseAssets(address);
    }

    private static void SetSprite(Sprite sprite, UiImage image, LoadSpriteHandler request)
    {
        if (!image.IsAlive)
            return;
        image.Sprite = sprite;
        if (request.SetNativeSize)
            image.UseNativeSize();
        request.Completed?.Invoke(sprite);
    }

    private static TGroup GroupOf<TGroup>(Dictionary<string, TGroup> groups, string address) where TGroup : new() =>
        groups.TryGetValue(address, out TGroup? group) ? group : groups[address] = new TGroup();

    private LoadHandle<SceneObject> Instantiate(string address) => AddCacheInstanceList(address, Catalogue.Instantiate(address));

    private LoadHandle<T> AddCacheList<T>(string address, LoadHandle<T> handle) where T : class
    {
        GroupOf(_CacheHandle, address).Add(handle);
        return handle;
    }

    private LoadHandle<SceneObject> AddCacheInstanceList(string address, LoadHandle<SceneObject> handle)
    {
        GroupOf(_CacheInstanceHandle, address).Add(handle);
        return handle;
    }

    private void StartSpriteLoad(string address)
    {
        if (_CacheSprite.GetValueOrDefault(address) is { Status: LoadStatus.Running } or { Result: not null })
            return;
        ForeachWaitImageSetSprite(address, _CacheSprite[address] = LoadAssets<Sprite>(address)).Detach();
    }

    private void AddWaitLoadSprite(string address, UiImage image, LoadSpriteHandler request) =>
        GroupOf(_WaitImageHandler, address).TryAdd(image, request);

    private async Task ForeachWaitImageSetSprite(string address, LoadHandle<Sprite> load)
    {
        if (await load.Task is not { } sprite || !_WaitImageHandler.Remove(address, out var waiting))
            return;
        foreach ((UiImage image, LoadSpriteHandler request) in waiting)
            SetSprite(sprite, image, request);
    }

    private sealed record LoadSpriteHandler(bool SetNativeSize, Action<Sprite>? Completed);
}
