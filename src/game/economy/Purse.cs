using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Economy;

/// <summary>The player's coins and gems; pages pay and charge only through here.</summary>
public static class Purse
{
    private static readonly PlayerInfoMode Player = new();

    public static int Coins => Player.GetItem(PlayerInfoMode.Coin, 0);

    public static int Gems => Player.GetItem(PlayerInfoMode.Gem, 0);

    /// <summary>Pays the player, and has the main menu show it if that is open.</summary>
    public static void Grant(int coins = 0, int gems = 0)
    {
        GrantUnseen(coins, gems);
        GameUICtr.Instance.SendEventToUI(UINameEnum.Main, UIEventEnum.UpdateUI);
    }

    /// <summary>Pays the player, and leaves the showing to the caller.</summary>
    public static void GrantUnseen(int coins = 0, int gems = 0)
    {
        Player.Add(PlayerInfoMode.Coin, coins);
        Player.Add(PlayerInfoMode.Gem, gems);
    }

    /// <summary>Charges a price if the purse covers it, and tells whether it did.</summary>
    public static bool TrySpend(int coins = 0, int gems = 0)
    {
        if (coins > Math.Max(Coins, 0) || gems > Math.Max(Gems, 0))
            return false;
        Grant(-coins, -gems);
        return true;
    }
}
