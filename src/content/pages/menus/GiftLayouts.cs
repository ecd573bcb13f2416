/*
 * Builds the two daily gift pages, whose panels share a picture, a pitch and a close button
 * through AddPanel. The big gift page has a daily panel and a newcomer panel, both with a row of
 * contents; the coin gift page has one panel. AddClaims gives a daily panel its button and track,
 * and AddStop then marks the claims along that track, so it needs the track that AddClaims
 * returns. Bar length and claim limit come from DailyGiftUICtr and ConfigCtr, which keeps the
 * drawing in step with them.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The big gift and the coin gift, which share a track of two claims a day.</summary>
internal static class GiftLayouts
{
    private const float PanelWidth = 670;
    /// <summary>
    /// The track shows this much on either side of the bar, so whatever is placed along the bar has
    /// to add it.
    /// </summary>
    private const float TrackRim = 5;

    public static SceneObject BuildBigGift()
    {
        SceneObject page = Layout.Page<GiftUICtr>();
        page.Backdrop();

        SceneObject daily = AddBigGiftPanel(page, "gift_box", "超级大礼包", 980);
        SceneObject track = AddClaims(daily);
        AddStop(track, 1, "gitf_reward1", Icons.Gift, "gift_share1", "1份");
        AddStop(track, 2, "gitf_reward2", Icons.Gift, "gift_share2", "2份");

        // Has no claim track, hence the lower height. It is added after the daily panel and so
        // lies over it while both are shown.
        SceneObject firstTime = AddBigGiftPanel(page, "gift_newbox", "新手大礼包", 810);
        firstTime.Button("gift_freegetBtn", "", Tone.Gold, 400, 112, textName: "lab").AtBottom(0, 104);
        return page;
    }

    public static SceneObject BuildCoinGift()
    {
        SceneObject page = Layout.Page<CoinGiftUICtr>();
        page.Backdrop();
        // Reuses the name gift_box of the big gift's daily panel, as well as the names from
        // AddClaims, so the same lookups work on both pages.
        SceneObject panel = AddPanel(page, "gift_box", "每日金币", "GiftUI/coinGift", "初始等级越高，领到的金币越多", 810);
        SceneObject track = AddClaims(panel);
        // The names differ from the big gift here: the stop carries the Icon suffix and the amount
        // text has the reward name. The amounts start empty.
        AddStop(track, 1, "gitf_reward1Icon", Icons.Coin, "gift_reward1", "");
        AddStop(track, 2, "gitf_reward2Icon", Icons.Coins, "gift_reward2", "");
        return page;
    }

    private static SceneObject AddPanel(SceneObject page, string name, string title, string picture, string pitch, float height)
    {
        SceneObject panel = page.Panel(name, title, PanelWidth, height);
        panel.CloseButton("gitf_closeBtn");
        panel.Image("picture", picture).AtTop(0, 208);
        panel.Label("pitch", pitch, 28, 580).AtTop(0, 376);
        return panel;
    }

    /// <summary>
    /// Adds the four tiles to the common panel. The level and magnet captions are formatted from
    /// the game's constants, so they follow a change there, while the coin caption starts empty.
    /// </summary>
    private static SceneObject AddBigGiftPanel(SceneObject page, string name, string title, float height)
    {
        SceneObject panel = AddPanel(page, name, title, "GiftUI/bigGift", "每份礼包助你征战一局限时模式", height);
        SceneObject contents = panel.Well("contents", 594, 186).AtTop(0, 508);
        AddContent(contents, 0, "level", Icons.LevelUp, $"等级+{GamingManager.BigGiftLevels}");
        AddContent(contents, 1, "speed", Icons.Speed, "全程加速");
        AddContent(contents, 2, "magnet", Icons.Magnet, FormattableString.Invariant($"磁铁{ConfigCtr.OutMagnetTime}秒"));
        AddContent(contents, 3, "gitf_content", Icons.Coins, "");
        return panel;
    }

    /// <summary>
    /// Tiles are 136 wide with a pitch of 144, leaving gaps of 8. Their centres run from 81 to 513,
    /// which leaves a margin of 13 at both ends of the 594 well. The caption is a child of the
    /// icon, so its offset is measured from the icon's lower edge.
    /// </summary>
    private static void AddContent(SceneObject contents, int place, string name, string icon, string caption) =>
        contents.Row("tile", 136, 162).AtLeft(81 + place * 144)
            .Icon(name, icon, 92).AtTop(0, 60)
            .Label("caption", caption, 23, 124).AtBottom(0, -22);

    /// <summary>Adds the advert button and, above it, the track of the day's claims, which it returns.</summary>
    private static SceneObject AddClaims(SceneObject panel)
    {
        // The button hides these words until the last claim takes it away.
        panel.Label("done", "今日已领完，明天再来", 30, 340).Tinted(Theme.Muted).AtBottom(0, 104);
        panel.Button("gift_getBtn", "免费领取", Tone.Jade, 400, 112, advert: true).AtBottom(0, 104);

        // Wider than the full bar by a rim on each side, so a full bar ends just inside the track.
        SceneObject track = panel.Image("track", "Kit/Track")
            .Sized(DailyGiftUICtr.BarWidth + 2 * TrackRim, 36).AtBottom(-28, 292);
        // Starts with no width and is pivoted at its left edge, so widening it makes it grow to
        // the right only.
        track.Image("gift_bar", Tone.Jade.Sprite("Bar")).Sized(0, 26).Pivoted(0, 0.5f).AtLeft(TrackRim);
        return track;
    }

    /// <summary>
    /// Places the stop where the bar will end after that many claims. With a maximum of 2, claim 1
    /// stands at the middle of the bar and claim 2 at its end.
    /// </summary>
    private static void AddStop(SceneObject track, int claim, string name, string icon, string amountName, string amount)
    {
        float along = DailyGiftUICtr.BarWidth * claim / ConfigCtr.GiftGetMaxCount;
        SceneObject stop = track.Image(name, "GiftUI/lanse").AtLeft(TrackRim + along);
        stop.Icon("prize", icon, 66).At(0, 3);
        stop.Label(amountName, amount, 32, 160).AtBottom(0, -24);
    }
}
