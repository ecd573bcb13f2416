namespace WyrmArena.Engine.Tweens;

// PERF: tweens that nobody holds, which the running game takes back when they end and starts again for the next caller; a
// static lambda with a state of the caller's then needs no closure either, so that starting one allocates nothing.
public abstract partial class Tween
{
    private static readonly IMortal Gone = new Nobody();

    /// <summary>Runs an action with a state of the caller's after a wait, through a tween that nobody holds.</summary>
    public static void After<TState>(IMortal owner, float seconds, TState state, Action<TState> action) =>
        Wait<TState>.Start(owner, seconds, state, action, loose: true);

    /// <summary>
    /// Hands a share that runs from 0 to 1, easing out, to <paramref name="set"/> with a state of the caller's in every frame
    /// for a time, then runs <paramref name="done"/>, through a tween that nobody holds.
    /// </summary>
    public static void Glide<TState>(
        IMortal owner, float seconds, TState state, Action<TState, float> set, Action<TState>? done = null) =>
        Glider<TState>.Start(owner, seconds, state, set, done);

    /// <summary>
    /// Counts as <see cref="Int(IMortal, int, int, float, Action{int})"/> does, handing each number on with a state of the
    /// caller's, through a tween that nobody holds.
    /// </summary>
    public static void Count<TState>(IMortal owner, int from, int to, float seconds, TState state, Action<TState, int> set) =>
        Glide(
            owner, seconds, (From: from, To: to, State: state, Set: set),
            static (held, share) => held.Set(held.State, share >= 1 ? held.To : Nearest(held.From, held.To, share)));

    /// <summary>What the runner does with a tween that has ended: one that nobody holds lets go of all it held, for reuse.</summary>
    internal virtual void Retire() { }

    private void LetGo() => (_owner, _updated, _completed) = (Gone, null, null);

    private static Stack<T> Spares<T>() where T : Tween => GameEngine.Current.Service<SpareTweens<T>>().Stack;

    /// <summary>The ended tweens of one kind that nobody holds, kept by the running game for the next.</summary>
    private sealed class SpareTweens<T> where T : Tween
    {
        public Stack<T> Stack { get; } = new();
    }

    private sealed class Nobody : IMortal
    {
        public bool IsAlive => false;
    }

    /// <summary>A wait, and then its action with its state, if it was given one.</summary>
    private sealed class Wait<TState> : Tween
    {
        private TState _state = default!;
        private Action<TState>? _action;
        private bool _isLoose;

        public static Wait<TState> Start(IMortal owner, float seconds, TState state, Action<TState>? action, bool loose)
        {
            Wait<TState> wait = loose && Spares<Wait<TState>>().TryPop(out Wait<TState>? spare) ? spare : new();
            (wait._state, wait._action, wait._isLoose) = (state, action, loose);
            wait.Begin(owner, seconds, Ease.Linear);
            return wait;
        }

        internal override void Retire()
        {
            if (!_isLoose)
                return;
            (_state, _action) = (default!, null);
            LetGo();
            Spares<Wait<TState>>().Push(this);
        }

        private protected override void Apply(float progress) { }

        private protected override void Complete()
        {
            _action?.Invoke(_state);
            base.Complete();
        }
    }

    /// <summary>A share from 0 to 1 handed on with a state in every frame, and an action with the state at the end.</summary>
    private sealed class Glider<TState> : Tween
    {
        private TState _state = default!;
        private Action<TState, float> _set = null!;
        private Action<TState>? _done;

        public static void Start(IMortal owner, float seconds, TState state, Action<TState, float> set, Action<TState>? done)
        {
            Glider<TState> glider = Spares<Glider<TState>>().TryPop(out Glider<TState>? spare) ? spare : new();
            (glider._state, glider._set, glider._done) = (state, set, done);
            glider.Begin(owner, seconds, Ease.QuadOut);
        }

        internal override void Retire()
        {
            (_state, _set, _done) = (default!, null!, null);
            LetGo();
            Spares<Glider<TState>>().Push(this);
        }

        private protected override void Apply(float progress) => _set(_state, progress >= 1 ? 1 : float.Lerp(0, 1, progress));

        private protected override void Complete()
        {
            _done?.Invoke(_state);
            base.Complete();
        }
    }
}
