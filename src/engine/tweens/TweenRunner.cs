namespace WyrmArena.Engine.Tweens;

/// <summary>Advances every running tween once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Advance(float delta)
    {
        // Tweens made by a tween's own actions start with the next frame.
        for (int i = 0, count = delta > 0 ? _tweens.Count : 0; i < count; i++)
        {
            Tween tween = _tweens[i];
            try
            {
                if (!tween.IsStep && !tween.IsOver)
                    tween.Advance(delta);
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Error(failure);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsStep || tween.IsOver);
    }
}
