/*
 * Sets the text, grows the box from zero width over half a second, then destroys its own object
 * when the timer fires. A time of 0 starts no timer, so it stays until RemoveSelf is called.
 */
namespace WyrmArena.Framework.UI;

/// <summary>A toast that a widget shows over itself.</summary>
public sealed class TipBox : UICommonBase
{
    private const float GrowSeconds = 0.5f;

    private SceneObject Box => Widget("tip_box");

    private UiText TipLab => Widget<UiText>("tip_lab");

    public void Init(string content, int time)
    {
        TipLab.Text = content;
        Box.LocalScale = Box.LocalScale with { X = 0 };
        Box.ScaleTo(1, GrowSeconds);
        if (time != 0)
            TimeManager.Instance.One(time, RemoveSelf);
    }

    public void RemoveSelf(params object?[] param)
    {
        TimeManager.Instance.ClearTime(this);
        Object.Destroy();
    }
}
