/*
 * Provides the default analytics calls of a channel, which send nothing and only pass a readable
 * line to Skip. The event overloads bring their arguments into a KVItems, and Describe then
 * formats name, items and level in one way. A channel with real analytics overrides the overloads
 * it serves; none of them calls another, so overriding Track alone leaves DotEvent as it is.
 */
namespace Tavro;

public abstract partial class BaseSdk
{
    public virtual void Track(string eventName, KVItems items, EventLevel level) => Skip(Describe(eventName, items, level));

    public virtual void DotEvent(string eventName, string field, string? value, EventLevel level) =>
        Skip(Describe(eventName, new KVItems { [field] = value }, level));

    public virtual void DotEvent(string eventName, string field, int value, EventLevel level) =>
        Skip(Describe(eventName, new KVItems { [field] = value }, level));

    public virtual void DotEvent(string eventName, string field, float value, EventLevel level) =>
        Skip(Describe(eventName, new KVItems { [field] = value }, level));

    /// <summary>
    /// The level stands before the pairs because a params array has to come last.
    /// </summary>
    public virtual void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keysAndValues) =>
        Skip(Describe(eventName, TavroSdk.ObjectsToKvItems(keysAndValues), level));

    /// <summary>
    /// Takes no level, so the event is described with Level_0.
    /// </summary>
    public virtual void DoEventMultiple(string eventName, params object?[]? keysAndValues) =>
        Skip(Describe(eventName, TavroSdk.ObjectsToKvItems(keysAndValues), EventLevel.Level_0));

    public virtual void DoEventMultiple(string eventName, KVItems items, EventLevel level) =>
        Skip(Describe(eventName, items, level));

    public virtual void TrackUserProperty(KVItems items) => Skip($"items:{items}");

    /// <summary>
    /// A call with a single KVItems binds here rather than to the params overload, since the exact
    /// type is the better match.
    /// </summary>
    public virtual void SetUserProperty(KVItems items) => Skip($"items:{items}");

    public virtual void SetUserProperty(params object?[]? keysAndValues) =>
        Skip($"items:{TavroSdk.ObjectsToKvItems(keysAndValues)}");

    public virtual void UmaTrackEvent(string eventId) => Skip($"eventId：{eventId}");

    public virtual void UmaTrackEvent(string eventId, params object?[]? keysAndValues) =>
        Skip($"eventId：{eventId} items:{TavroSdk.ObjectsToKvItems(keysAndValues)}");

    /// <summary>An analytics event as the debug log shows it.</summary>
    protected static string Describe(string eventName, KVItems items, EventLevel level) =>
        $"eventName：{eventName} items:{items} level:{level}";
}
