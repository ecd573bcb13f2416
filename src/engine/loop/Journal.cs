namespace WyrmArena.Engine.Loop;

/// <summary>How serious a log line is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>A game's log: it counts errors and passes every line to whoever listens.</summary>
public sealed class Journal
{
    public event Action<Severity, string>? Written;

    public int ErrorCount { get; private set; }

    public void Write(Severity severity, string line)
    {
        if (severity == Severity.Error)
            ErrorCount++;
        Written?.Invoke(severity, line);
    }
}
