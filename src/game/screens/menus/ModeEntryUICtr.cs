using WyrmArena.Economy;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>The entry page of one side mode, where the first entry of a day is free.</summary>
public abstract class ModeEntryUICtr(SideMode mode) : UIPage
{
    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("el_box").FadeIn();
        mode.CheckPeriods();
        SetText("el_level", mode.ScoreText);
        Widget("el_playBtn").Child("btn/video").Active = mode.Gate.NeedsAdvert(EconomyConfig.EntryPageFreeEntries);
    }

    public void el_playBtnClickEvent(PointerEvent pointer) => mode.RequestEntry(EconomyConfig.EntryPageFreeEntries);

    public void el_rankBtnClickEvent(PointerEvent pointer) => Navigation.OpenLeaderboard(mode.Leaderboard);

    public void el_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();
}

/// <summary>The bounty match's entry page.</summary>
public sealed class BountyUICtr() : ModeEntryUICtr(SideMode.Bounty);

/// <summary>The endless match's entry page.</summary>
public sealed class EndlessUICtr() : ModeEntryUICtr(SideMode.Endless);
