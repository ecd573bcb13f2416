/*
 * Builds the "saves" command, which runs one kill trial again and again in a temporary directory
 * and stops at the first fault. Its hidden "shop" subcommand hands a folder to Shopper and so
 * becomes the process that is killed. A run without faults deletes the directory and returns 0; a
 * fault leaves the directory for inspection and returns 1. Either way a JSON report is printed
 * last.
 */
using System.CommandLine;

namespace WyrmArena.Tools.Saves;

/// <summary>Proves that a save outlives the sudden death of the process that is writing it.</summary>
internal static class SavesCommand
{
    public const string Name = "saves";
    public const string Shop = "shop";

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var shop = new Command(Shop, "Be the process that is killed.") { folder };
        shop.Hidden = true;
        shop.SetAction(given => Shopper.Run(given.GetRequiredValue(folder)));

        var kills = new Option<int>("--kills") { Description = "How many processes to kill.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Picks the moments.", DefaultValueFactory = _ => 1 };
        var command = new Command(Name, "Kill the game while it saves purchases, and audit each save.") { kills, seed, shop };
        command.SetAction(given => Run(given.GetValue(kills), given.GetValue(seed)));
        return command;
    }

    private static int Run(int kills, int seed)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("wyrm-arena-");
        // One trial and one random source serve the whole run, so the moments drawn for a kill
        // follow on from those before it.
        var trial = new KillTrial(folder.FullName, new RandomSource(seed));
        for (int kill = 1; kill <= kills; kill++)
        {
            if (trial.Run() is not { } fault)
                continue;
            Console.WriteLine($"FAILED at kill {kill}, with the save left in {folder}: {fault}");
            JsonLine.Print(new Report(kill, trial.KillsMidWrite, Errors: 1));
            return 1;
        }

        folder.Delete(recursive: true);
        JsonLine.Print(new Report(kills, trial.KillsMidWrite, Errors: 0));
        return 0;
    }

    private sealed record Report(int Kills, int KillsMidWrite, int Errors);
}
