using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens.Menus;

/// <summary>Mode selection, which starts any of the three kinds of match.</summary>
public sealed class ModeUICtr : MenuPage
{
    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        FadeIn("md_box");
        CoverCanvas(Widget("md_box"));
        SetText("boss_level", BossStageData.OfStage(PlayerInfoMode.Stage).Type + "级");
        ShowCard(SideMode.Bounty);
        ShowCard(SideMode.Endless);
    }

    public void main_playNoramlBtnClickEvent(PointerEvent _) => GameUICtr.Instance.OpenAndCloseOtherUI(UINameEnum.Gaming);

    public void main_playBountyBtnClickEvent(PointerEvent _) => Enter(SideMode.Bounty);

    public void main_playEndlessBtnClickEvent(PointerEvent _) => Enter(SideMode.Endless);

    public void md_closeBtnClickEvent(PointerEvent _) => CloseSelf();

    private static void Enter(SideMode mode) => mode.RequestEntry(mode.FreeEntries());

    private void CoverCanvas(SceneObject box)
    {
        Vector2 ratio = UITransform.Size / Screen.Size;
        box.LocalScale = new Vector3(new Vector2(Math.Max(ratio.X, ratio.Y)), 0);
    }

    private void ShowCard(SideMode mode)
    {
        mode.CheckPeriods();
        SceneObject cover = Widget("md_" + mode.Name).Child("lock");
        cover.Active = !mode.IsUnlocked;
        cover.Child<UiText>("locklab").Text = $"玩{mode.MatchesLeftToUnlock}次解锁";
        SetText(mode.LowerName + "_level", mode.ScoreText);
        Widget($"main_play{mode.Name}Btn").Child("video").Active = mode.NeedsAdvert(mode.FreeEntries());
    }
}
