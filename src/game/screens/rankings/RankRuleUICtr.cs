/*
 * Fades its box in each time it opens and closes itself from the close button, keeping no state.
 */
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>The page that explains the leaderboards.</summary>
public sealed class RankRuleUICtr : UIPage
{
    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("rr_box").FadeIn();
    }

    public void rr_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();
}
