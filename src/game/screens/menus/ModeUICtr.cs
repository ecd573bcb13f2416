/*
 * Opens the choice between the normal match and the two side modes. Each side mode's card is
 * filled once, on opening, from its SideMode object. The normal match starts directly, while the
 * other two go through RequestEntry, which decides whether an advert comes first.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>Mode selection, which starts any of the three kinds of match.</summary>
public sealed class ModeUICtr : UIPage
{
    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("md_box").FadeIn();
        Widget("md_box").FitToCanvas();
        SetText("boss_level", BossStageData.OfStage(new PlayerInfoMode().Stage).Type + "级");
        ShowCard(SideMode.Bounty);
        ShowCard(SideMode.Endless);
    }

    public void main_playNoramlBtnClickEvent(PointerEvent pointer) => Navigation.StartNormalMatch();

    public void main_playBountyBtnClickEvent(PointerEvent pointer) => Enter(SideMode.Bounty);

    public void main_playEndlessBtnClickEvent(PointerEvent pointer) => Enter(SideMode.Endless);

    public void md_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    /// <summary>
    /// The free count is read again at the press, so it is the current remote setting that decides
    /// and not the one the card was drawn with.
    /// </summary>
    private static void Enter(SideMode mode) => mode.RequestEntry(mode.FreeEntries());

    private void ShowCard(SideMode mode)
    {
        // Must come before the score and the advert badge are read, or they would show an ended
        // week or day.
        mode.CheckPeriods();
        SceneObject cover = Widget("md_" + mode.Name).Child("lock");
        cover.Active = !mode.Gate.IsUnlocked;
        cover.SetText("locklab", $"玩{mode.Gate.MatchesLeftToUnlock}次解锁");
        SetText(mode.LowerName + "_level", mode.ScoreText);
        Widget($"main_play{mode.Name}Btn").Child("video").Active = mode.Gate.NeedsAdvert(mode.FreeEntries());
    }
}
