using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens.Menus;

/// <summary>The guide page, whose one pulsing button starts the normal match.</summary>
public sealed class NewGuildUICtr : UIPage
{
    private const float PulseSeconds = 1;

    private static readonly Vector3 Swollen = new(1.1f, 1.1f, 1);

    public override void InitView()
    {
        SceneObject button = Widget("main_playBtn");
        Tween.Sequence(button)
            .Then(button.ScaleTo(Swollen, PulseSeconds).WithEase(Ease.Linear))
            .Then(button.ScaleTo(1, PulseSeconds).WithEase(Ease.Linear))
            .Looping();
    }

    public void main_playBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenAndCloseOtherUI(UINameEnum.Gaming);
}
