using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Screens.Menus;

/// <summary>The score milestones, each with a free reward and one for an advert.</summary>
public sealed class MileageUICtr : MenuPage
{
    private static readonly Dictionary<int, Currency> Currencies = new()
    {
        [0] = new Currency(PlayerInfoMode.Coin, "金币", "Icon/ICN_rewardcoin"),
        [1] = new Currency(PlayerInfoMode.Gem, "宝石", "Icon/ICN_Jam"),
    };

    private MileageInfoMode MileageInfoMode { get; } = new();

    private int Score => PlayerInfoMode.GetItem(PlayerInfoMode.Score, 0);

    private SuperScaleView List => Widget<SuperScaleView>("mg_list");

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        FadeIn("mg_box");
        List.RenderHandler = (item, _, row) => RenderRow(item.Child("box"), (MileageData)row!);
        List.SetDatas(MileageData.GetAllData());
        UpdateUI();
    }

    public void UpdateUI()
    {
        SetText("mg_score", Score.ToText());
        List.Refresh();
    }

    public void mg_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    private void RenderRow(SceneObject box, MileageData row)
    {
        var free = new Reward(row.Id, MileageInfoMode.Free, Currencies.GetValueOrDefault(row.FreeType), row.FreeAmount);
        var video = new Reward(row.Id, MileageInfoMode.Video, Currencies.GetValueOrDefault(row.VideoType), row.VideoAmount);
        bool locked = Score < row.Name.ToInt();
        box.Child<UiText>("score").Text = row.Name;
        box.Child("video").Active = !locked && !IsClaimed(video);
        RenderReward("free", free, () => Claim(free));
        RenderReward("video", video, () => new AdOffer("VideoMileage").Show(() => Claim(video)));

        void RenderReward(string side, Reward reward, Action claim)
        {
            bool claimed = IsClaimed(reward);
            box.Child(side + "icon").Active = reward.Currency is not null;
            if (reward.Currency is not null)
                ResourcesTool.Instance.LoadSprite(reward.Currency.Icon, box.Child<UiImage>(side + "icon"));
            box.Child<UiText>(side + "amount").Text = reward.Amount.ToText();
            box.Child(side + "lock").Active = locked;
            box.Child(side + "get").Active = !locked && claimed;
            box.Child<UiButton>(side + "btn").SetListener(locked || claimed ? null : claim);
        }
    }

    private bool IsClaimed(Reward reward) => MileageInfoMode.GetIndex(reward.Side).Contains(reward.MilestoneId);

    private void Claim(Reward reward)
    {
        // Several adverts may have been asked for before the first one answers.
        if (!IsClaimed(reward))
        {
            Grant(reward);
            MileageInfoMode.SetIndex(reward.Side, reward.MilestoneId);
        }

        if (IsAlive)
            UpdateUI();
        SendEventToUI(UINameEnum.Main, UIEventEnum.UpdateMileage);
    }

    private void Grant(Reward reward)
    {
        if (reward.Currency is { } currency)
        {
            PlayerInfoMode.Add(currency.Key, reward.Amount);
            SDKManager.Instance.ShowToast($"恭喜你获得了{reward.Amount.ToText()}{currency.Word}!");
        }

        RefreshMainMenu();
    }

    private sealed record Currency(string Key, string Word, string Icon);

    private sealed record Reward(int MilestoneId, string Side, Currency? Currency, int Amount);
}
