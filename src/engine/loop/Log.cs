namespace WyrmArena.Engine.Loop;

/// <summary>Writes to the running game's <see cref="Journal"/>.</summary>
public static class Log
{
    public static void Info(string line) => GameEngine.Current.Journal.Write(Severity.Info, line);

    public static void Warning(string line) => GameEngine.Current.Journal.Write(Severity.Warning, line);

    public static void Error(string line) => GameEngine.Current.Journal.Write(Severity.Error, line);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs game code and logs its failure instead of passing it on, so that the frame goes on.</summary>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }
}
