namespace WyrmArena.Engine.Scenes;

/// <summary>
/// Copies of one shape, whatever template they were last made from, hidden under a parking object until they are handed out
/// again: those that were recycled, and those built ahead that have never woken.
/// </summary>
internal sealed class ClonePool(TreeShape shape)
{
    private readonly SceneObject _parking = new("Recycled copies") { Active = false };
    private readonly Stack<SceneObject> _recycled = new();
    private readonly Stack<SceneObject> _unwoken = new();

    /// <summary>A copy of the template, made over from one that is parked, or a new clone when none is.</summary>
    public SceneObject Take(SceneObject template)
    {
        if (!template.IsAlive)
            return template.Clone();
        if (TakeFit(_recycled) is { } recycled)
        {
            TreeCloner.MakeOver(template, recycled);
            recycled.SetParent(null);
            return recycled;
        }

        if (TakeFit(_unwoken) is { } unwoken)
        {
            TreeCloner.CopyTemplate(template, unwoken);
            unwoken.SetParent(null);
            TreeCloner.Wake(unwoken);
            return unwoken;
        }

        SceneObject fresh = template.Clone();
        fresh.Pool = this;
        return fresh;
    }

    /// <summary>Builds copies that have never woken until this many are parked.</summary>
    public void Stock(int count, Func<SceneObject> build)
    {
        // Each stack has room for the whole stock, so that copies coming back in play do not make it grow.
        _unwoken.EnsureCapacity(count);
        _recycled.EnsureCapacity(count);
        while (_recycled.Count + _unwoken.Count < count && _parking.IsAlive)
        {
            SceneObject copy = build();
            copy.Pool = this;
            copy.SetParent(_parking);
            _unwoken.Push(copy);
        }
    }

    /// <summary>Hides a copy whose life ends, unless it no longer has the pool's shape; false when it must be destroyed.</summary>
    public bool TakeBack(SceneObject copy)
    {
        if (!_parking.IsAlive || !shape.Sheds(copy))
            return false;
        copy.SetParent(_parking);
        copy.BeginNextLife();
        _recycled.Push(copy);
        return true;
    }

    private SceneObject? TakeFit(Stack<SceneObject> parked)
    {
        while (parked.TryPop(out SceneObject? copy))
        {
            if (copy is { IsAlive: true, IsDoomed: false } && shape.Fits(copy))
                return copy;
            copy.Destroy();
        }

        return null;
    }
}
