using WyrmArena.Framework;

namespace WyrmArena.Platform;

/// <summary>The entry points of an analytics service whose native half this build lacks, so that nothing is sent.</summary>
public sealed class GravitySDKHelper : Component
{
    public static GravitySDKHelper Inst => PersistentObject.Get<GravitySDKHelper>("GravitySDKHelper");

    public void SetSuperProperties(IReadOnlyDictionary<string, object> properties) { }

    public void Track(string eventName, IReadOnlyDictionary<string, object>? properties = null) =>
        sdktrack(eventName, JsonText.Write(properties));

    public void adShowEvent(IReadOnlyDictionary<string, object> properties) => sdkadShow(JsonText.Write(properties));

    public void sdktrack(string eventName, string json) { }

    public void sdkadShow(string json) { }
}
