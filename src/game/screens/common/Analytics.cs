/*
 * Gathers an event's properties into a dictionary for SDKManager; a key given twice throws.
 */
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>Sends the pages' analytics events.</summary>
public static class Analytics
{
    public static void Report(string eventName, params (string Key, object Value)[] properties) =>
        SDKManager.Instance.Event(eventName, properties.ToDictionary());
}
