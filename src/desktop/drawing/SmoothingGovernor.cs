namespace WyrmArena.Desktop.Drawing;

/// <summary>Decides whether a software renderer can afford multisampling, which nearly doubles what a picture costs.</summary>
public sealed class SmoothingGovernor
{
    // Far enough apart that the change itself cannot swing the verdict back.
    private const double TooSlowMs = 11;
    private const double AmpleMs = 5;

    // Quick to give up, slow to try again; and long enough that a page's first frame does not count as a crowd.
    private const int FramesToGiveUp = 8;
    private const int FramesToTryAgain = 120;

    private int _doubt;

    public bool IsSmooth { get; private set; } = true;

    public void Note(TimeSpan drawingTime)
    {
        bool wantsChange = IsSmooth ? drawingTime.TotalMilliseconds > TooSlowMs : drawingTime.TotalMilliseconds < AmpleMs;
        _doubt = Math.Max(0, _doubt + (wantsChange ? 1 : -1));
        if (_doubt >= (IsSmooth ? FramesToGiveUp : FramesToTryAgain))
            (IsSmooth, _doubt) = (!IsSmooth, 0);
    }
}
