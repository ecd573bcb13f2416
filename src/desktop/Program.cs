/*
 * Runs the game in a window on top of a data folder and its log, and turns a failed start into a
 * message and exit code 1; other exceptions go unhandled.
 */
using WyrmArena.Content;
using WyrmArena.Desktop;
using WyrmArena.Desktop.Files;
using WyrmArena.Engine.Storage;
using WyrmArena.Framework;
using WyrmArena.HostApp;

NativeHeap.Configure();
try
{
    using var folder = new DataFolder(DataFolder.UsualPath);
    using var log = new LogFile(folder.Path);
    var journal = new Journal();
    journal.Written += log.Write;
    journal.Written += EchoError;
    // Disposed in reverse order, so the game closes while its log and folder are still open.
    using var game = new WindowedGame(new EngineSetup(GameContent.Shelf)
    {
        Seed = Random.Shared.Next(),
        Journal = journal,
        Store = new PreferencesFile(folder.Path),
        DataFolder = folder.Path,
        Host = new HostActivity(),
    }, SceneNames.Game);
    game.Run();
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException)
{
    // The filter looks at the innermost exception, since a type initialiser wraps a failed library
    // load.
    Console.Error.WriteLine("A system library is missing: start the game with play.sh, which installs what it needs.");
    return 1;
}

static void EchoError(Severity severity, string line)
{
    if (severity == Severity.Error)
        Console.Error.WriteLine(line);
}
