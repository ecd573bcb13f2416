using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;
using WyrmArena.Screens.Menus;

namespace WyrmArena.Screens.Rankings;

/// <summary>The local ranking, which pays the steps of the rank reward ladder, tripled for an advert.</summary>
public sealed class RankUICtr : MenuPage
{
    private const string ActiveBackgroundPath = "RankUI/BTN_reward1";
    private const string InactiveBackgroundPath = "RankUI/BTN_reward2";
    private const int Triple = 3;
    private const int BurstCoins = 20;
    private const int RowsAbovePlayer = 2;

    private LocalRanking _ranking = null!;

    public int MyRankIndex => _ranking.PlayerIndex;

    /// <summary>Whether the triple option is ticked.</summary>
    public bool IsThreeGet { get; private set; } = true;

    private bool OffersTriple => SDKManager.Instance.MainVideoToast != "0" && _ranking.CanTakeStep;

    private bool PaysTriple => IsThreeGet && OffersTriple;

    private IEnumerable<SceneObject> TopRows => Widget("rank_topList").Children;

    private IEnumerable<SceneObject> BottomRows => Widget("rank_bottomList").Children;

    public override void InitView()
    {
        FadeIn("rank_box");
        foreach (SceneObject row in TopRows.Concat(BottomRows))
        {
            row.LocalScale = new Vector3(1, 0, 1);
            Tween.Sequence(row).Wait(OpeningSeconds).Then(row.ScaleTo(1, OpeningSeconds));
        }
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        _ranking = new LocalRanking();
        ShowRows(TopRows, 0);
        ShowRows(BottomRows, Math.Max(0, MyRankIndex - RowsAbovePlayer));
        FitToCanvas(Widget("rank_List"));
        UpdateThreeGet();
        UpdateCoin();
        UpdateUI();
    }

    public void UpdateThreeGet()
    {
        Widget("rank_threeGetBtn").Active = OffersTriple;
        Widget("rank_threeGouzi").Active = IsThreeGet;
    }

    public void UpdateCoin() => ShowPurse("rank_coin", "rank_gem");

    public void UpdateUI()
    {
        SetSprite("rank_rewardBtn", _ranking.CanTakeStep ? ActiveBackgroundPath : InactiveBackgroundPath);
        SetText("rank_rewardAmountTxt", Abbreviate(_ranking.Step.Reward_value * (PaysTriple ? Triple : 1)));
        SetText("rank_myGoalTxt", $"第{_ranking.Step.Name}名");
        Widget("rank_rewardVideo").Active = PaysTriple;
    }

    public void rank_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    public void rank_threeGetBtnClickEvent(PointerEvent pointer)
    {
        IsThreeGet = !IsThreeGet;
        UpdateThreeGet();
        UpdateUI();
    }

    public void rank_rewardBtnClickEvent(PointerEvent pointer)
    {
        WorldRankingRewardData step = _ranking.Step;
        if (!_ranking.CanTakeStep)
            ShowTip("没到达指定排名");
        else if (PaysTriple)
            SDKManager.Instance.ShowVideo(() => GetReward(step, Triple));
        else
            GetReward(step, 1);
    }

    private void ShowRows(IEnumerable<SceneObject> rows, int firstIndex)
    {
        foreach ((SceneObject row, (int index, RankData entry)) in rows.Zip(_ranking.Rows.Index().Skip(firstIndex)))
        {
            RankItemUI item = row.Require<RankItemUI>();
            item.Init(index + 1, entry.NickName, entry.Name.ToInt());
            if (index != MyRankIndex)
                continue;
            item.SetSprite("backgroundImg", "CommonUI/Rank_bg2");
            item.Widget<UiImage>("backgroundImg").Color = Rgba.White;
        }
    }

    private void FitToCanvas(SceneObject area)
    {
        Vector2 share = UITransform.Size / Screen.Size;
        area.LocalScale = new Vector3(new Vector2(Math.Max(share.X, share.Y)), 0);
    }

    private void GetReward(WorldRankingRewardData step, int multiple)
    {
        // An advert may answer after its step has been taken by another press, or after the page has gone.
        if (step != _ranking.Step || !_ranking.CanTakeStep)
            return;
        PlayerInfoMode.Add(PlayerInfoMode.Coin, multiple * step.Reward_value);
        PlayerInfoMode.SetItem(PlayerInfoMode.RankRewardIndex, step.Id + 1);
        RefreshMainMenu();
        SendEventToUI(UINameEnum.Main, UIEventEnum.UpdateMileage);
        if (!IsAlive)
            return;
        (Vector3 button, Vector3 coins, Vector3 gems) =
            (Widget("rank_rewardBtn").Position, Widget("rank_coin").Position, Widget("rank_gem").Position);
        Object.Require<ItemBoomEffect>().Setup(button, BurstRadius, BurstCoins, coins, 0, gems, UpdateCoin);
        UpdateThreeGet();
        UpdateUI();
    }
}
