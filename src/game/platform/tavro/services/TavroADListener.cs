/*
 * Keeps one ADResultHandler for each kind of advert and offers them through static properties.
 * Code that shows an advert calls a handler's Invoke methods, and each of these logs the outcome
 * and then raises the matching event for the subscribers.
 */
namespace Tavro;

/// <summary>Where anyone can listen to what becomes of each kind of advert.</summary>
public sealed class TavroADListener
{
    private readonly ADResultHandler _banner = new(nameof(BannerHandler));
    private readonly ADResultHandler _video = new(nameof(VideoHandler));
    private readonly ADResultHandler _inter = new(nameof(InterHandler));
    private readonly ADResultHandler _bigNative = new(nameof(BigNativeHandler));
    private readonly ADResultHandler _floatIcon = new(nameof(FloatIconHandler));

    public static ADResultHandler BannerHandler => Current._banner;

    public static ADResultHandler VideoHandler => Current._video;

    public static ADResultHandler InterHandler => Current._inter;

    public static ADResultHandler BigNativeHandler => Current._bigNative;

    public static ADResultHandler FloatIconHandler => Current._floatIcon;

    /// <summary>
    /// Looked up on each access and not kept, so subscriptions belong to the listener that the
    /// current engine returns at that moment.
    /// </summary>
    private static TavroADListener Current => GameEngine.Current.Service<TavroADListener>();
}

/// <summary>The outcomes of one kind of advert, as events.</summary>
public sealed class ADResultHandler(string name)
{
    public event Action? OnShowSuccess;

    public event Action? OnShowFail;

    public event Action? OnAdClicked;

    public event Action? OnAdClosed;

    public void InvokeOnShowSuccess() => Raise(OnShowSuccess, nameof(OnShowSuccess));

    public void InvokeOnShowFail() => Raise(OnShowFail, nameof(OnShowFail));

    public void InvokeOnAdClicked() => Raise(OnAdClicked, nameof(OnAdClicked));

    public void InvokeOnAdClosed() => Raise(OnAdClosed, nameof(OnAdClosed));

    /// <summary>
    /// Logs before calling the listeners, so the outcome is on record even if one of them throws.
    /// The delegate is null while nobody has subscribed.
    /// </summary>
    private void Raise(Action? listeners, string outcome)
    {
        TavroSdk.Log($"{name} {outcome}");
        listeners?.Invoke();
    }
}
