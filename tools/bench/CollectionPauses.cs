namespace WyrmArena.Tools.Bench;

/// <summary>The longest time that the collector stopped the game within one frame, over all frames it watched.</summary>
internal sealed class CollectionPauses
{
    public double LongestMs { get; private set; }

    /// <summary>Runs a frame and notes what the collections in it cost.</summary>
    public void Watch(Action frame)
    {
        TimeSpan before = GC.GetTotalPauseDuration();
        frame();
        LongestMs = Math.Max(LongestMs, (GC.GetTotalPauseDuration() - before).TotalMilliseconds);
    }
}
