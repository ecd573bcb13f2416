/*
 * Keeps the gift button up to date and decides when the gift page opens unasked. UpdateGiftTime
 * runs at opening and then on a timer, while CheckGameCount acts once per page object.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens;

// The big gift's button with its countdown, and the offer that opens by itself.
public sealed partial class MainUICtr
{
    private GiftMode GiftMode { get; } = new();

    private bool IsGameCountCheck { get; set; }

    private bool HasClaimsLeft => GiftMode.GetItem(GiftMode.GiftGetMaxCount, 0) < ConfigCtr.GiftGetMaxCount;

    /// <summary>
    /// Leading units that are zero are left out and nothing is padded: 65 seconds give "1:5", and
    /// 42 seconds give "42".
    /// </summary>
    private static string Countdown(TimeSpan left) => left switch
    {
        { Hours: > 0 } => $"{left.Hours}:{left.Minutes}:{left.Seconds}",
        { Minutes: > 0 } => $"{left.Minutes}:{left.Seconds}",
        _ => left.Seconds.ToText(),
    };

    /// <summary>Opens the gift page after a player's first match, and from then on at most once in a run.</summary>
    private void CheckGameCount()
    {
        if (IsGameCountCheck)
            return;
        // Set before the conditions are tested, so a check that offers nothing also uses up this
        // page's one try.
        IsGameCountCheck = true;
        int offeredBefore = PlayerInfoMode.GetItem(PlayerInfoMode.GiftNewShow, 0);
        if (offeredBefore == 0 && PlayerInfoMode.GetItem(PlayerInfoMode.GameCount, 0) == 1)
        {
            OfferGift();
            PlayerInfoMode.SetItem(PlayerInfoMode.GiftNewShow, 1);
            GiftMode.StampNow(GiftMode.GiftTime);
        }
        else if (offeredBefore == 1 && HasClaimsLeft && GiftMode.CheckGiftOutTime() && !SceneController.Instance.IsGuildShow)
        {
            OfferGift();
        }

        static void OfferGift()
        {
            Navigation.Open(UINameEnum.GiftUI);
            // The flag sits on the shared SceneController, so a menu page created later still sees
            // that the offer was made.
            SceneController.Instance.IsGuildShow = true;
        }
    }

    private void UpdateGiftTime(params object?[] param)
    {
        int received = GiftMode.GetItem(GiftMode.GiftCount, 0);
        // With 3 gifts received and 1 used, the label reads "次数:2/3"; with none unused it shows
        // the countdown instead.
        int unused = received - GiftMode.GetItem(GiftMode.CurUseGiftCount, 0);
        Widget("main_giftBtn").Active = GiftMode.CheckGiftOutTime() && (unused > 0 || HasClaimsLeft);
        SetText("main_gifttime", unused > 0 ? $"次数:{unused}/{received}" : Countdown(GiftMode.GetGiftOutTime()));
    }
}
