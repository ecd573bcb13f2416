namespace WyrmArena.Engine.Tweens;

/// <summary>Tweens and waits played one after the other.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private int _current;

    internal Sequence(IMortal owner)
        : base(owner, 0, Ease.Linear)
    {
    }

    /// <summary>Takes over a tween that was just made and plays it after what is already here.</summary>
    public Sequence Then(Tween step)
    {
        step.IsStep = true;
        _steps.Add((Seconds, step));
        Seconds += step.Seconds;
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    private protected override void Apply(float progress)
    {
        (float time, int slot) = (progress * Seconds, Slot);
        while (_current < _steps.Count && !IsOver && time >= _steps[_current].Start)
        {
            (float start, Tween step) = _steps[_current];

            // A step whose action started this sequence again leaves the new run to play every step from the first.
            if (!step.Seek(progress >= 1 ? step.Seconds : time - start) || Slot != slot)
                return;
            _current++;
        }
    }

    internal override void Forget()
    {
        _current = 0;
        foreach ((_, Tween step) in _steps)
            step.Forget();
    }

    internal override void Rewind()
    {
        _current = 0;
        foreach ((_, Tween step) in _steps)
            step.Rewind();
    }
}
