/*
 * Adds progress towards the next skin to the multiplier reward page. LoadShowcaseAhead runs when a
 * normal match is settled, before this page opens. Opening looks the skin up again and, if there
 * is one and the prize includes gems, counts the match and animates the progress. Otherwise the
 * ordinary display picture is shown and nothing is counted.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens;

/// <summary>The normal match's reward page, on which lasting the clock also brings the next skin offer nearer.</summary>
public sealed class RewardUICtr() : MultiplierRewardPage("VideoReward")
{
    private const float ProgressSeconds = 1;

    private ShopInfoMode ShopInfoMode { get; } = new();

    private int UnLockSkinId { get; set; } = ShopInfoMode.NoSkin;

    /// <summary>Loads the picture of the skin on offer ahead, so that the page shows it from its first frame.</summary>
    public static void LoadShowcaseAhead()
    {
        int skin = new ShopInfoMode().GetUnLockSkinId();
        if (skin != ShopInfoMode.NoSkin)
            ResourcesTool.Instance.PreloadSprite(SnackSkinData.GetDataById(skin).Image);
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        UnLockSkinId = ShopInfoMode.GetUnLockSkinId();
        bool advances = UnLockSkinId != ShopInfoMode.NoSkin && Gem > 0;
        Widget("skin_back").Active = advances;
        Widget("reward_displayImg").Active = !advances;
        if (advances)
            AdvanceSkinOffer();
    }

    private void AdvanceSkinOffer()
    {
        string picture = SnackSkinData.GetDataById(UnLockSkinId).Image;
        // The same picture is loaded twice: ShowProgress fills this one gradually, while skin_back
        // stays whole.
        Widget<UiImage>("newskin_skinImg").Load(picture, setNativeSize: true);
        Widget<UiImage>("skin_back").Load(picture, setNativeSize: true);

        int matches = SkinOffer.CountMatch();
        // Read after counting and before the animation, so the callback acts on the state this
        // match led to.
        bool due = SkinOffer.IsDue;

        // Hides both ways of collecting the prize until the progress animation completes.
        ShowButtons(false);
        // The cast avoids integer division: 2 matches out of 5 would end at 0.4, shown as 40%,
        // instead of 0.
        Tween.Float(this, 0, (float)matches / EconomyConfig.MatchesPerSkinOffer, ProgressSeconds, ShowProgress).OnComplete(() =>
        {
            if (due)
                Navigation.Open(UINameEnum.NewSkin);
            ShowButtons(true);
        });
    }

    private void ShowProgress(float share)
    {
        Widget<UiImage>("newskin_skinImg").Fill = share;
        SetText("newskin_progressTxt", $"{(int)(share * 100)}%");
    }

    private void ShowButtons(bool shown) => Widget(AdvertButton).Active = Widget(CancelButton).Active = shown;
}
