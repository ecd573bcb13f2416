/*
 * Runs the first-frame, fixed-step, update and late-update hooks of woken components, booking each
 * one only for the hooks that its class overrides. A component enters through Add when it wakes,
 * and again through StartOver when a pool hands it out once more. RunFirstFrames must reach a
 * component before its other hooks can run, because Run passes over those still owed a first
 * frame. Outdated and dead bookings stay in the lists until a run meets them and sweeps them out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace WyrmArena.Engine.Scenes;

/// <summary>Calls the per-frame hooks, in creation order, of only those components that override them.</summary>
internal sealed class HookSchedule
{
    /// <summary>
    /// Reflection runs about once per class, on the first Add. StartOver reads the entry without a
    /// fallback, so Add must have come first.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Overrides> OverridesByClass = new();

    private readonly List<Component> _fresh = [];
    private readonly List<Booking> _fixedSteps = [];
    private readonly List<Booking> _updates = [];
    private readonly List<Booking> _lateUpdates = [];
    private readonly List<TaskCompletionSource> _waiters = [];

    public void Add(Component component)
    {
        Overrides hooks = OverridesByClass.GetOrAdd(component.GetType(), static type => new Overrides(type));
        // A class without the hook counts as having had it; otherwise Run would hold back its
        // updates for good.
        component.HadFirstFrame = !hooks.FirstFrame;
        if (hooks.FirstFrame)
            _fresh.Add(component);
        Book(component, hooks);
    }

    /// <summary>
    /// Gives a component that is handed out again its first frame once more, and moves its hooks after those of everything
    /// made since, where a new clone's would run.
    /// </summary>
    public void StartOver(Component component)
    {
        Overrides hooks = OverridesByClass[component.GetType()];
        // While the flag is still false the component already waits in the fresh list, and a
        // second entry is not needed.
        if (component.HadFirstFrame && hooks.FirstFrame)
        {
            component.HadFirstFrame = false;
            _fresh.Add(component);
        }

        // PERF: the earlier booking stays where it is, stale, until a run sweeps it out with the dead.
        component.HookLife++;
        // Must follow the increment: the old booking holds life 0, the component now says 1, and
        // only a booking made now matches.
        Book(component, hooks);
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
            // Completing the task can resume the awaiting code right here, and that code may wake
            // components or add waiters; hence the indexed loop and another StartFresh.
            _waiters[i].SetResult();
            StartFresh();
        }

        _waiters.Clear();
    }

    public void RunFixedSteps() => Run(_fixedSteps, Component.Hook.FixedStep.Run);

    public void RunUpdates() => Run(_updates, Component.Hook.Update.Run);

    public void RunLateUpdates() => Run(_lateUpdates, Component.Hook.LateUpdate.Run);

    private static void Run(List<Booking> bookings, Action<Component> hook)
    {
        bool sawDead = false;
        // The count is taken once, so a component booked by a running hook waits for the next run:
        // with 3 bookings, a fourth added midway is not called.
        for (int i = 0, count = bookings.Count; i < count; i++)
        {
            Booking booking = bookings[i];
            if (booking.IsStale)
                sawDead = true;
            else if (booking.Component.IsRunning && booking.Component.HadFirstFrame)
                Log.Guard(booking.Component, hook);
            else
                sawDead |= !booking.Component.IsAlive;
        }

        if (sawDead)
            bookings.RemoveAll(static booking => booking.IsStale || !booking.Component.IsAlive);
    }

    private void Book(Component component, Overrides hooks)
    {
        var booking = new Booking(component, component.HookLife);
        if (hooks.FixedStep)
            _fixedSteps.Add(booking);
        if (hooks.Update)
            _updates.Add(booking);
        if (hooks.LateUpdate)
            _lateUpdates.Add(booking);
    }

    private void StartFresh()
    {
        // Count is read anew each time, so components woken by a first-frame hook get theirs in
        // this same pass. Those not running stay listed until they run or die.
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

    /// <summary>A component's place in a hook's order, which it loses when it starts over.</summary>
    private readonly record struct Booking(Component Component, int Life)
    {
        public bool IsStale => Life != Component.HookLife;
    }

    private sealed class Overrides(Type type)
    {
        public bool FirstFrame { get; } = Has(type, Component.Hook.FirstFrame.Name);

        public bool FixedStep { get; } = Has(type, Component.Hook.FixedStep.Name);

        public bool Update { get; } = Has(type, Component.Hook.Update.Name);

        public bool LateUpdate { get; } = Has(type, Component.Hook.LateUpdate.Name);

        /// <summary>
        /// The lookup yields the most derived override, so one inherited from an intermediate class
        /// counts too; only an untouched hook is declared by Component itself.
        /// </summary>
        private static bool Has(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
