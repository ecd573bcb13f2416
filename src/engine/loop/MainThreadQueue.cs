using System.Collections.Concurrent;

namespace WyrmArena.Engine.Loop;

/// <summary>Brings awaited work back to the main thread, in the order it arrived.</summary>
internal sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    public bool IsEmpty => _queue.IsEmpty;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    /// <summary>Runs what is queued now; whatever that queues in turn waits for the next frame.</summary>
    public void RunQueued()
    {
        for (int left = _queue.Count; left > 0 && _queue.TryDequeue(out var work); left--)
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
