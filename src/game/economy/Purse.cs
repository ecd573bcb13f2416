using WyrmArena.Framework.Data;

namespace WyrmArena.Economy;

/// <summary>The player's coins and gems as they are stored; the pages pay and charge it through the cashier.</summary>
public static class Purse
{
    private static readonly PlayerInfoMode Player = new();

    public static int Coins => Player.GetItem(PlayerInfoMode.Coin, 0);

    public static int Gems => Player.GetItem(PlayerInfoMode.Gem, 0);

    /// <summary>Adds to the purse; a charge is a negative amount.</summary>
    public static void Add(int coins = 0, int gems = 0)
    {
        Player.Add(PlayerInfoMode.Coin, coins);
        Player.Add(PlayerInfoMode.Gem, gems);
    }

    /// <summary>Whether the purse covers a price; a purse below nothing covers none.</summary>
    public static bool Covers(int coins = 0, int gems = 0) => coins <= Math.Max(Coins, 0) && gems <= Math.Max(Gems, 0);
}
