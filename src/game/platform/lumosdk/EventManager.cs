/*
 * Keeps one combined delegate for each ClientEvent, so a dispatch runs the listeners in the order
 * in which they registered.
 */
using WyrmArena.Framework;

namespace LumoSDK;

/// <summary>What the development back end would have a view show or hide.</summary>
public enum ClientEvent
{
    ShowSplash,
    ShowBanner,
    HideBanner,
    ShowInters,
    ShowReward,
    ShowHiddenVideo,
    ShowBigNative,
    HideBigNative,
    ShowFloatIcon,
    HideFloatIcon,
    ShowNativeLucency,
    HideNativeLucency,
}

/// <summary>The publisher SDK's own event dispatcher.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<ClientEvent, Action<object?[]>?> _listeners = [];

    public void Register(ClientEvent type, Action<object?[]> listener) =>
        _listeners[type] = _listeners.GetValueOrDefault(type) + listener;

    /// <summary>
    /// Removing the last listener leaves a null entry, which Dispatch skips; removing one that was
    /// not registered changes nothing.
    /// </summary>
    public void Unregister(ClientEvent type, Action<object?[]> listener) =>
        _listeners[type] = _listeners.GetValueOrDefault(type) - listener;

    public void Dispatch(ClientEvent type, params object?[] param) => _listeners.GetValueOrDefault(type)?.Invoke(param);
}
