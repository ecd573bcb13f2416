using WyrmArena.Framework;

namespace MyTool;

/// <summary>An event bus by name, whose handlers can be removed by the object they are bound to.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private Dictionary<string, HashSet<Action<object?[]>>> EventList { get; } = [];

    public void AddListener(string eventName, Action<object?[]> handler)
    {
        EventList.TryAdd(eventName, []);
        EventList[eventName].Add(handler);
    }

    /// <summary>Calls the handlers that the event has now, whatever they add or remove.</summary>
    public void Brocasts(string eventName, params object?[] param)
    {
        foreach (Action<object?[]> handler in EventList.GetValueOrDefault(eventName)?.ToArray() ?? [])
            handler(param);
    }

    public void RemoveListener(string eventName, object call) =>
        EventList.GetValueOrDefault(eventName)?.RemoveWhere(handler => handler.Target == call);

    public void RemoveCallAllListener(object call)
    {
        foreach (string eventName in EventList.Keys)
            RemoveListener(eventName, call);
    }

    public void RemoveListeners(string eventName) => EventList.Remove(eventName);

    public void Clear() => EventList.Clear();
}
