namespace WyrmArena.Engine.Tweens;

/// <summary>Advances every running tween once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    // A tween that was started again has a newer place at the end, and the one that it left is passed over.
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    internal void Add(Tween tween)
    {
        tween.Slot = _tweens.Count;
        _tweens.Add(tween);
    }

    internal void Advance(float delta)
    {
        // Tweens made by a tween's own actions start with the next frame.
        for (int i = 0, count = delta > 0 ? _tweens.Count : 0; i < count; i++)
        {
            Tween tween = _tweens[i];
            try
            {
                if (tween.Slot == i && !tween.IsStep && !tween.IsOver)
                    tween.Advance(delta);
            }
            catch (Exception failure)
            {
                if (tween.Slot == i)
                    tween.Kill();
                Log.Error(failure);
            }
        }

        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            Tween tween = _tweens[i];
            if (tween.Slot != i || tween.IsStep || tween.IsOver)
            {
                if (tween.Slot == i && !tween.IsStep)
                    tween.Retire();
                continue;
            }

            tween.Slot = kept;
            _tweens[kept++] = tween;
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
