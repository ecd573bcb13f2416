using WyrmArena.Engine.Storage;

namespace WyrmArena.Desktop.Files;

/// <summary>The folder of the player's files, locked against other copies of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    // The codes of a refused lock: EWOULDBLOCK, which has two numbers, and a sharing violation.
    private static readonly int[] AlreadyLocked = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _lock;

    public DataFolder(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            _lock = new FileStream(System.IO.Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (AlreadyLocked.Contains(failure.HResult))
        {
            throw new StartupException($"Wyrm Arena is already running on {path}: close that copy first.");
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            // The game plays on without a folder, and says so when it first fails to save.
        }
    }

    /// <summary>The game's folder among the user's data, which is under XDG_DATA_HOME where that applies.</summary>
    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "WyrmArena");

    public string Path { get; }

    public void Dispose() => _lock?.Dispose();
}
