using WyrmArena.Framework;
using WyrmArena.Platform;

namespace LumoSDK;

/// <summary>An analytics service that a mini-game build may contain.</summary>
public interface IAnalytics
{
    void Init();

    void setRegister(string json);

    void Login(string userId);

    void setCustom(string eventId, string json);

    void TrackAdEvent(AdParams report);

    void setUserProperty(string json);
}

/// <summary>Reports to the build's analytics service, and does nothing when it has none.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>, IAnalytics
{
    private readonly IAnalytics? _service = TypeLookup.Create<IAnalytics>("LumoGravityEngine");

    public void Init() => _service?.Init();

    public void setRegister(string json) => _service?.setRegister(json);

    public void Login(string userId) => _service?.Login(userId);

    public void setCustom(string eventId, string json) => _service?.setCustom(eventId, json);

    public void TrackAdEvent(AdParams report) => _service?.TrackAdEvent(report);

    public void setUserProperty(string json) => _service?.setUserProperty(json);
}
