/*
 * Shows the text passed as its first argument, which must be a string, and asks a timer to close
 * the page after 1500 milliseconds.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>The toast, which is opened with its text and closes itself.</summary>
public sealed class TipBoxUICtr : UIPage
{
    private const int LifeMilliseconds = 1500;

    private Tween? _growth;

    private SceneObject Box => Widget("tip_box");

    private UiText TipLab => Widget<UiText>("tip_lab");

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        TipLab.Text = (string)param[0]!;
        // Stops the growth of an earlier toast, so that two tweens do not scale the same box.
        _growth?.Kill();
        // Only the width starts at 0, so the box opens sideways.
        _growth = Box.GrowFrom(new Vector3(0, 1, 1));
        TimeManager.Instance.One(LifeMilliseconds, Expire);
    }

    private void Expire(object?[] param) => CloseSelf();
}
