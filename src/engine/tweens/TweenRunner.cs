namespace WyrmArena.Engine.Tweens;

/// <summary>Advances every running tween once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    // Each tween with the run in which it took its place: a tween that was started again has a newer place at the end.
    private readonly List<(Tween Tween, int Run)> _tweens = [];

    public int Count => _tweens.Count;

    internal void Add(Tween tween) => _tweens.Add((tween, tween.Run));

    internal void Advance(float delta)
    {
        // Tweens made by a tween's own actions start with the next frame.
        for (int i = 0, count = delta > 0 ? _tweens.Count : 0; i < count; i++)
        {
            (Tween tween, int run) = _tweens[i];
            try
            {
                if (run == tween.Run && !tween.IsStep && !tween.IsOver)
                    tween.Advance(delta);
            }
            catch (Exception failure)
            {
                if (run == tween.Run)
                    tween.Kill();
                Log.Error(failure);
            }
        }

        _tweens.RemoveAll(static place => place.Run != place.Tween.Run || place.Tween.IsStep || place.Tween.IsOver);
    }
}
