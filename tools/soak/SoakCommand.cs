/*
 * Turns the command line into one SoakRun, which writes its progress to the console as text before
 * the report is printed through JsonLine.
 */
using System.CommandLine;

namespace WyrmArena.Tools.Soak;

/// <summary>Abuses the headless game with random input, and fails when it breaks.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Odd seeds start from a rich save.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game time to play.", DefaultValueFactory = _ => 30 };
        var command = new Command("soak", "Play headless with random input, checking that nothing breaks.") { seed, minutes };
        command.SetAction(given =>
        {
            SoakReport report = new SoakRun(given.GetValue(seed), given.GetValue(minutes), Console.Out).Run();
            JsonLine.Print(report);
            // Run catches what goes wrong and returns it as a count, so only this exit code tells
            // a calling script that the soak failed.
            return report.Errors == 0 ? 0 : 1;
        });
        return command;
    }
}
