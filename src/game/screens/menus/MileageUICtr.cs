/*
 * Shows the score milestones and pays out their two rewards. Opening the page sets the row
 * renderer before it hands over the rows, and UpdateUI redraws the score and the list from what
 * Milestones holds. RenderRow builds two Reward values per row, and their listeners lead through
 * Claim to Grant and back to UpdateUI. The page keeps no claim state of its own, so a refresh is
 * all it takes to show a change.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The score milestones, each with a free reward and one for an advert.</summary>
public sealed class MileageUICtr : UIPage
{
    /// <summary>
    /// Keyed by the currency number in a milestone's data. A number that is missing here gives a
    /// Reward with a null Currency, which hides the icon and pays nothing.
    /// </summary>
    private static readonly Dictionary<int, Currency> Currencies = new()
    {
        [0] = new Currency("金币", "Icon/ICN_rewardcoin", amount => Cashier.Pay(coins: amount)),
        [1] = new Currency("宝石", "Icon/ICN_Jam", amount => Cashier.Pay(gems: amount)),
    };

    private SuperScaleView List => Widget<SuperScaleView>("mg_list");

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Widget("mg_box").FadeIn();
        List.RenderHandler = (item, _, row) => RenderRow(item.Child("box"), (MileageData)row!);
        List.SetDatas(MileageData.GetAllData());
        UpdateUI();
    }

    public void UpdateUI()
    {
        SetText("mg_score", Milestones.Score.ToText());
        List.Refresh();
    }

    public void mg_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    private void RenderRow(SceneObject box, MileageData row)
    {
        var free = new Reward(row.Id, MileageInfoMode.Free, Currencies.GetValueOrDefault(row.FreeType), row.FreeAmount);
        var video = new Reward(row.Id, MileageInfoMode.Video, Currencies.GetValueOrDefault(row.VideoType), row.VideoAmount);
        bool locked = !Milestones.IsReached(row);
        box.SetText("score", row.Name);
        box.Child("video").Active = !locked && !IsClaimed(video);
        RenderReward("free", free, () => Claim(free));
        RenderReward("video", video, () => new AdOffer("VideoMileage").Show(() => Claim(video)));

        void RenderReward(string side, Reward reward, Action claim)
        {
            bool claimed = IsClaimed(reward);
            box.SetSpriteOrHide(side + "icon", reward.Currency?.Icon);
            box.SetText(side + "amount", reward.Amount.ToText());
            box.Child(side + "lock").Active = locked;
            box.Child(side + "get").Active = !locked && claimed;
            // A locked or claimed side gets null instead of a claim, which also replaces the
            // listener left by an earlier render.
            box.Child<UiButton>(side + "btn").SetListener(locked || claimed ? null : claim);
        }
    }

    private static bool IsClaimed(Reward reward) => Milestones.IsClaimed(reward.MilestoneId, reward.Side);

    private void Claim(Reward reward)
    {
        // Several adverts may have been asked for before the first one answers.
        if (!IsClaimed(reward))
        {
            Grant(reward);
            Milestones.MarkClaimed(reward.MilestoneId, reward.Side);
        }

        // An advert may answer after the page has closed. The reward is paid and marked by then,
        // so only the redraw is skipped, and the main page still hears of it.
        if (IsAlive)
            UpdateUI();
        SendEventToUI(UINameEnum.Main, UIEventEnum.UpdateMileage);
    }

    private static void Grant(Reward reward)
    {
        // Claim marks the side as claimed after this early return too.
        if (reward.Currency is not { } currency)
        {
            GameUICtr.Instance.SendEventToUI(UINameEnum.Main, UIEventEnum.UpdateUI);
            return;
        }

        currency.Grant(reward.Amount);
        SDKManager.Instance.ShowToast($"恭喜你获得了{reward.Amount}{currency.Word}!");
    }

    private sealed record Currency(string Word, string Icon, Action<int> Grant);

    private sealed record Reward(int MilestoneId, string Side, Currency? Currency, int Amount);
}
