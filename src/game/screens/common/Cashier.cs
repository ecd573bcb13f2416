using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>Pays and charges the purse for the pages, and has the main menu show the new amounts if it is open.</summary>
public static class Cashier
{
    public static void Pay(int coins = 0, int gems = 0)
    {
        Purse.Add(coins, gems);
        GameUICtr.Instance.SendEventToUI(UINameEnum.Main, UIEventEnum.UpdateUI);
    }

    /// <summary>Pays, and leaves the showing to the caller.</summary>
    public static void PayUnseen(int coins = 0, int gems = 0) => Purse.Add(coins, gems);

    /// <summary>Charges a price if the purse covers it, and tells whether it did.</summary>
    public static bool TryCharge(int coins = 0, int gems = 0)
    {
        if (!Purse.Covers(coins, gems))
            return false;
        Pay(-coins, -gems);
        return true;
    }

    /// <summary>Pays a match's prize, with the sound of coins.</summary>
    public static void PayPrize(int coins, int gems)
    {
        Pay(coins, gems);
        Log.Info($"获得:{coins}金币");
        SoundManager.Instance.PlaySound(SoundNames.GetCoin);
    }
}
