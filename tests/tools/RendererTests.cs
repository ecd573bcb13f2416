/*
 * Checks the pictures that the tools' shots command draws, each time in a child process that
 * writes PNG files into a temporary folder. One test draws the same views in bands, in bands with
 * a moving split, and whole, and wants identical pixels. The other draws a test card and probes
 * single points for their colours.
 */
using SkiaSharp;
using WyrmArena.Testing.Remote;

namespace WyrmArena.Tests.Tools;

public class RendererTests
{
    /// <summary>
    /// Each probe is a pixel of the test card with its expected RGB colour; moving something on the
    /// card means moving its probe.
    /// </summary>
    private static readonly (string What, int X, int Y, uint Color)[] Probes =
    [
        ("a lit face, in its palette colour", 55, 635, 0xE0453A),
        ("the front of a mirrored mesh", 640, 635, 0xFFF4DC),
        ("an unlit mesh", 380, 490, 0x2FBF8F),
        ("the floor's texture", 395, 120, 0x8FC57F),
        ("a sliced edge at its own width", 22, 1000, 0x4A2140),
        ("the filled part of a tinted image", 185, 840, 0xFFC02C),
        ("its unfilled part", 240, 840, 0xFFF4DC),
        ("the corner outside a round mask", 418, 920, 0xFFF4DC),
        ("a portrait", 160, 1165, 0x3FA9F5),
        ("a camera's half-clear background", 500, 1270, 0xC9B5AD),
    ];

    [Fact]
    public void A_world_drawn_in_bands_at_once_is_the_picture_drawn_whole_to_the_pixel()
    {
        // Views heavy enough to be drawn in bands, of a match and of the menu's arena, with every kind of surface between them.
        string[] shots = ["match-zoom4", "match-endless", "Box_MainUI-level999-unwinding"];
        using var banded = new TempFolder();
        using var moved = new TempFolder();
        using var whole = new TempFolder();

        Shoot(banded.Path, shots);

        // The split moved from shot to shot, past its bounds either way and back (the names take in the menu's four other shots).
        Shoot(moved.Path, ["--lower-band", "0.05", "--lower-band", "0.95", "--lower-band", "0.3", .. shots]);
        Shoot(whole.Path, ["--whole", .. shots]);

        // The files of the undivided run set the list, so shots that were drawn without being
        // named are compared as well.
        Assert.All(Directory.GetFiles(whole.Path).Select(Path.GetFileName), shot =>
        {
            using var inOne = SKBitmap.Decode(whole[shot!]);
            foreach ((string how, TempFolder folder) in new[] { ("in bands", banded), ("in moved bands", moved) })
            {
                using var inBands = SKBitmap.Decode(folder[shot!]);
                // Compares the raw bytes with no tolerance, so a seam one shade off at the edge of
                // a band fails.
                Assert.True(inBands.Bytes.AsSpan().SequenceEqual(inOne.Bytes), $"{shot} differs where it is drawn {how}");
            }
        });
    }

    [Fact]
    public void The_test_card_shows_each_thing_where_it_belongs()
    {
        using var folder = new TempFolder();
        Shoot(folder.Path, ["test-card"]);

        using var card = SKBitmap.Decode(folder["test-card.png"]);

        // A distance of up to 12 is let pass here, as the probes ask which thing is drawn at a
        // point and not for its exact shade.
        Assert.All(Probes, probe => Assert.True(
            card.GetPixel(probe.X, probe.Y).IsNear(probe.Color, 12), $"{probe.What} is {card.GetPixel(probe.X, probe.Y)}"));
    }

    private static void Shoot(string folder, string[] arguments)
    {
        // The renderer runs from the built tools assembly, so the test covers the command line
        // too; a failed run reports its error output.
        using var shots = new ChildProcess("dotnet", [ChildProcess.Built("WyrmArena.Tools"), "shots", folder, .. arguments]);
        (int exitCode, _, string errors) = shots.AwaitExit();
        Assert.True(exitCode == 0, errors);
    }
}
