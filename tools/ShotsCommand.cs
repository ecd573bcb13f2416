/*
 * Collects the shots that the concrete shot lists of one assembly offer, filters them by the start
 * of their names and writes each as a PNG file. One window and one renderer serve the whole run,
 * while each shot gets a game of its own, which is staged, drawn twice and captured. The exit code
 * is 1 if a given name matches nothing or if a shot's game logged an error, and otherwise 0.
 */
using System.CommandLine;
using SkiaSharp;
using WyrmArena.Desktop.Drawing;
using WyrmArena.Desktop.Windowing;
using WyrmArena.Tools.Shots;

namespace WyrmArena.Tools;

/// <summary>Draws pages and staged scenes through the real renderer into PNG files.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "Only the shots whose names start like this." };
        var width = new Option<int>("--width") { Description = "The width in pixels.", DefaultValueFactory = _ => Screen.Width };
        var whole = new Option<bool>("--whole")
        {
            Description = "Draw the world on one thread, as on a machine with few cores, rather than in bands at once.",
        };
        var lowerShares = new Option<float[]>("--lower-band")
        {
            Description = "Draw the world's lowest band in this share of the rows, rather than as the bands' times share them; "
                + "given again, the shares are taken shot by shot in turn.",
        };
        var command = new Command("shots", "Draw pages and staged scenes into PNG files.") { folder, names, width, whole, lowerShares };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(width), given.GetValue(whole),
            given.GetValue(lowerShares) ?? []));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] names, int width, bool whole, float[] lowerShares)
    {
        List<Shot> all = [.. AllShots()];
        // Names are checked before the folder or the window is made, so a single mistyped name
        // stops the run with no picture drawn.
        if (Array.Find(names, name => !all.Exists(shot => Matches(shot, name))) is { } unknown)
        {
            string known = string.Join(' ', all.Select(shot => shot.Name));
            Console.Error.WriteLine($"No shot starts with \"{unknown}\". There are: {known}");
            return 1;
        }

        folder.Create();
        using VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
        using var window = new GlWindow();
        using var renderer = new Renderer(window, alwaysSmooth: true, inBands: !whole);
        // Scaling the whole screen size by one factor keeps its proportions: half the screen's
        // width asks for half its height too.
        var size = PixelSize.Near(Screen.Size * width / Screen.Width);

        // As the game does at its start, so that the shots show what follows a warm-up.
        renderer.WarmUp(size);
        renderer.AwaitBands();
        int taken = 0;
        // Count goes through the whole sequence, so a shot whose game logged errors does not keep
        // the later ones from being drawn.
        int failures = all
            .Where(shot => names.Length == 0 || names.Any(name => Matches(shot, name)))
            .Count(shot =>
            {
                // The counter moves only for shots that pass the filter: with the shares 0.3 and
                // 0.5, the first and third pictures taken get 0.3, the second and fourth 0.5.
                renderer.LowerBandShare = lowerShares.Length > 0 ? lowerShares[taken++ % lowerShares.Length] : null;
                return !Take(shot, renderer, size, Path.Combine(folder.FullName, shot.Name + ".png"));
            });
        return failures == 0 ? 0 : 1;
    }

    private static bool Matches(Shot shot, string name) => shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The lists are found by reflection, so a new one needs no registration, only a public
    /// constructor without parameters. The ordinal order also decides which shot gets which lower
    /// share.
    /// </summary>
    private static IEnumerable<Shot> AllShots() => typeof(Shot).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>Draws the game even when its staging failed, since the picture often shows why.</summary>
    private static bool Take(Shot shot, Renderer renderer, PixelSize size, string path)
    {
        using var game = new HeadlessGame();
        Log.Guard(game, shot.Stage);
        renderer.Draw(game.Engine.Scene, size);

        // Drawn again as every later frame of the scene is: the first picture makes the scene's textures, and is drawn whole.
        renderer.Draw(game.Engine.Scene, size);
        using SKImage picture = renderer.Capture();
        using SKData png = picture.Encode();
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
        // A message that was logged many times is printed once, yet any error at all makes the
        // shot count as failed.
        foreach (string error in game.Errors.Distinct())
            Console.Error.WriteLine($"FAILED {shot.Name}: {error}");
        return game.Errors.Count == 0;
    }
}
