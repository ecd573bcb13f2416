using WyrmArena.Framework.Data;

namespace WyrmArena.Economy;

/// <summary>A permanent upgrade that the main menu sells for coins, whose price grows with its level.</summary>
public sealed class Upgrade(string key)
{
    public static readonly Upgrade StartLevel = new(PlayerInfoMode.InitLevel);
    public static readonly Upgrade Speed = new(PlayerInfoMode.Speed);
    public static readonly Upgrade Magnet = new(PlayerInfoMode.Magnet);

    private static readonly PlayerInfoMode Player = new();

    public int Level => Player.GetItem(key, 1);

    public int Price => Level * EconomyConfig.UpgradePricePerLevel;

    public void Raise() => Player.SetItem(key, Level + 1);
}
