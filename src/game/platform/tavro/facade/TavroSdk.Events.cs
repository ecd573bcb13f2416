/*
 * Lets game code and channels exchange notices through static events, without creating the facade.
 * Handlers are kept in the SharedState service of the current game engine, next to the facade
 * reference and the log switch, so they outlive SetInstanceNull. The Invoke methods run the
 * handlers synchronously and do nothing when there are none.
 */
namespace Tavro;

public sealed partial class TavroSdk
{
    public static event Action? OnVideoRewardSuccessEvent
    {
        add => Shared.VideoRewarded += value;
        remove => Shared.VideoRewarded -= value;
    }

    public static event Action<bool>? OnIOSPauseGameEvent
    {
        add => Shared.Paused += value;
        remove => Shared.Paused -= value;
    }

    public static event Action? OnRecordCompleteEvent
    {
        add => Shared.RecordCompleted += value;
        remove => Shared.RecordCompleted -= value;
    }

    public static event Action? OnCloudArchiveSyncBeginEvent
    {
        add => Shared.SyncBegan += value;
        remove => Shared.SyncBegan -= value;
    }

    public static event Action? OnCloudArchiveSyncEndEvent
    {
        add => Shared.SyncEnded += value;
        remove => Shared.SyncEnded -= value;
    }

    private static SharedState Shared => GameEngine.Current.Service<SharedState>();

    public static void InvokeIOSPauseEvent(bool paused) => Shared.Paused?.Invoke(paused);

    public static void InvokeOnRecordComplete() => Shared.RecordCompleted?.Invoke();

    /// <summary>
    /// The local archive server calls this just before it replaces its stored archive with the
    /// working copy, and the matching end call just after, so handlers here still see the old
    /// archive.
    /// </summary>
    public static void InvokeOnCloudArchiveSyncBegin() => Shared.SyncBegan?.Invoke();

    public static void InvokeOnCloudArchiveSyncEnd() => Shared.SyncEnded?.Invoke();

    /// <summary>What the facade's static members hold for one running game, even before the facade exists.</summary>
    private sealed class SharedState
    {
        /// <summary>
        /// Set before the facade's Init runs and cleared by SetInstanceNull; null makes the next
        /// read of Instance build a new facade.
        /// </summary>
        public TavroSdk? Facade { get; set; }

        public bool LogMode { get; set; }

        public bool UserPropertyIsEnable { get; set; } = true;

        public Action? VideoRewarded { get; set; }

        public Action<bool>? Paused { get; set; }

        public Action? RecordCompleted { get; set; }

        public Action? SyncBegan { get; set; }

        public Action? SyncEnded { get; set; }
    }
}
