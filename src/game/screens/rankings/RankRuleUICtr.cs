using WyrmArena.Screens.Menus;

namespace WyrmArena.Screens.Rankings;

/// <summary>The page that explains the leaderboards.</summary>
public sealed class RankRuleUICtr : MenuPage
{
    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        FadeIn("rr_box");
    }

    public void rr_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();
}
