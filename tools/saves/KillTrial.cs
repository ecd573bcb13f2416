using System.Diagnostics;
using WyrmArena.Engine.Storage;
using WyrmArena.Framework.Data;

namespace WyrmArena.Tools.Saves;

/// <summary>Kills a shopping process at a random moment, and audits the save that it leaves.</summary>
public sealed class KillTrial(string folder, RandomSource random)
{
    private const int Coins = 1_000_000_000;
    private const int Gems = 10_000;
    private const int PricePerLevel = 800;
    private const int LatestPurchase = 16;
    private const float LongestDelayMilliseconds = 5;

    private static readonly string[] Upgrades = [PlayerInfoMode.InitLevel, PlayerInfoMode.Speed, PlayerInfoMode.Magnet];

    private readonly PlayerInfoMode _player = new();

    /// <summary>How many kills came in the middle of a write, going by the draft that they left.</summary>
    public int KillsMidWrite { get; private set; }

    /// <summary>Runs one trial and says what is wrong with the save; null when nothing is.</summary>
    public string? Run()
    {
        FillPurse();
        int confirmed = ShopAndKill();
        KillsMidWrite += Directory.EnumerateFiles(folder, "*.new").Count();
        return Audit(confirmed);
    }

    /// <summary>Starts a new player with a full purse, among whatever files the last kill left.</summary>
    public void FillPurse() => new PreferencesFile(folder).Write(new Dictionary<string, object>
    {
        [_player.GetModeName() + PlayerInfoMode.Coin] = (double)Coins,
        [_player.GetModeName() + PlayerInfoMode.Gem] = (double)Gems,
    });

    /// <summary>Starts the game on the save, and holds what is missing from the purse against what is owned.</summary>
    public string? Audit(int confirmedPurchases)
    {
        using var game = new HeadlessGame(store: new PreferencesFile(folder));
        game.StartAtMenu();
        int[] levels = [.. Upgrades.Select(key => _player.GetItem(key, 1))];
        int[] skins = [.. new ShopInfoMode().GetSkin().Skip(1)];
        int purchases = levels.Sum(level => level - 1) + skins.Length;
        (int Coins, int Gems) paid =
            (Coins - _player.GetItem(PlayerInfoMode.Coin, 0), Gems - _player.GetItem(PlayerInfoMode.Gem, 0));
        (int Coins, int Gems) worth =
            (levels.Sum(level => PricePerLevel * level * (level - 1) / 2), skins.Sum(id => SnackSkinData.GetDataById(id).Spend));
        if (game.Errors is [var error, ..])
            return error;
        if (paid != worth)
            return $"Paid {paid} in coins and gems for goods worth {worth}.";
        return purchases < confirmedPurchases ? $"{confirmedPurchases} purchases were saved, but {purchases} are left." : null;
    }

    /// <summary>Returns how many purchases the process had reported as saved.</summary>
    private int ShopAndKill()
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, SavesCommand.Name, SavesCommand.Shop, folder];
        using Process shopper = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        int awaited = random.Next(1, LatestPurchase + 1);
        for (int i = 0; i < awaited; i++)
            _ = shopper.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The shopper ended by itself.");

        // A sleep would be too coarse to hit every part of a write.
        (long start, float delay) = (Stopwatch.GetTimestamp(), random.Between(0, LongestDelayMilliseconds));
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < delay)
            Thread.SpinWait(1);
        shopper.Kill();
        shopper.WaitForExit();
        return awaited + shopper.StandardOutput.ReadToEnd().Count('\n');
    }
}
