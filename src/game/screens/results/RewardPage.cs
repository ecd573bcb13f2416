using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>What all reward pages do: show the prize and the totals, pay once and go home.</summary>
public abstract class RewardPage : UIPage
{
    protected const string CancelButton = "reward_cancelBtn";

    private const float GrowSeconds = 0.3f;

    protected int Gem { get; private set; }

    protected int Coin { get; private set; }

    /// <summary>Whether the prize has been paid; nothing clears it again.</summary>
    protected bool IsClose { get; private set; }

    protected PursePills Pills => new(this, "reward");

    /// <summary>The widget that appears once the prize panel has grown in.</summary>
    protected abstract SceneObject Controls { get; }

    public override void InitView()
    {
        Controls.Active = false;
        Widget("reward_details").Unfold(GrowSeconds).OnComplete(() => Controls.Active = true);
    }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        (Gem, Coin) = RewardArguments.From(param);
        ShowPrize("RewardItemGem", "reward_gemamount", Gem);
        ShowPrize("RewardItemCoin", "reward_coinamount", Coin);
        UpdateUI();
    }

    public override void OnClose(params object?[] param) => AdOffer.ShowClosingAdvert();

    public void UpdateUI() => Pills.Refresh();

    public void reward_cancelBtnClickEvent(PointerEvent pointer)
    {
        if (GetReward(1))
            CloseUI();
    }

    /// <summary>Pays the prize with its coins multiplied, and tells whether it was still to be had.</summary>
    protected bool GetReward(int multiples)
    {
        if (IsClose)
            return false;
        IsClose = true;
        Cashier.PayPrize(multiples * Coin, Gem);
        return true;
    }

    protected void CloseUI(params object?[] param)
    {
        CloseSelf();
        Navigation.GoHome();
    }

    private void ShowPrize(string item, string label, int amount)
    {
        Widget(item).Active = amount > 0;
        SetText(label, "+" + Tool.GetNumberAbbreviation(amount));
    }
}
