namespace WyrmArena.Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a scene object; its public settable properties are the settings that a clone copies.
/// </summary>
public abstract class Component : IMortal
{
    private bool _enabled = true;
    private bool _awake;

    public SceneObject Object { get; internal set; } = null!;

    public bool IsAlive { get; private set; } = true;

    /// <summary>That of its object: a component lives the lives of the object that it is on.</summary>
    public int Incarnation => Object?.Incarnation ?? 0;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether it is awake, enabled and on an object that is active all the way up.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>How often its hooks have been booked anew, each time after those of everything made before.</summary>
    internal int HookLife { get; set; }

    protected GameEngine Engine => Object.Scene.Engine;

    /// <summary>Removes this component from its object at once.</summary>
    public void Remove()
    {
        End();
        Object.Forget(this);
    }

    internal void Wake()
    {
        if (_awake || !IsAlive)
            return;
        _awake = true;
        Object.Scene.Hooks.Add(this);
        Log.Guard(this, static component => component.OnCreate());
        RefreshRunning();
    }

    /// <summary>Runs the creation hook again, and the first-frame hook once more, for a copy that a pool hands out again.</summary>
    internal void StartOver()
    {
        if (!_awake || !IsAlive)
            return;
        Object.Scene.Hooks.StartOver(this);
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshRunning()
    {
        bool running = _awake && _enabled && IsAlive && Object.IsShown;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Log.Guard(this, static component => component.OnEnabled());
        else
            Log.Guard(this, static component => component.OnDisabled());
    }

    internal void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshRunning();
        if (_awake)
            Log.Guard(this, static component => component.OnDestroyed());
    }

    /// <summary>Runs once, when the component is added or its tree is complete, even on an inactive object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, in the first frame that finds the component running, before any of its updates.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    /// <summary>Runs when this object's sensing collider begins to touch another collider.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Lets the engine's schedulers reach the protected hooks.</summary>
    internal static class Hook
    {
        public static readonly (string Name, Action<Component> Run) FirstFrame = (nameof(OnFirstFrame), c => c.OnFirstFrame());
        public static readonly (string Name, Action<Component> Run) FixedStep = (nameof(OnFixedStep), c => c.OnFixedStep());
        public static readonly (string Name, Action<Component> Run) Update = (nameof(OnUpdate), c => c.OnUpdate());
        public static readonly (string Name, Action<Component> Run) LateUpdate = (nameof(OnLateUpdate), c => c.OnLateUpdate());

        public static void Contact(Component receiver, Collider other) =>
            Log.Guard((receiver, other), static contact => contact.receiver.OnContact(contact.other));
    }
}
