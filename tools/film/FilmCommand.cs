/*
 * Defines the film command, which lets a seeded playthrough drive the game while a camera listens
 * to its steps. The camera is attached before the playthrough starts the game, so the first frames
 * count too. Afterwards the game runs on for a while, the camera writes its last sheet, and the
 * exit code is 1 if the game holds errors.
 */
using System.CommandLine;
using WyrmArena.Tools.Play;

namespace WyrmArena.Tools.Film;

/// <summary>Plays a match from the menu and back, and keeps every frame that the window shows around its changes of scene.</summary>
internal static class FilmCommand
{
    private const float SecondsAtHome = 3;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the frames and their contact sheets go." };
        var mode = new Option<PlayMode>("--mode") { Description = "The kind of match.", HelpName = "normal|bounty|endless" };
        var seed = new Option<int>("--seed") { Description = "A seed repeats its match.", DefaultValueFactory = _ => 7 };
        var command = new Command("film", "Film the scene changes of one match, every frame, through the window.")
        {
            folder, mode, seed,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(mode), given.GetValue(seed)));
        return command;
    }

    private static int Run(DirectoryInfo folder, PlayMode mode, int seed)
    {
        folder.Create();
        using VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
        using var game = new HeadlessGame(seed);
        using var camera = new FrameCamera(game, folder.FullName);
        Log.Guard(new Playthrough(game, mode), playthrough => playthrough.Run());
        // The camera keeps three seconds after a scene arrives, so stopping once the menu takes
        // presses would cut the return short.
        game.Run(SecondsAtHome);
        camera.Finish();
        foreach (string error in game.Errors.Distinct())
            Console.Error.WriteLine(error);
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
