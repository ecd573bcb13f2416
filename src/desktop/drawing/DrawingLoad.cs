namespace WyrmArena.Desktop.Drawing;

/// <summary>What one picture asked of the driver: the world's triangles and draw calls, and the UI's graphics.</summary>
public readonly record struct DrawingLoad(int Triangles, int DrawCalls, int Graphics);

/// <summary>How long one picture's stages took, each waited for to its end.</summary>
public readonly record struct DrawingStages(double WorldMs, double UiMs, double ShowMs)
{
    /// <summary>How the world's bands took their time, when it was drawn in bands.</summary>
    public BandTimes? Bands { get; init; }
}

/// <summary>How long a world drawn in two bands at once took on each thread, from the lower band's start.</summary>
/// <param name="LowerMs">The worker's band, until its pixels were done.</param>
/// <param name="SentMs">The main thread's band, until it was sent.</param>
/// <param name="UpperMs">The main thread's band, until its pixels were done.</param>
/// <param name="WaitedMs">How long the main thread then waited for the worker.</param>
/// <param name="LowerRows">The rows that the worker drew.</param>
public readonly record struct BandTimes(double LowerMs, double SentMs, double UpperMs, double WaitedMs, int LowerRows);
