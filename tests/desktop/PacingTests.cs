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
        Assert.Equal((15, 0), (pacer.TakeFrames(), pacer.TakeFrames()));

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

        Assert.Equal(restMs, pacer.RestTime(drawRate).TotalMilliseconds, 0.01);
    }

    [Fact]
    public void Smoothing_outlasts_a_hitch_gives_way_to_a_crowd_and_returns_after_it()
    {
        var governor = new SmoothingGovernor();

        bool SmoothAfter(int frames, int ms)
        {
            for (int i = 0; i < frames; i++)
                governor.Note(TimeSpan.FromMilliseconds(ms));
            return governor.IsSmooth;
        }

        Assert.True(SmoothAfter(2, ms: 300));
        Assert.False(SmoothAfter(10, ms: 15));
        Assert.False(SmoothAfter(600, ms: 8));
        Assert.True(SmoothAfter(180, ms: 3));
    }

    private sealed class SteppedClock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}
