using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Tools.Soak;

/// <summary>What a soak's seed decides before the first input: the save, and the remote settings.</summary>
internal static class SoakStart
{
    /// <summary>Odd seeds get the save of a player who has come some way, even ones keep a new player's.</summary>
    public static void PrepareSave(int seed, RandomSource random)
    {
        if (int.IsEvenInteger(seed))
            return;
        var player = new PlayerInfoMode();
        (string Key, int Least, int Limit)[] ranges =
        [
            (PlayerInfoMode.Coin, 50_000, 5_000_000),
            (PlayerInfoMode.Gem, 50, 1000),
            (PlayerInfoMode.Level, 1, 30),
            (PlayerInfoMode.InitLevel, 1, 250),
            (PlayerInfoMode.Speed, 1, 250),
            (PlayerInfoMode.Magnet, 1, 100),
            (PlayerInfoMode.GameCount, 10, 500),
            (PlayerInfoMode.Score, 0, 200_000),
        ];
        foreach ((string key, int least, int limit) in ranges)
            player.SetItem(key, random.Next(least, limit));
    }

    /// <summary>Every third seed switches on the offers that the default settings hide.</summary>
    public static void PrepareSettings(int seed)
    {
        if (seed % 3 != 0)
            return;
        SDKManager settings = SDKManager.Instance;
        (settings.GameAddTimeCount, settings.GameAddTimeSecond) = (2, ["10", "5"]);
        (settings.BountyAddTimeCount, settings.BountyAddTimeSecond) = (1, ["10"]);
        (settings.GamingProp, settings.MainProp, settings.SkinAdTime, settings.zengsongTime) = ("1", "1", "1", "2");
        (settings.EndlessFreeCount, settings.BountyFreeCount) = (1, 1);
    }
}
