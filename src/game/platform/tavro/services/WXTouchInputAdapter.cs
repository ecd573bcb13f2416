using WyrmArena.Platform;

namespace Tavro;

/// <summary>Adds the touch input of a mini-game platform to its object, on the channels that need it.</summary>
public sealed class WXTouchInputAdapter : Component
{
    protected override void OnCreate()
    {
        if (AppConfig.CHANNEL is not (AppChannel.WeChat or AppChannel.WeChat_PELK or AppChannel.WeChat_QSDK))
            return;
        Component? input = TypeLookup.Create<Component>("WXTouchInputOverride");
        if (input is not null)
            Object.Add(input);
        Log.Info("#tavro sdk 创建：WXTouchInputOverride " + (input is null ? "失败" : "成功"));
    }
}
