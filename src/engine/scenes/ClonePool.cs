namespace WyrmArena.Engine.Scenes;

/// <summary>The copies of one template that were recycled, hidden under a parking object until they are handed out again.</summary>
internal sealed class ClonePool
{
    private readonly SceneObject _template;
    private readonly SceneObject _parking;
    private readonly Stack<SceneObject> _parked = new();

    public ClonePool(SceneObject template)
    {
        _template = template;
        _parking = new SceneObject($"Recycled {template.Name}") { Active = false };
    }

    /// <summary>A copy made over from the template, or a new clone when none is parked.</summary>
    public SceneObject Take()
    {
        if (!_template.IsAlive)
            return _template.Clone();
        while (_parked.TryPop(out SceneObject? copy))
        {
            if (!copy.IsAlive || copy.IsDoomed)
                continue;
            if (!TreeCloner.HasShapeOf(_template, copy))
            {
                copy.Destroy();
                continue;
            }

            TreeCloner.MakeOver(_template, copy);
            copy.SetParent(null);
            return copy;
        }

        SceneObject fresh = _template.Clone();
        fresh.Pool = this;
        return fresh;
    }

    /// <summary>Hides a copy whose life ends, unless it no longer has the template's shape; false when it must be destroyed.</summary>
    public bool TakeBack(SceneObject copy)
    {
        if (!_template.IsAlive || !_parking.IsAlive || !TreeCloner.ShedAdditions(_template, copy))
            return false;
        copy.SetParent(_parking);
        copy.BeginNextLife();
        _parked.Push(copy);
        return true;
    }
}
