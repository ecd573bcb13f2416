namespace WyrmArena.Tools.Bench;

/// <summary>
/// The longest time that the collector stopped the game within one frame, over all frames it watched, and how many
/// collections of each generation fell in them.
/// </summary>
internal sealed class CollectionPauses
{
    private readonly int[] _collections = new int[GC.MaxGeneration + 1];
    private readonly double[] _longest = new double[GC.MaxGeneration + 1];
    private readonly int[] _countsBefore = new int[GC.MaxGeneration + 1];
    private readonly long[] _promoted = new long[GC.MaxGeneration + 1];
    private TimeSpan _pausedBefore;

    public double LongestMs { get; private set; }

    /// <summary>Runs a frame and notes what the collections in it cost.</summary>
    public void Watch(Action frame)
    {
        Begin();
        frame();
        End();
    }

    /// <summary>Notes what the collections cost in each frame that the game steps while the work runs.</summary>
    public void WatchSteps(HeadlessGame game, Action work)
    {
        Begin();
        game.Stepped += Next;
        try
        {
            work();
        }
        finally
        {
            game.Stepped -= Next;
        }

        void Next()
        {
            End();
            Begin();
        }
    }

    /// <summary>
    /// The collections of each generation, with the longest pause of a frame in which the deepest was of it and the most
    /// that one of them kept.
    /// </summary>
    public override string ToString() => string.Join(", ", _collections.Select((count, generation) =>
        $"{count} of generation {generation}" +
        (count > 0 ? $" (up to {_longest[generation]:0.00} ms, {_promoted[generation] / 1024} KB kept)" : "")));

    // PERF: nothing allocated here but after a collection, since a measurement of what a match allocates runs beside it.
    private void Begin()
    {
        _pausedBefore = GC.GetTotalPauseDuration();
        for (int generation = 0; generation < _countsBefore.Length; generation++)
            _countsBefore[generation] = GC.CollectionCount(generation);
    }

    private void End()
    {
        double paused = (GC.GetTotalPauseDuration() - _pausedBefore).TotalMilliseconds;
        LongestMs = Math.Max(LongestMs, paused);
        for (int generation = _collections.Length - 1; generation >= 0; generation--)
        {
            int collections = GC.CollectionCount(generation) - _countsBefore[generation];
            if (collections == 0)
                continue;

            // A collection of one generation collects the younger ones too, so it counts only for the deepest.
            _collections[generation] += collections;
            _longest[generation] = Math.Max(_longest[generation], paused);

            // The runtime's note of a collection is an object, but only a frame that collected pays for it.
            GCMemoryInfo last = GC.GetGCMemoryInfo(generation < GC.MaxGeneration ? GCKind.Ephemeral : GCKind.Any);
            _promoted[generation] = Math.Max(_promoted[generation], last.PromotedBytes);
            return;
        }
    }
}
