namespace WyrmArena.Desktop.Drawing;

/// <summary>
/// Decides whether a software renderer can afford multisampling, which nearly doubles what a picture costs: in time, and in
/// the processor time of the renderer's threads, which a quick picture can still spend on many cores at once.
/// </summary>
public sealed class SmoothingGovernor
{
    // Far enough apart that the change itself cannot swing the verdict back.
    private const double TooSlowMs = 11;
    private const double AmpleMs = 5;

    // About a core for a whole frame is the most that smooth edges may keep busy; the menu's live arena takes two or more.
    private const double TooBusyMs = 16;
    private const double IdleMs = 6;

    // Quick to give up, slow to try again; and long enough that a page's first frame does not count as a crowd.
    private const int FramesToGiveUp = 8;
    private const int FramesToTryAgain = 120;

    private int _doubt;

    public bool IsSmooth { get; private set; } = true;

    /// <param name="drawingTime">How long the picture took to finish.</param>
    /// <param name="processorTime">The processor time that the process spent meanwhile, on all its threads.</param>
    public void Note(TimeSpan drawingTime, TimeSpan processorTime)
    {
        (double ms, double busyMs) = (drawingTime.TotalMilliseconds, processorTime.TotalMilliseconds);
        bool wantsChange = IsSmooth ? ms > TooSlowMs || busyMs > TooBusyMs : ms < AmpleMs && busyMs < IdleMs;
        _doubt = Math.Max(0, _doubt + (wantsChange ? 1 : -1));
        if (_doubt >= (IsSmooth ? FramesToGiveUp : FramesToTryAgain))
            (IsSmooth, _doubt) = (!IsSmooth, 0);
    }
}
