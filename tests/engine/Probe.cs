/*
 * Turns the hooks the engine calls on a component into short text lines, kept in Trace and passed
 * to an optional callback, so that a test can assert which hooks ran and in what order.
 */
namespace WyrmArena.Tests.Engine;

/// <summary>A component that writes down each hook as it runs.</summary>
public sealed class Probe : Component
{
    public List<string> Trace { get; set; } = [];

    public SceneObject? Friend { get; set; }

    public Action<string>? OnHook { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnContact(Collider other) => Note("touch " + other.Object.Name);

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    /// <summary>
    /// Only the callback hears of this hook; Trace gets no line for it.
    /// </summary>
    protected override void OnDisabled() => OnHook?.Invoke("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        Trace.Add(hook);
        OnHook?.Invoke(hook);
    }
}
