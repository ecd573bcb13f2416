namespace WyrmArena.Framework.UI;

/// <summary>The base of a widget inside a page that indexes and binds its own descendants.</summary>
public class UICommonBase : UIBase
{
    /// <summary>Shows a toast box over this widget for so many milliseconds, or for good when that is 0.</summary>
    public async Task ShowTip(string content, int time)
    {
        if (await ResourcesTool.Instance.LoadUIAssest(nameof(TipBox)).Task is not { } tip)
            return;
        if (!IsAlive)
        {
            tip.DestroyNow();
            return;
        }

        tip.SetParent(Object);
        tip.Rect.Stretch();
        tip.SetUniformScale(1);
        tip.Require<TipBox>().Init(content, time);
    }
}
