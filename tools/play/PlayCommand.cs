/*
 * Defines the play command, which runs one seeded match without opening a window and prints its
 * report. The options go to a Playthrough, which writes the upgrade levels into the save before it
 * starts the game. Without a mode the match is a normal one.
 */
using System.CommandLine;

namespace WyrmArena.Tools.Play;

/// <summary>Lets the pilot play one match on a throwaway save.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var mode = new Option<PlayMode>("--mode") { Description = "The kind of match.", HelpName = "normal|bounty|endless" };
        var seed = new Option<int>("--seed") { Description = "A seed repeats its match.", DefaultValueFactory = _ => 1 };
        var upgrades = new Option<int>("--upgrades") { Description = "The level of each upgrade.", DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Play one match headless, from the main menu and back.") { mode, seed, upgrades };
        command.SetAction(given => Run(given.GetValue(mode), given.GetValue(seed), given.GetValue(upgrades)));
        return command;
    }

    private static int Run(PlayMode mode, int seed, int upgrades)
    {
        using var game = new HeadlessGame(seed);
        // Stays null unless the playthrough returns, so one that gets stuck prints no report.
        PlayReport? report = null;
        Log.Guard(new Playthrough(game, mode) { Upgrades = upgrades }, playthrough => report = playthrough.Run());
        foreach (string error in game.Errors.Distinct())
            Console.Error.WriteLine(error);
        if (report is not null)
            JsonLine.Print(report);
        // Every recorded error counts, even in a match that was played to its end and reported.
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
