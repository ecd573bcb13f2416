/*
 * Starts the game where something it needs is missing or taken, and checks that it gives up with
 * exit code 1 and a single line naming the trouble. Each test arranges the lack through
 * environment variables or the data folder, and AssertRefuses waits for the process and judges it.
 */
using WyrmArena.Desktop.Files;
using WyrmArena.Testing.Remote;

namespace WyrmArena.Tests.Desktop.Window;

public sealed class StartupTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("SDL_VIDEO_DRIVER", "offscreen", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_the_machine_lacks_is_named_in_one_line(string variable, string? value, string complaint) =>
        AssertRefuses(_desktop.Start((variable, value)), complaint);

    [Fact]
    public void A_missing_Chinese_font_is_named_in_one_line()
    {
        using var fonts = new TempFolder();
        // This configuration lists a cache but no font folders, so fontconfig has no fonts to
        // offer.
        File.WriteAllText(fonts["fonts.conf"], $"<fontconfig><cachedir>{fonts.Path}</cachedir></fontconfig>");

        AssertRefuses(_desktop.Start(("FONTCONFIG_FILE", fonts["fonts.conf"])), "Chinese font");
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_touches_nothing()
    {
        // Held by the test itself until it ends, so the folder is in use for the whole life of the
        // started game.
        using var firstCopy = new DataFolder(_desktop.DataPath);

        AssertRefuses(_desktop.Start(), "already running");
        Assert.Single(Directory.GetFiles(_desktop.DataPath));
    }

    private static void AssertRefuses(ChildProcess game, string complaint)
    {
        (int exitCode, _, string errors) = game.AwaitExit();
        // The closing line break is trimmed first, or the split would yield an empty second line.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
