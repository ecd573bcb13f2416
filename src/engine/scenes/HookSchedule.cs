using System.Collections.Concurrent;
using System.Reflection;

namespace WyrmArena.Engine.Scenes;

/// <summary>Calls the per-frame hooks, in creation order, of only those components that override them.</summary>
internal sealed class HookSchedule
{
    private static readonly ConcurrentDictionary<Type, Overrides> OverridesByClass = new();

    private readonly List<Component> _fresh = [];
    private readonly List<Component> _fixedSteps = [];
    private readonly List<Component> _updates = [];
    private readonly List<Component> _lateUpdates = [];
    private readonly List<TaskCompletionSource> _waiters = [];

    public void Add(Component component)
    {
        Overrides hooks = OverridesByClass.GetOrAdd(component.GetType(), static type => new Overrides(type));
        component.HadFirstFrame = !hooks.FirstFrame;
        if (hooks.FirstFrame)
            _fresh.Add(component);
        if (hooks.FixedStep)
            _fixedSteps.Add(component);
        if (hooks.Update)
            _updates.Add(component);
        if (hooks.LateUpdate)
            _lateUpdates.Add(component);
    }

    /// <summary>Gives a component that is handed out again its first frame once more.</summary>
    public void StartOver(Component component)
    {
        if (!component.HadFirstFrame || !OverridesByClass[component.GetType()].FirstFrame)
            return;
        component.HadFirstFrame = false;
        _fresh.Add(component);
    }

    public Task AfterFirstFrames()
    {
        var waiter = new TaskCompletionSource();
        _waiters.Add(waiter);
        return waiter.Task;
    }

    public void RunFirstFrames()
    {
        StartFresh();
        for (int i = 0; i < _waiters.Count; i++)
        {
            _waiters[i].SetResult();
            StartFresh();
        }

        _waiters.Clear();
    }

    public void RunFixedSteps() => Run(_fixedSteps, Component.Hook.FixedStep.Run);

    public void RunUpdates() => Run(_updates, Component.Hook.Update.Run);

    public void RunLateUpdates() => Run(_lateUpdates, Component.Hook.LateUpdate.Run);

    private static void Run(List<Component> components, Action<Component> hook)
    {
        bool sawDead = false;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            Component component = components[i];
            if (component.IsRunning && component.HadFirstFrame)
                Log.Guard(component, hook);
            else
                sawDead |= !component.IsAlive;
        }

        if (sawDead)
            components.RemoveAll(static component => !component.IsAlive);
    }

    private void StartFresh()
    {
        for (int i = 0; i < _fresh.Count; i++)
        {
            Component component = _fresh[i];
            if (!component.IsRunning)
                continue;
            component.HadFirstFrame = true;
            Log.Guard(component, Component.Hook.FirstFrame.Run);
        }

        _fresh.RemoveAll(static component => component.HadFirstFrame || !component.IsAlive);
    }

    private sealed class Overrides(Type type)
    {
        public bool FirstFrame { get; } = Has(type, Component.Hook.FirstFrame.Name);

        public bool FixedStep { get; } = Has(type, Component.Hook.FixedStep.Name);

        public bool Update { get; } = Has(type, Component.Hook.Update.Name);

        public bool LateUpdate { get; } = Has(type, Component.Hook.LateUpdate.Name);

        private static bool Has(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
