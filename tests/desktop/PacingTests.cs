/*
 * Checks how drawing is paced and when motion is smoothed, without waiting for real time.
 * FramePacer reads its time from SteppedClock, so a test moves Now forward by hand and then asks
 * the pacer how many frames are owed or how long to rest. SmoothingGovernor is handed its
 * durations directly and needs no clock.
 */
using WyrmArena.Desktop.Drawing;
using WyrmArena.Desktop.Windowing;

namespace WyrmArena.Tests.Desktop;

public class PacingTests
{
    private readonly SteppedClock _clock = new();

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(23)]
    [InlineData(5)]
    public void The_game_has_one_speed_however_fast_it_is_drawn(int picturesPerSecond)
    {
        var pacer = new FramePacer(_clock);
        int frames = 0;

        // Ten seconds of pictures owe 600 frames at 60 a second. At 5 pictures a second each step
        // is 200 ms and owes 12 frames, still below the 15 at which a stall is cut off.
        for (int i = 0; i < 10 * picturesPerSecond; i++)
        {
            _clock.Now += TimeSpan.FromSeconds(1.0 / picturesPerSecond);
            frames += pacer.TakeFrames();
        }

        Assert.InRange(frames, 600, 601);
    }

    [Fact]
    public void A_stall_owes_a_quarter_of_a_second_and_time_in_the_background_nothing()
    {
        var pacer = new FramePacer(_clock);
        _clock.Now += TimeSpan.FromMinutes(1);
        // The calls run from left to right: the first gets 0.25 s × 60 = 15 frames for the whole
        // minute, and the second finds nothing left over.
        Parts.Equal((15, 0), (pacer.TakeFrames(), pacer.TakeFrames()));

        _clock.Now += TimeSpan.FromMinutes(1);
        pacer.Forgive();
        Assert.Equal(0, pacer.TakeFrames());
    }

    [Theory]
    [InlineData(60, 5, 11.67)]
    [InlineData(30, 5, 28.33)]
    [InlineData(-1, 5, 11.67)]
    [InlineData(60, 20, 0)]
    public void It_rests_for_what_is_left_until_the_next_picture(int drawRate, int workMs, double restMs)
    {
        var pacer = new FramePacer(_clock);
        pacer.TakeFrames();
        _clock.Now += TimeSpan.FromMilliseconds(workMs);

        // At 60 a second a picture lasts 16.67 ms, so 5 ms of work leaves 11.67. A rate of -1
        // rests as 60 does, and 20 ms of work gives zero, not a negative rest.
        Assert.Equal(restMs, pacer.RestTime(drawRate).TotalMilliseconds, 0.01);
    }

    // Times and processor times, in milliseconds, of a hitch, a crowd, what follows it, and calm.
    [Theory]
    [InlineData(300, 0, 15, 0, 8, 0, 3, 0)]
    [InlineData(2, 300, 4, 24, 3, 12, 3, 4)]
    public void Smoothing_outlasts_a_hitch_gives_way_to_a_slow_or_busy_crowd_and_returns_after_it(
        int hitchMs, int hitchBusyMs, int crowdMs, int crowdBusyMs, int afterMs, int afterBusyMs, int calmMs, int calmBusyMs)
    {
        var governor = new SmoothingGovernor();

        // The governor keeps its state from one call to the next, so the four checks below are one
        // continuous history and their order matters.
        bool SmoothAfter(int frames, int ms, int busyMs)
        {
            for (int i = 0; i < frames; i++)
                governor.Note(TimeSpan.FromMilliseconds(ms), TimeSpan.FromMilliseconds(busyMs));
            return governor.IsSmooth;
        }

        Assert.True(SmoothAfter(2, hitchMs, hitchBusyMs));
        Assert.False(SmoothAfter(10, crowdMs, crowdBusyMs));
        Assert.False(SmoothAfter(600, afterMs, afterBusyMs));
        Assert.True(SmoothAfter(180, calmMs, calmBusyMs));
    }

    private sealed class SteppedClock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        /// <summary>
        /// One timestamp unit is one TimeSpan tick, so elapsed times come out exactly as Now was
        /// moved.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}
