using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens.Menus;

/// <summary>The toast, which is opened with its text and closes itself.</summary>
public sealed class TipBoxUICtr : UIPage
{
    private const float GrowSeconds = 0.5f;
    private const int LifeMilliseconds = 1500;

    private Tween? _growth;

    private SceneObject Box => Widget("tip_box");

    private UiText TipLab => Widget<UiText>("tip_lab");

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        TipLab.Text = (string)param[0]!;
        _growth?.Kill();
        Box.LocalScale = new Vector3(0, 1, 1);
        _growth = Box.ScaleTo(1, GrowSeconds);
        TimeManager.Instance.One(LifeMilliseconds, Expire);
    }

    private void Expire(object?[] param) => CloseSelf();
}
