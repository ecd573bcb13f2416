/*
 * Brings the many ways to report an event down to one Track call on the channel, turning loose
 * fields and arrays into KVItems on the way. User properties take a separate path that is guarded
 * by a switch held in Shared. Without a channel, reports are dropped silently.
 */
namespace Tavro;

public sealed partial class TavroSdk
{
    public static bool UserPropertyIsEnable
    {
        get => Shared.UserPropertyIsEnable;
        set => Shared.UserPropertyIsEnable = value;
    }

    /// <summary>Reads an array as key, value, key, value; a last element without a partner is dropped.</summary>
    public static KVItems ObjectsToKvItems(object?[]? keysAndValues)
    {
        // For "a", 1, "b" the result holds only a = 1. A null array gives an empty set, because
        // comparing with a null length is false, and a null key becomes empty text.
        KVItems items = [];
        for (int i = 0; i + 1 < keysAndValues?.Length; i += 2)
            items[keysAndValues[i] ?? ""] = keysAndValues[i + 1];
        return items;
    }

    public void Track(string eventName, KVItems items, EventLevel level) => _sdk?.Track(eventName, items, level);

    /// <summary>
    /// A null value is sent as 1, while a real 0 stays 0. The DotEvent overloads share this rule.
    /// </summary>
    public void Track(string eventName, string field, object? value, EventLevel level) =>
        Track(eventName, new KVItems { [field] = value ?? 1 }, level);

    public void DotEvent(string eventName, string field, string? value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, int value, EventLevel level) => Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level) => Track(eventName, field, value, level);

    public void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keysAndValues) =>
        Track(eventName, ObjectsToKvItems(keysAndValues), level);

    public void DoEventMultiple(string eventName, params object?[]? keysAndValues) =>
        DoEventMultipleWithLevel(eventName, EventLevel.Level_0, keysAndValues);

    public void DoEventMultiple(string eventName, KVItems items, EventLevel level) => Track(eventName, items, level);

    public void TrackUserProperty(KVItems items)
    {
        if (UserPropertyIsEnable)
            _sdk?.TrackUserProperty(items);
        else
            Log("[TavroSdk] 用户属性开关已关闭，略过上报");
    }

    public void TrackUserProperty(string property, object? value) => TrackUserProperty(new KVItems { [property] = value });

    public void SetUserProperty(KVItems items) => TrackUserProperty(items);

    /// <summary>
    /// Tests the switch before building the items, so when it is off this returns without the log
    /// line that TrackUserProperty writes.
    /// </summary>
    public void SetUserProperty(params object?[]? keysAndValues)
    {
        if (UserPropertyIsEnable)
            TrackUserProperty(ObjectsToKvItems(keysAndValues));
    }

    public void UmaTrackEvent(string eventId) => _sdk?.UmaTrackEvent(eventId);

    /// <summary>
    /// Passes the array on as it is, without pairing it into KVItems.
    /// </summary>
    public void UmaTrackEvent(string eventId, params object?[]? keysAndValues) => _sdk?.UmaTrackEvent(eventId, keysAndValues);
}
