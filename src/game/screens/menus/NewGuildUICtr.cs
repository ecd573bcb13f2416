using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>The guide page, whose one pulsing button starts the normal match.</summary>
public sealed class NewGuildUICtr : UIPage
{
    public override void InitView() => Widget("main_playBtn").Beckon();

    public void main_playBtnClickEvent(PointerEvent pointer) => Navigation.StartNormalMatch();
}
