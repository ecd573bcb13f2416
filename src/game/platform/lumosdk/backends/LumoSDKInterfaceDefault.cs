namespace LumoSDK;

/// <summary>The development back end, which logs each request and announces adverts to any view that listens.</summary>
public sealed class LumoSDKInterfaceDefault : LocalBackEnd
{
    protected override void Perform(string label, ClientEvent? advert = null, params object?[] param)
    {
        Log.Info(label);
        if (advert is { } type)
            EventManager.Instance.Dispatch(type, param);
    }
}
