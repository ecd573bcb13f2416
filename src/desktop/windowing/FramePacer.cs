namespace WyrmArena.Desktop.Windowing;

/// <summary>Counts the logic frames that real time owes, so that the game has one speed however fast it is drawn.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the game loses time instead of racing to catch up.</summary>
    public const int MostFramesOwed = GameTime.FramesPerSecond / 4;

    private long _countedAt = clock.GetTimestamp();
    private double _owed = 1;

    /// <summary>The whole frames that are due now, which then count as run.</summary>
    public int TakeFrames()
    {
        Count();
        int frames = (int)_owed;
        _owed -= frames;
        return frames;
    }

    /// <summary>How long there is nothing to do, when drawing at a rate of at most so many pictures a second.</summary>
    public TimeSpan RestTime(int drawRate)
    {
        Count();
        int framesPerPicture = drawRate > 0 ? Math.Clamp(GameTime.FramesPerSecond / drawRate, 1, MostFramesOwed) : 1;
        return TimeSpan.FromSeconds(Math.Max(framesPerPicture - _owed, 0) / GameTime.FramesPerSecond);
    }

    /// <summary>Lets the time since the last count pass without owing for it.</summary>
    public void Forgive() => _countedAt = clock.GetTimestamp();

    private void Count()
    {
        long now = clock.GetTimestamp();
        _owed = Math.Min(_owed + clock.GetElapsedTime(_countedAt, now).TotalSeconds * GameTime.FramesPerSecond, MostFramesOwed);
        _countedAt = now;
    }
}
