/*
 * Pins down the timing of tweens, delays, counts and sequences by running the game for set times
 * and then reading the target's X, the callbacks that ran and the number of tweens the engine
 * still holds. The game advances in frames of a sixtieth of a second, so one second gives 60
 * updates. A tween belongs to the object it is made for and ends without completing when that
 * object is destroyed. A sequence plays its steps one after another and may hold another sequence.
 */
namespace WyrmArena.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly SceneObject _target = new("target");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tween_eases_out_stands_still_at_time_scale_zero_and_ends_on_its_frame()
    {
        bool completed = false;
        _target.MoveLocalXTo(100, 1).OnComplete(() => completed = true);
        _game.Run(0.5f);
        _game.Engine.Time.Scale = 0;
        _game.Run(5);
        // Half of the time gives 75, as 100 × (1 − 0.5²), and the five seconds at scale zero add
        // nothing.
        Assert.Equal(75, _target.Position.X, 1e-2);

        _game.Engine.Time.Scale = 1;
        _game.Run(0.5f);
        Parts.Equal((100, true, 0), (_target.Position.X, completed, _game.Engine.Tweens.Count));
    }

    [Fact]
    public void Each_step_of_a_looping_sequence_starts_where_the_last_one_ended()
    {
        int laps = 0;
        // One lap takes 3 s: to 10, a rest, and back to 0. Both moves are built while X is 0, so
        // the second can pass through 5 only if it reads its start when its turn comes.
        Tween.Sequence(_target)
            .Then(_target.MoveLocalXTo(10, 1).WithEase(Ease.Linear))
            .Wait(1)
            .Then(_target.MoveLocalXTo(0, 1).WithEase(Ease.Linear).OnComplete(() => laps++))
            .Looping();
        List<float> seen = [];
        for (int i = 0; i < 8; i++)
        {
            _game.Run(0.5f);
            seen.Add(MathF.Round(_target.Position.X));
        }

        // Eight samples cover 4 s, one whole lap and the first second of the next, which is why
        // laps is 1.
        Assert.Equal([5, 10, 10, 10, 5, 0, 5, 10], seen);
        Assert.Equal(1, laps);
    }

    [Fact]
    public void A_sequence_inside_a_loop_plays_on_every_lap_and_a_step_can_end_it_all()
    {
        (int laps, int updatesAfterTheEnd) = (0, 0);
        // Held in a variable of its own because the inner delay has to kill the outer loop from
        // within.
        Sequence loop = Tween.Sequence(_target);
        Tween lap = Tween.Sequence(_target).Then(Tween.Delay(_target, 1, () =>
        {
            if (++laps == 3)
                loop.Kill();
        }));
        // Adds one only if an update arrives once the loop is over, so the sum stays 0 when the
        // kill takes effect within its own frame.
        loop.Then(lap).OnUpdate(() => updatesAfterTheEnd += loop.IsOver ? 1 : 0).Looping();

        _game.Run(5);

        // Without the kill on the third lap, five seconds would give about five laps.
        Parts.Equal((3, 0), (laps, updatesAfterTheEnd));
    }

    [Fact]
    public void A_restarted_tween_plays_again_from_now_and_reads_where_its_steps_start_anew()
    {
        int ends = 0;
        Tween pulse = Tween.Sequence(_target)
            .Then(_target.MoveLocalXTo(10, 1).WithEase(Ease.Linear))
            .Then(_target.MoveLocalXTo(0, 1).WithEase(Ease.Linear))
            .OnComplete(() => ends++);
        // Stops halfway through the second step, with X at 5 on its way back to 0.
        _game.Run(1.5f);

        Assert.True(pulse.Restart());
        List<float> seen = [];
        for (int i = 0; i < 5; i++)
        {
            _game.Run(0.5f);
            seen.Add(MathF.Round(_target.Position.X, 2));
        }

        // The first step starts from 5, where the first run stood, and not from 0, where it began.
        Assert.Equal([7.5f, 10, 5, 0, 0], seen);
        // One completion, not two: the run cut short at 1.5 s never reaches its end.
        Parts.Equal((1, 0), (ends, _game.Engine.Tweens.Count));
    }

    [Fact]
    public void A_tween_that_restarts_in_its_own_end_runs_on_and_one_whose_owner_left_does_not_restart()
    {
        int ends = 0;
        // Declared before it is assigned so that the callback can refer to the tween it belongs
        // to.
        Tween? wait = null;
        wait = Tween.Delay(_target, 1, () =>
        {
            // Restarts after the first and second end, so the delay finishes at about 1, 2 and 3 s
            // and then stays ended.
            if (++ends < 3)
                wait!.Restart();
        });
        var recycled = new SceneObject("recycled");
        Tween orphan = Tween.Delay(recycled, 1, () => Assert.Fail("orphaned"));
        recycled.Destroy();
        _game.Run(5);

        // The values are read from left to right, so the count of 0 also shows that the refused
        // restart put nothing back.
        Parts.Equal((3, false, 0), (ends, orphan.Restart(), _game.Engine.Tweens.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sequence_started_again_from_inside_its_own_run_plays_every_step_again_and_ends_once(bool fromItsLastUpdate)
    {
        (int firstSteps, int updates, int ends) = (0, 0, 0);
        Sequence pulse = Tween.Sequence(_target);
        pulse.Then(_target.MoveLocalXTo(10, 1).WithEase(Ease.Linear).OnComplete(() =>
            {
                // Restarts in the middle of the sequence, from the end of its first step, and only
                // once, since the second pass makes the count 2.
                if (++firstSteps == 1 && !fromItsLastUpdate)
                    pulse.Restart();
            }))
            .Then(_target.MoveLocalXTo(0, 1).WithEase(Ease.Linear))
            .OnUpdate(() =>
            {
                // Update 120 falls on the last frame of the 2 s sequence, just when it would
                // complete. The count is not reset, so this too happens once.
                if (++updates == 120 && fromItsLastUpdate)
                    pulse.Restart();
            })
            .OnComplete(() => ends++);
        _game.Run(5);

        // The run that was left ends there: its later steps and its completion belong to the new run alone.
        Parts.Equal((2, 1, 0f, 0), (firstSteps, ends, _target.Position.X, _game.Engine.Tweens.Count));
    }

    [Fact]
    public void Tweens_that_nobody_holds_are_used_again_once_they_end_each_with_only_its_own_state()
    {
        List<string> ran = [];
        var doomed = new SceneObject("doomed");
        // State is passed as an argument and the callback is static, so no closure is allocated.
        Tween.After(doomed, 1, (Ran: ran, Word: "orphaned"), static held => held.Ran.Add(held.Word));
        Tween.Glide(_target, 1, (Ran: ran, Target: _target), static (_, _) => { }, static held => held.Ran.Add("glided"));
        // Leaves ended tweens of both kinds behind, which the measured calls below can use again.
        WaitAndGlide("warmed");
        doomed.Destroy();
        _game.Run(1);

        long bytes = Allocation.Of(() => WaitAndGlide("waited"));
        _game.Run(1);

        // X is −1 because a glide's share reaches exactly 1 at its end.
        Parts.Equal((0L, -1f, 0), (bytes, _target.Position.X, _game.Engine.Tweens.Count));
        // "waited" comes five times because Allocation.Of runs its action five times. The later
        // glides have no end callback, so one left over from the first would show as another
        // "glided".
        Assert.Equal(["glided", "warmed", .. Enumerable.Repeat("waited", 5)], ran);

        void WaitAndGlide(string word)
        {
            Tween.After(_target, 1, (Ran: ran, Word: word), static held => held.Ran.Add(held.Word));
            Tween.Glide(
                _target, 0.5f, (Ran: ran, Target: _target), static (held, share) => held.Target.Position = new Vector3(-share, 0, 0));
        }
    }

    [Fact]
    public void A_count_ends_on_its_exact_figure_however_large()
    {
        (int shown, List<int> counted) = (0, []);
        // A float cannot hold this number: the nearest one is 123,456,792, so a count worked out
        // in floats would miss the end by 3.
        Tween.Int(_target, 0, 123_456_789, 1, value => shown = value);
        Tween.Count(_target, 0, 123_456_789, 1, counted, static (counted, value) => counted.Add(value));

        _game.Run(1);

        Parts.Equal((123_456_789, 123_456_789, 60), (shown, counted[^1], counted.Count));
    }

    [Fact]
    public void Killed_paused_and_orphaned_tweens_never_complete()
    {
        var owner = new SceneObject("owner");
        Tween.Delay(owner, 1, () => Assert.Fail("orphaned"));
        Tween.Delay(_target, 1, () => Assert.Fail("killed")).Kill();
        Tween.Delay(_target, 1, () => Assert.Fail("paused")).Pause();
        owner.Destroy();
        _game.Run(2);
        // The paused tween is the one still held; the killed and the orphaned ones are gone.
        Assert.Equal(1, _game.Engine.Tweens.Count);
    }
}
