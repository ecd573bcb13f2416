using WyrmArena.Engine.Storage;

namespace WyrmArena.Tests;

/// <summary>A headless game that fails its test when it ends with an error that the test did not expect.</summary>
public sealed class TestGame(
    int seed = 1, IPreferenceStore? store = null, IAudioOutput? audio = null, IHostApp? host = null, string? dataFolder = null)
    : HeadlessGame(seed, store, audio, host, dataFolder)
{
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
