using WyrmArena.Framework;

namespace WyrmArena.Gameplay;

/// <summary>Loads each template of a scene once, however many ask for it and whenever they do.</summary>
public sealed class TemplateCache(IMortal owner)
{
    /// <summary>Where templates wait to be cloned. Those that lie here are neither drawn nor touched.</summary>
    public static readonly Vector3 ParkingPlace = new(0, -100, 0);

    private const float FlashSeconds = 1;

    private SceneObject? _parked;

    // PERF: kept as finished tasks, so that asking for a loaded template allocates nothing.
    private Dictionary<string, Task<SceneObject>> TemplatePool { get; } = [];

    /// <summary>The requests that wait for each load under way, in the order in which they came.</summary>
    private Dictionary<string, List<TaskCompletionSource<SceneObject>>> PreLoadingMap { get; } = [];

    /// <summary>The shared template, to be cloned and never changed. The task is cancelled if it cannot be loaded.</summary>
    public Task<SceneObject> Get(string name) => Get(name, ParkingPlace, Quaternion.Identity);

    /// <summary>Like <see cref="Get(string)"/>; only the request that starts the load decides where the object stands.</summary>
    public Task<SceneObject> Get(string name, Vector3 position, Quaternion rotation)
    {
        if (TemplatePool.TryGetValue(name, out Task<SceneObject>? loaded))
            return loaded;

        // Each request has a task of its own: of several that await one task, only the first would resume at once.
        var request = new TaskCompletionSource<SceneObject>();
        if (PreLoadingMap.TryGetValue(name, out var waiting))
        {
            waiting.Add(request);
        }
        else
        {
            PreLoadingMap[name] = [request];
            Load(name, position, rotation).Detach();
        }

        return request.Task;
    }

    /// <summary>Shows an effect at a point for a second.</summary>
    public void Flash(string name, Vector3 point, float scale) => FlashAsync(name, point, scale).Detach();

    /// <inheritdoc cref="Flash"/>
    /// <returns>A task that finishes when the effect has appeared.</returns>
    public async Task FlashAsync(string name, Vector3 point, float scale)
    {
        SceneObject effect = (await Get(name).For(owner)).CloneRecycled();
        effect.Position = point;
        effect.SetUniformScale(scale);
        Tween.After(effect, FlashSeconds, effect, static effect => effect.Recycle());
    }

    private async Task Load(string name, Vector3 position, Quaternion rotation)
    {
        SceneObject? parent = position == ParkingPlace ? _parked ??= new SceneObject("Templates") { Active = false } : null;
        SceneObject? template = await ResourcesTool.Instance.LoadTemplate(name, position, rotation, parent).Task.For(owner);
        if (template is not null)
            TemplatePool[name] = Task.FromResult(template);
        PreLoadingMap.Remove(name, out var waiting);
        foreach (TaskCompletionSource<SceneObject> request in waiting!)
        {
            if (template is null)
                request.SetCanceled();
            else
                request.SetResult(template);
        }
    }
}
