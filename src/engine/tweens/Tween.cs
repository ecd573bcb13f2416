namespace WyrmArena.Engine.Tweens;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    QuadOut,
}

/// <summary>
/// A change over scaled time that starts when it is made and ends silently with its owner, or when a pool takes the owner back.
/// </summary>
public abstract partial class Tween
{
    // Sixty frames of 1/60 s must finish a tween of one second, whatever their sum rounds to.
    private const double Slack = 1e-5;

    private IMortal _owner = Gone;
    private int _ownersLife;
    private Action? _updated;
    private Action? _completed;
    private Ease _ease;
    private double _elapsed;
    private bool _loops;
    private bool _paused;
    private bool _ended;

    private protected Tween(IMortal owner, float seconds, Ease ease) => Begin(owner, seconds, ease);

    /// <summary>A tween that starts only when it is begun.</summary>
    private protected Tween()
    {
    }

    public float Seconds { get; private protected set; }

    public bool IsOver => _ended || !_owner.LivesOn(_ownersLife);

    /// <summary>Whether a sequence drives this tween in place of the runner.</summary>
    internal bool IsStep { get; set; }

    /// <summary>Its place among the running tweens; one that was started again leaves its earlier place for a new one.</summary>
    internal int Slot { get; set; }

    /// <summary>An empty timeline, linear unless given another ease.</summary>
    public static Sequence Sequence(IMortal owner) => new(owner);

    /// <summary>Runs an action after a wait.</summary>
    public static Tween Delay(IMortal owner, float seconds, Action action) =>
        Wait<object?>.Start(owner, seconds, null, null, loose: false).OnComplete(action);

    public static Tween Float(IMortal owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float, (float From, Action<float> Set)>(
            owner, (from, set), static state => state.From, to, seconds, float.Lerp, static (state, value) => state.Set(value));

    /// <summary>
    /// Moves a number and hands it to <paramref name="set"/> with a state of the caller's, so that a static lambda needs no
    /// closure of its own.
    /// </summary>
    public static Tween Float<TState>(IMortal owner, float from, float to, float seconds, TState state, Action<TState, float> set) =>
        new ValueTween<float, (float From, TState State, Action<TState, float> Set)>(
            owner, (from, state, set), static held => held.From, to, seconds, float.Lerp,
            static (held, value) => held.Set(held.State, value));

    /// <summary>Counts from one whole number to another, reporting the nearest one in every frame.</summary>
    public static Tween Int(IMortal owner, int from, int to, float seconds, Action<int> set) =>
        new ValueTween<int, (int From, Action<int> Set)>(
            owner, (from, set), static state => state.From, to, seconds, Nearest, static (state, value) => state.Set(value));

    /// <summary>Moves any value, which is read when the tween begins, to a target.</summary>
    public static Tween Value<T>(IMortal owner, Func<T> get, T to, float seconds, Func<T, T, float, T> blend, Action<T> set) =>
        new ValueTween<T, (Func<T> Get, Action<T> Set)>(
            owner, (get, set), static state => state.Get(), to, seconds, blend, static (state, value) => state.Set(value));

    /// <summary>
    /// Moves any value, read when the tween begins, to a target, with a state of the caller's handed to the reading and the
    /// setting, so that static lambdas need no closure of their own.
    /// </summary>
    public static Tween Value<T, TState>(
        IMortal owner, TState state, Func<TState, T> get, T to, float seconds, Func<T, T, float, T> blend, Action<TState, T> set) =>
        new ValueTween<T, TState>(owner, state, get, to, seconds, blend, set);

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Restarts the tween at its end, for ever; every lap runs from the start values of the first.</summary>
    public Tween Looping()
    {
        _loops = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    public void Pause() => _paused = true;

    public void Play() => _paused = false;

    /// <summary>Ends the tween where it stands, without its completion action.</summary>
    public void Kill() => _ended = true;

    /// <summary>
    /// Ends this run where it stands and plays the tween again from now, as the same tween made anew would be: from its
    /// start, after the tweens that run already, reading its start values again, with its ease and its actions. False, with
    /// nothing done, when its owner has gone or is in another life, or when it is a step of a sequence.
    /// </summary>
    public bool Restart()
    {
        if (IsStep || !_owner.LivesOn(_ownersLife))
            return false;
        (_elapsed, _paused, _ended) = (0, false, false);
        Forget();
        GameEngine.Current.Tweens.Add(this);
        return true;
    }

    internal void Advance(float delta)
    {
        if (_paused)
            return;
        _elapsed += delta;
        int slot = Slot;

        // An action that started the tween again has begun a new run, which this one must not end.
        if (!Seek(_elapsed) || Slot != slot)
            return;
        _elapsed = Math.Max(0, _elapsed - Seconds);
        if (_loops)
            Rewind();
        else
            _ended = true;
    }

    /// <summary>Shows the state at a time since the start, and tells whether that is the end.</summary>
    internal bool Seek(double time)
    {
        bool finished = time + Slack >= Seconds;
        if (IsOver)
            return finished;
        int slot = Slot;
        float share = finished ? 1 : (float)(time / Seconds);
        Apply(_ease == Ease.QuadOut ? share * (2 - share) : share);

        // A step or an update that started the tween again has ended this run where it stood, as a kill would have.
        if (!IsOver && Slot == slot)
            _updated?.Invoke();
        if (finished && !IsOver && Slot == slot)
            Complete();
        return finished;
    }

    private protected abstract void Apply(float progress);

    private protected virtual void Complete() => _completed?.Invoke();

    /// <summary>Starts the tween from its beginning, with nothing to do at its updates and its end yet.</summary>
    private protected void Begin(IMortal owner, float seconds, Ease ease)
    {
        (_owner, _ownersLife, Seconds, _ease) = (owner, owner.Incarnation, seconds, ease);
        (_updated, _completed, _elapsed, _loops, _paused, _ended) = (null, null, 0, false, false, false);
        GameEngine.Current.Tweens.Add(this);
    }

    internal virtual void Rewind() { }

    /// <summary>Lets go of the start values that it read, so that its next start reads them again.</summary>
    internal virtual void Forget() { }

    private static int Nearest(int from, int to, float share) => (int)Math.Round(double.Lerp(from, to, share));

    private sealed class ValueTween<T, TState>(
        IMortal owner, TState state, Func<TState, T> get, T to, float seconds, Func<T, T, float, T> blend, Action<TState, T> set)
        : Tween(owner, seconds, Ease.QuadOut)
    {
        private T _from = default!;
        private bool _begun;

        private protected override void Apply(float progress)
        {
            if (!_begun)
                (_from, _begun) = (get(state), true);
            set(state, progress >= 1 ? to : blend(_from, to, progress));
        }

        internal override void Forget() => _begun = false;
    }
}
