/*
 * Builds three reward pages from one shared base. Prize lays out the chest, the purse pills and
 * the two amounts; the With methods each add a block to a finished page and hand it back, so they
 * can be nested. The normal page takes both skin progress and the multiplier, the endless page
 * only the multiplier, and the bounty page a single button instead. AddGauge also sets the numbers
 * its controller works with, so that the drawn zones and the measured ones come from the same
 * source.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The reward pages: a treasure chest over the prize, and on two of them the multiplier's gauge.</summary>
internal static class RewardLayout
{
    private const float ShowpieceY = 270;
    /// <summary>
    /// Label places, the pointer's range and the thresholds all follow from this, but the gauge
    /// picture beneath is not sized by it and has to be redrawn to match.
    /// </summary>
    private const float ZoneWidth = 80;

    // What is not yet earned shows nearly grey, dimmed towards the night of the page, still in its own light and shade.
    private const float UnearnedColour = 0.12f;

    // The earned part fades into the rest over this share of the picture, so that no line cuts across the face.
    private const float EarnedEdge = 0.16f;

    private static readonly Rgba GemPink = Rgba.Hex(0xFFB3F2);
    private static readonly Rgba Unearned = Rgba.Hex(0xB4ACD8);

    public static SceneObject Normal() => WithMultiplier(WithSkinProgress(Prize<RewardUICtr>()));

    public static SceneObject Endless() => WithMultiplier(Prize<EndlessRewardUICtr>());

    public static SceneObject Bounty()
    {
        SceneObject page = Prize<BountyRewardUICtr>();
        page.Button("reward_cancelBtn", "领取", width: 400, height: 116).At(0, -230);
        return page;
    }

    private static SceneObject Prize<T>() where T : RewardPage, new()
    {
        SceneObject page = Layout.Page<T>();
        page.Curtain();
        page.Halo(size: 820).At(0, ShowpieceY);
        page.Confetti();
        page.Pill("reward_coin", Icons.Coin).AtTopLeft(140, 56);
        page.Pill("reward_gem", Icons.Gem).AtTopLeft(376, 56);
        page.Ribbon("ribbon", "获得奖励").At(0, 500);
        page.Image("reward_displayImg", "Reward/chest").Sized(374, 330).At(0, ShowpieceY).Breathing();

        // The two prizes take 330 + 190 = 520 of the panel's 600 units, which limits how much
        // wider either can grow.
        SceneObject prizes = page.Panel("reward_details", null, 600, 150).At(0, 2).Group("prizes").At(0, 3).With<CentredRow>();
        SceneObject coins = prizes.Group("RewardItemCoin", 330);
        coins.Icon("coinIcon", Icons.Coins, 92).AtLeft(56);
        coins.OutlinedLabel("reward_coinamount", "", 64, 210).AtRight(115).Tinted(Theme.Gold);
        SceneObject gems = prizes.Group("RewardItemGem", 190);
        gems.Icon("gemIcon", Icons.Gem, 76).AtLeft(56);
        gems.OutlinedLabel("reward_gemamount", "", 64, 90).AtRight(47).Tinted(GemPink);
        return page;
    }

    private static SceneObject WithSkinProgress(SceneObject page)
    {
        // Stands where the chest does, a little higher. At 1.32 the 256-unit skin comes out about
        // 338 units across, close to the chest's 374 by 330.
        SceneObject showcase = page.Group("showcase").At(0, ShowpieceY + 42);
        showcase.SetUniformScale(1.32f);
        // The earned picture and the caption are its children, so hiding or showing this one
        // object switches the whole display.
        SceneObject silhouette = showcase.Icon("skin_back", null, 256).Tinted(Unearned).Hidden();
        silhouette.Require<UiImage>().Saturation = UnearnedColour;
        // Same size and place as its grey parent, whose tint and saturation are set on that image
        // alone. A fill of 0 starts with nothing earned, and raising it uncovers the coloured skin
        // over the grey one.
        UiImage earned = silhouette.Icon("newskin_skinImg", null, 256).Require<UiImage>();
        (earned.Fill, earned.FillSoftness) = (0, EarnedEdge);
        SceneObject caption = silhouette.Plaque("caption", 250, 46).AtBottom(0, -4);
        caption.OutlinedLabel("captionTxt", "解锁新皮肤", 24, 130).LeftAligned().AtLeft(22);
        caption.OutlinedLabel("newskin_progressTxt", "0%", 28, 78).RightAligned().AtRight(20).Tinted(Theme.Gold);
        return page;
    }

    /// <summary>
    /// The page must already carry a MultiplierRewardPage, which is why only pages whose controller
    /// is one can be passed in.
    /// </summary>
    private static SceneObject WithMultiplier(SceneObject page)
    {
        SceneObject box = page.With<ItemBoomEffect>().Group("reward_box").Stretched();
        // This hint and the next share one spot, so they are alternatives and would overprint each
        // other if shown together.
        box.OutlinedLabel("reward_normal1", "看视频，金币最高翻 5 倍！", 28).At(0, -108).Tinted(Theme.Cream);
        box.OutlinedLabel("reward_normal2", "指针停在哪，金币就翻几倍！", 28).At(0, -108).Tinted(Theme.Cream);
        AddGauge(box, page.Require<MultiplierRewardPage>());

        SceneObject advert = box.Image("reward_adRewardBtn", Tone.Jade.Sprite("Button")).Sized(500, 116).At(0, -346).Pressable();
        advert.Icon("advertMark", Icons.Advert, 66).AtLeft(72, 5);
        advert.OutlinedLabel("btnTxt", "领取", 44, 110, Tone.Jade.Outline).AtLeft(170, 5);
        advert.Icon("coinIcon", Icons.Coin, 58).AtLeft(272, 5);
        advert.OutlinedLabel("reward_afterAdRewardTxt", "", 52, 166, Tone.Jade.Outline).LeftAligned().AtLeft(310, 5);
        box.TextButton("reward_cancelBtn", "直接领取", onCream: false).At(0, -470);
        return page;
    }

    private static void AddGauge(SceneObject box, MultiplierRewardPage controller)
    {
        var zones = MultiplierRewardPage.Zones;
        // The track has no height, so its children are placed about a single line. Zone 2, counted
        // from zero, has its label at 2.5 × 80 = 200, and ×5 is written at size 43 against 34 for
        // ×2.
        SceneObject track = box.Image("gauge", "Reward/gauge").At(0, -186).Group("track", zones.Count * ZoneWidth, 0);
        foreach ((int index, (int multiple, string name)) in zones.Index())
            track.OutlinedLabel(name, $"×{multiple}", 28 + 3 * multiple, ZoneWidth - 6).AtLeft((index + 0.5f) * ZoneWidth);
        track.Image("reward_pointer", "Reward/pointer").AtLeft(0, -54);

        controller.pointerMaxPosX = zones.Count * ZoneWidth;
        // Only the borders between zones are listed, not the two ends: five zones would give 80,
        // 160, 240 and 320, with the pointer's range ending at 400. Zones must hold at least one
        // entry, since Range throws on a negative count.
        controller.multipleThresholds = [.. Enumerable.Range(1, zones.Count - 1).Select(index => index * ZoneWidth)];
        controller.defaultColor = Rgba.White;
        controller.multiTwoColor = Rgba.Hex(0xFFF58A);
        controller.multiThreeColor = Rgba.Hex(0xFFF14C);
        controller.multiFourColor = Rgba.Hex(0xFFE933);
        controller.multiFiveColor = Rgba.Hex(0xFFD91F);
    }
}
