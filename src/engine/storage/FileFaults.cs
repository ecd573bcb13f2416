namespace WyrmArena.Engine.Storage;

/// <summary>Tells the disk's failures, which a game outlives, from faults in the code.</summary>
public static class FileFaults
{
    public static bool IsFileFault(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
