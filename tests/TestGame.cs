using WyrmArena.Engine.Storage;

namespace WyrmArena.Tests;

/// <summary>
/// A headless game that fails its test when it ends with an error that the test did not expect. Its machine keeps a time
/// zone far from UTC, so that the local date differs from the UTC date for half of every day.
/// </summary>
public sealed class TestGame : HeadlessGame
{
    public static readonly TimeZoneInfo FarEast =
        TimeZoneInfo.CreateCustomTimeZone("UTC+13", TimeSpan.FromHours(13), "UTC+13", "UTC+13");

    public TestGame(
        int seed = 1, IPreferenceStore? store = null, IAudioOutput? audio = null, IHostApp? host = null, string? dataFolder = null)
        : base(seed, store, audio, host, dataFolder) => Clock.Zone = FarEast;

    /// <summary>Asserts that an error containing the text was logged, and forgives it.</summary>
    public void ExpectError(string text) =>
        Assert.True(
            Errors.RemoveAll(line => line.Contains(text)) > 0, $"No error with \"{text}\" among: {string.Join('\n', Errors)}");

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', Errors.Take(5))}");
    }
}
