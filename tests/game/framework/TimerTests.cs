/*
 * Exercises TimeManager and what builds on it: timers, state machines with their timers and
 * listeners, and component singletons. Steps drives the timers by calling CheckTime directly, so a
 * test knows exactly how many steps have passed. Handlers append to the shared _trace, whose order
 * and length the tests compare. A new timer spends its first step joining, which is why even a
 * delay of 0 needs two steps to fire.
 */
using MyTool;
using WyrmArena.Framework;

namespace WyrmArena.Tests.Framework;

public sealed class TimerTests : IDisposable
{
    private const string Duplicate = "请不要重复注册计时器";

    private readonly TestGame _game = new();
    private readonly List<string> _trace = [];

    private static TimeManager Timers => TimeManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_timer_counts_from_the_step_after_it_joined()
    {
        Timers.Loop(1000, Note, "loop");
        // A separate Owner makes this a different handler from the one above, as registering the
        // same one twice is refused.
        Timers.One(30, new Owner(_trace).Note, "once");
        List<int> counts = [];
        // After 3 steps the single timer has fired: one step to join and two to cover 30. The loop
        // fires at steps 51 and 101, so 50 counted steps make up 1000.
        foreach (int steps in (int[])[2, 1, 47, 1, 49, 1])
        {
            Steps(steps);
            counts.Add(_trace.Count);
        }

        Assert.Equal([0, 1, 1, 2, 2, 3], counts);
    }

    [Fact]
    public void Cancelling_misses_a_waiting_timer_and_a_cancelled_one_blocks_its_handler_for_a_step()
    {
        Timers.Loop(0, Note, "first");
        // The timer has not joined yet, so this does not reach it and "first" still fires.
        Timers.ClearTime(this);
        Steps(2);
        Timers.ClearTime(this);
        // The cancelled timer is removed only in a later step, so its handler still counts as
        // registered and "second" is refused.
        Timers.Loop(0, Note, "second");
        Steps(5);
        Assert.Equal(["first"], _trace);
        Assert.Equal([Duplicate], _game.Lines);
    }

    [Fact]
    public void Owners_fire_in_the_order_they_came_even_after_a_failing_handler()
    {
        var later = new Owner(_trace);
        Timers.One(0, _ => throw new InvalidOperationException("broken"));
        Timers.One(0, Note, "warm-up");
        Steps(2);
        // This owner is new, while the test itself already had a place from "warm-up"; its timer
        // therefore fires first although it is registered second.
        Timers.One(0, later.Note, "later");
        Timers.One(0, Note, "earlier");
        Steps(2);
        Assert.Equal(["warm-up", "earlier", "later"], _trace);
        Assert.Equal(0, Timers.Count);
        _game.ExpectError("broken");
    }

    [Fact]
    public void Leaving_a_state_ends_its_timers_and_listeners()
    {
        StateMachineBase machine = new SceneObject("machine").Add<StateMachineBase>();
        machine.AddState(new Busy("a", machine.Object, _trace));
        machine.AddState(new Busy("b", machine.Object, _trace));
        machine.ChangeState("a");
        // One step lets a's timer join without firing, so leaving the state has a running timer to
        // end.
        Steps(1);
        machine.ChangeState("b");
        // An unknown name is logged and b stays current, with no "leave b" in the trace.
        machine.ChangeState("unknown");
        EventManager.Instance.Brocasts("ping");
        // The event gave the first "hear b"; the second comes from b's timer, which joins and then
        // fires.
        Steps(2);
        Assert.Equal(["enter a", "leave a", "enter b", "hear b", "hear b"], _trace);
        Assert.Equal(["状态机不存在unknown状态，无法更换。"], _game.Lines);
    }

    [Fact]
    public void A_machine_whose_copy_goes_back_to_its_pool_ends_its_states_work_and_starts_its_next_life_in_none()
    {
        var template = new SceneObject("template");
        template.Add<StateMachineBase>();
        SceneObject copy = template.CloneRecycled();
        StateMachineBase machine = copy.Require<StateMachineBase>();
        machine.AddState(new Busy("a", copy, _trace));
        machine.ChangeState("a");
        Steps(1);
        copy.Recycle();
        _game.Step();
        Steps(2);
        EventManager.Instance.Brocasts("ping");

        SceneObject again = template.CloneRecycled();
        Steps(2);
        // The pool hands back the same object, whose machine keeps its states but has no current
        // one. Recycling ends the work of a without calling OnLeave.
        Parts.Equal((copy, null, true), (again, machine.CurrStateType, machine.HasState("a")));
        Assert.Equal(["enter a"], _trace);
    }

    [Fact]
    public void A_second_component_singleton_removes_itself()
    {
        // The first access finds no instance, reports that as an error and creates one.
        Lonely first = Lonely.Instance;
        _game.ExpectError("Lonelyis nothing");
        var holder = new SceneObject("second");
        Assert.False(holder.Add<Lonely>().IsAlive);
        Assert.Same(first, Lonely.Instance);
        _game.Step();
        // Only the surplus component goes; the object that held it lives on.
        Assert.True(holder.IsAlive);
    }

    private static void Steps(int count)
    {
        for (int i = 0; i < count; i++)
            Timers.CheckTime();
    }

    private void Note(object?[] param) => _trace.Add((string)param[0]!);

    private sealed class Lonely : SingletonComponent<Lonely>;

    /// <summary>
    /// Gives the same handler another target, since timers are told apart and ordered by their
    /// owner.
    /// </summary>
    private sealed class Owner(List<string> trace)
    {
        public void Note(object?[] param) => trace.Add((string)param[0]!);
    }

    private sealed class Busy(string name, SceneObject owner, List<string> trace) : StateBase(name, owner)
    {
        public override void OnEnter(params object?[] param)
        {
            trace.Add("enter " + StateType);
            Timers.Loop(0, Hear);
            EventManager.Instance.AddListener("ping", Hear);
        }

        public override void OnLeave(params object?[] param) => trace.Add("leave " + StateType);

        public override void OnUpdate() { }

        private void Hear(object?[] param) => trace.Add("hear " + StateType);
    }
}
