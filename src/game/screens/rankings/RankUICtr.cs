/*
 * Shows the local ranking in two lists, the top and the player's neighbourhood, and pays out the
 * current step of the reward ladder. Opening builds a new LocalRanking, on which the rows, button,
 * amount and goal text depend. A press on the reward button pays at once or after an advert, and
 * both ways end in GetReward. That method pays, moves the ranking to its next step and redraws, in
 * that order.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The local ranking, which pays the steps of the rank reward ladder, tripled for an advert.</summary>
public sealed class RankUICtr : UIPage
{
    private const string _activeBackgroundPath = "RankUI/BTN_reward1";
    private const string _inactiveBackgroundPath = "RankUI/BTN_reward2";
    /// <summary>
    /// The second list starts this many places above the player, so a player at index 7 sees it
    /// begin at index 5, rank 6.
    /// </summary>
    private const int RowsAbovePlayer = 2;

    /// <summary>
    /// Set in OnOpend; the members that read it, such as MyRankIndex and UpdateUI, fail before
    /// that.
    /// </summary>
    private LocalRanking _ranking = null!;

    public int MyRankIndex => _ranking.PlayerIndex;

    /// <summary>Whether the triple option is ticked.</summary>
    public bool IsThreeGet { get; private set; } = true;

    /// <summary>Always true; whether a step can be taken is the ranking's to say.</summary>
    public bool _isUpToStandard => true;

    /// <summary>
    /// Any setting other than "0" offers the triple.
    /// </summary>
    private static bool OffersTriple => SDKManager.Instance.MainVideoToast != "0";

    /// <summary>
    /// The tick starts set and outlives a withdrawn offer, so it counts only together with
    /// OffersTriple.
    /// </summary>
    private bool PaysTriple => IsThreeGet && OffersTriple;

    private PursePills Pills => new(this, "rank");

    private UiText _myGoalTxt => Widget<UiText>("rank_myGoalTxt");

    private UiText _rewardAmountTxt => Widget<UiText>("rank_rewardAmountTxt");

    private UiImage _rewardBtnImg => Widget<UiImage>("rank_rewardBtn");

    private SceneObject _topList => Widget("rank_topList");

    private SceneObject _bottomList => Widget("rank_bottomList");

    private IEnumerable<RankItemUI> _toprankItems => _topList.Children.Select(row => row.Require<RankItemUI>());

    private IEnumerable<RankItemUI> _bottomrankItems => _bottomList.Children.Select(row => row.Require<RankItemUI>());

    public override void InitView()
    {
        Widget("rank_box").FadeIn();
        foreach (SceneObject row in _topList.Children.Concat(_bottomList.Children))
            Tween.Sequence(row).Wait(WidgetMotions.OpeningSeconds).Then(row.Unfold());
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        _ranking = new LocalRanking();
        ShowRows(_toprankItems, 0);
        // Clamped at 0, so a player at index 0 or 1 gets a list that starts with the first rank.
        ShowRows(_bottomrankItems, Math.Max(0, MyRankIndex - RowsAbovePlayer));
        Widget("rank_List").FitToCanvas();
        UpdateThreeGet();
        UpdateCoin();
        UpdateUI();
    }

    public void UpdateThreeGet()
    {
        Widget("rank_threeGetBtn").Active = OffersTriple && _ranking.CanTakeStep;
        Widget("rank_threeGouzi").Active = IsThreeGet;
    }

    public void UpdateCoin() => Pills.Refresh();

    public void UpdateUI()
    {
        _rewardBtnImg.Load(_ranking.CanTakeStep ? _activeBackgroundPath : _inactiveBackgroundPath);
        // Uses the same PaysTriple test as the button press, so the label shows the amount that a
        // press would pay.
        _rewardAmountTxt.Text = Tool.GetNumberAbbreviation(Prizes.RankReward(_ranking.Step, afterAdvert: PaysTriple));
        _myGoalTxt.Text = $"第{_ranking.Step.Name}名";
        Widget("rank_rewardVideo").Active = PaysTriple && _ranking.CanTakeStep;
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
        // Captured before the advert starts, so that GetReward can tell whether the ladder has
        // moved on in the meantime.
        WorldRankingRewardData step = _ranking.Step;
        if (!_ranking.CanTakeStep)
            ShowTip("没到达指定排名");
        else if (PaysTriple)
            SDKManager.Instance.ShowVideo(() => GetReward(step, afterAdvert: true));
        else
            GetReward(step, afterAdvert: false);
    }

    private void ShowRows(IEnumerable<RankItemUI> rows, int firstIndex)
    {
        // Zip stops at the shorter side, so rows beyond the end of the ranking are left untouched.
        // Index runs before Skip, which keeps each index the place in the whole ranking.
        foreach ((RankItemUI item, (int index, RankData entry)) in rows.Zip(_ranking.Rows.Index().Skip(firstIndex)))
        {
            // The score is read from the entry's Name, which holds it as text.
            item.Init(index + 1, entry.NickName, entry.Name.ToInt());
            if (index != MyRankIndex)
                continue;
            item.SetSprite("backgroundImg", "CommonUI/Rank_bg2");
            item.Widget<UiImage>("backgroundImg").Color = Rgba.White;
        }
    }

    private void GetReward(WorldRankingRewardData step, bool afterAdvert)
    {
        // An advert may answer after its step has been taken by another press, or after the page has gone.
        if (step != _ranking.Step || !_ranking.CanTakeStep)
            return;
        Cashier.Pay(Prizes.RankReward(step, afterAdvert));
        _ranking.TakeStep();
        Pills.FlyIn(_rewardBtnImg.Object, PursePills.Handful, gems: 0, UpdateCoin);
        // Both redraws read the ranking, so they must follow TakeStep to show the next step.
        UpdateThreeGet();
        UpdateUI();
        SendEventToUI(UINameEnum.Main, UIEventEnum.UpdateMileage);
    }
}
