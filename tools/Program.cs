/*
 * Gathers the developer commands under one root, parses the arguments and returns the chosen
 * command's exit code.
 */
using System.CommandLine;
using WyrmArena.Desktop;
using WyrmArena.Tools;
using WyrmArena.Tools.Bench;
using WyrmArena.Tools.Film;
using WyrmArena.Tools.Play;
using WyrmArena.Tools.Saves;
using WyrmArena.Tools.Soak;
using WyrmArena.Tools.Sounds;

var commands = new RootCommand("Developer commands for Wyrm Arena.")
{
    BenchCommand.Create(),
    FilmCommand.Create(),
    PlayCommand.Create(),
    SavesCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    SoundsCommand.Create(),
};

try
{
    // With the library's own handler off, exceptions leave Invoke, so a StartupException reaches
    // the catch below and becomes one line and exit code 1.
    return commands.Parse(args).Invoke(new InvocationConfiguration
    {
        EnableDefaultExceptionHandler = false,
        ProcessTerminationTimeout = null,
    });
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
