namespace WyrmArena.Engine.Scenes;

// Copies that come back to their template's pool, so that play need not build and collect the same things over and over.
public sealed partial class SceneObject
{
    /// <inheritdoc cref="IMortal.Incarnation"/>
    public int Incarnation { get; private set; }

    /// <summary>The pool that takes this copy back when it is recycled; null for an object that is only ever destroyed.</summary>
    internal ClonePool? Pool { get; set; }

    /// <summary>
    /// Like <see cref="Clone"/>, but hands out a copy of this template that was recycled, made over as a fresh clone would be.
    /// </summary>
    /// <remarks>
    /// Templates of the same shape, with the same types of components on the same tree of objects, share their recycled
    /// copies. A copy made over has the template's places, names, tags, switches and settings again, and its components'
    /// creation hooks run again, so components that go into a recycled copy must be able to start over in their creation
    /// hook. It joins the scene as the last of the objects without a parent, as a new clone does.
    /// </remarks>
    public SceneObject CloneRecycled() => Scene.PoolOf(this).Take(this);

    /// <summary>
    /// Builds copies of this template ahead, asleep, until the scene keeps so many of its shape for <see cref="CloneRecycled"/>;
    /// one of them wakes, as a new clone does, only when it is handed out.
    /// </summary>
    public void StockRecycled(int count) => Scene.PoolOf(this).Stock(count, () => TreeCloner.CloneAsleep(this));

    /// <summary>
    /// Ends this copy's life at the end of the frame, as <see cref="Destroy"/> would, and lets its pool hand it out again later.
    /// An object that no pool made is destroyed.
    /// </summary>
    /// <remarks>
    /// Taken back, the copy is hidden and its incarnation goes up, so its tweens end and awaited work does not resume;
    /// components added to it since it was handed out are removed. A holder that keeps a reference across frames must keep
    /// the incarnation with it, for the object may by then be another thing elsewhere.
    /// </remarks>
    public void Recycle()
    {
        if (Pool is null)
        {
            Destroy();
        }
        else if (!IsDoomed)
        {
            IsDoomed = true;
            Scene.DestroyAtFrameEnd(this);
        }
    }

    /// <summary>What the end of the frame does to an object that was doomed in it.</summary>
    internal void EndDoomedLife()
    {
        if (Pool is null || !IsAlive || !Pool.TakeBack(this))
            DestroyNow();
    }

    /// <summary>Starts a new life for a copy that its pool has just hidden.</summary>
    internal void BeginNextLife()
    {
        IsDoomed = false;
        CountNewLife(this);
    }

    private static void CountNewLife(SceneObject node)
    {
        node.Incarnation++;
        foreach (SceneObject child in node.Children)
            CountNewLife(child);
    }
}
