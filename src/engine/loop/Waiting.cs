using System.Runtime.CompilerServices;

namespace WyrmArena.Engine.Loop;

/// <summary>The two rules of asynchronous game code: failures are logged, and work ends with its owner.</summary>
public static class Waiting
{
    /// <summary>Lets a task run on unawaited. A failure is logged; a cancellation ends it quietly.</summary>
    public static void Detach(this Task task)
    {
        if (!task.IsCompleted)
            DetachWhenDone(task);
        else if (task.IsFaulted)
            Log.Error(task.Exception.GetBaseException());
    }

    /// <summary>Awaits a task for an owner: if the owner is gone when it finishes, the awaiting method never resumes.</summary>
    public static OwnedWait For(this Task task, IMortal owner) => new(task, owner);

    /// <inheritdoc cref="For(Task, IMortal)"/>
    public static OwnedWait<T> For<T>(this Task<T> task, IMortal owner) => new(task, owner);

    // PERF: apart from Detach, so that a task which has already finished costs no closure.
    private static void DetachWhenDone(Task task) => task.GetAwaiter().OnCompleted(task.Detach);

    /// <summary>The awaiter of <see cref="For(Task, IMortal)"/>.</summary>
    public readonly struct OwnedWait(Task task, IMortal owner) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted && owner.IsAlive;

        // A pool may take the owner back and hand it out again before the task ends: that is not the life which waited.

        public OwnedWait GetAwaiter() => this;

        public void GetResult() => task.GetAwaiter().GetResult();

        public void OnCompleted(Action continuation)
        {
            (IMortal waiter, int life) = (owner, owner.Incarnation);
            task.GetAwaiter().OnCompleted(() =>
            {
                if (waiter.LivesOn(life))
                    continuation();
            });
        }
    }

    /// <summary>The awaiter of <see cref="For{T}(Task{T}, IMortal)"/>.</summary>
    public readonly struct OwnedWait<T>(Task<T> task, IMortal owner) : INotifyCompletion
    {
        public bool IsCompleted => new OwnedWait(task, owner).IsCompleted;

        public OwnedWait<T> GetAwaiter() => this;

        public T GetResult() => task.GetAwaiter().GetResult();

        public void OnCompleted(Action continuation) => new OwnedWait(task, owner).OnCompleted(continuation);
    }
}
