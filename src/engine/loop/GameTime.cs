namespace WyrmArena.Engine.Loop;

/// <summary>The game's own time, which advances by whole logic frames.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float FixedStepSeconds = 0.02f;

    // Counted in frames, where a step is 1.2; the slack absorbs the rounding of that figure.
    private const double FramesPerFixedStep = 1.2;
    private const double Slack = 1e-6;

    private double _framesOwed;

    /// <summary>How fast scaled time runs. At 0 fixed steps, tweens and animations stop, but updates go on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of the current frame, in seconds.</summary>
    public float Delta => FrameSeconds * Scale;

    /// <summary>Scaled seconds since the start.</summary>
    public double Elapsed { get; private set; }

    public double UnscaledElapsed => (double)Frame / FramesPerSecond;

    public long Frame { get; private set; }

    internal void BeginFrame()
    {
        Frame++;
        Elapsed += (double)Scale / FramesPerSecond;
        _framesOwed += Scale;
    }

    internal bool TakeFixedStep()
    {
        if (Scale <= 0 || _framesOwed + Slack < FramesPerFixedStep)
            return false;
        _framesOwed -= FramesPerFixedStep;
        return true;
    }
}
