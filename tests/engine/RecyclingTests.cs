/*
 * Checks how copies of a template are handed out by CloneRecycled, given back by Recycle and
 * handed out again, and how an object keeps its components in order when some are removed. The
 * constructor builds a template of two objects, a root with a collider and a probe and a child
 * with a probe of its own. A copy's probes write into the template's Trace lists, so the tests
 * read a copy's hooks there. Where a test counts on getting a copy back, it steps the game between
 * Recycle and the next CloneRecycled.
 */
namespace WyrmArena.Tests.Engine;

public sealed class RecyclingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the template is made.
    /// </summary>
    private readonly TestGame _game = new();
    /// <summary>
    /// Lying 100 below the origin keeps the template's own collider, of radius 1, out of the touch
    /// test that plays there.
    /// </summary>
    private readonly SceneObject _template = new("ball") { Position = new Vector3(0, -100, 0) };

    public RecyclingTests()
    {
        _template.Add(new Collider { Radius = 1 });
        _template.Add<Probe>();
        new SceneObject("inner", _template).Add<Probe>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_recycled_copy_comes_back_as_a_new_clone_would_and_last_among_the_roots()
    {
        // The copy is now changed in name, place, child, collider and components, so that anything
        // carried over into its next life would show.
        SceneObject copy = _template.CloneRecycled();
        (copy.Name, copy.Position) = ("eaten", new Vector3(5, 0, 5));
        (copy.Child("inner").LocalScale, copy.Child("inner").Active) = (new Vector3(3), false);
        copy.Require<Collider>().Radius = 9;
        copy.Add<Marker>();
        var later = new SceneObject("later");
        copy.Recycle();
        // Recycle does not take the copy out at once: until the next step it is still a root, just
        // before "later".
        Assert.Same(copy, _game.Engine.Scene.Roots[^2]);

        _game.Step();
        Parts.Equal((false, false), (copy.IsShown, _game.Engine.Scene.Roots.Contains(copy)));

        // The template's own hooks and those of the first life are in these lists by now, so they
        // are cleared to leave only the second life.
        List<string>[] traces = [_template.Require<Probe>().Trace, _template.Child<Probe>("inner").Trace];
        Array.ForEach(traces, trace => trace.Clear());
        SceneObject again = _template.CloneRecycled();
        _game.Step();

        Assert.Same(copy, again);
        // The copy was made before "later" but now stands after it, as a new clone would.
        Assert.Same(again, _game.Engine.Scene.Roots[^1]);
        Assert.Same(later, _game.Engine.Scene.Roots[^2]);
        // The values are the template's again: radius 9 is back to 1, the child's scale 3 to 1,
        // and the added Marker is gone.
        Parts.Equal(
            ("ball", new Vector3(0, -100, 0), Vector3.One, true, 1f, false, true),
            (again.Name, again.Position, again.Child("inner").LocalScale, again.Child("inner").Active,
                again.Require<Collider>().Radius, again.Get<Marker>() is not null, again.IsShown));
        Assert.All(traces, trace => Assert.Equal(["create", "first"], trace.Where(hook => hook is "create" or "first")));
    }

    [Fact]
    public void The_tweens_and_awaited_work_of_an_earlier_life_end_with_it()
    {
        SceneObject copy = _template.CloneRecycled();
        // Stays unfinished through the first life and is completed only in the second, when the
        // awaiting code must not go on.
        var load = new TaskCompletionSource();
        bool resumed = false;
        copy.Child("inner").MoveLocalXTo(100, 1);
        Tween.Delay(copy.Require<Collider>(), 0.5f, () => copy.Position = new Vector3(7, 0, 7));
        Resume().Detach();
        // After 0.25 s both the 1 s move and the 0.5 s delay are still under way when the copy is
        // recycled.
        _game.Run(0.25f);
        copy.Recycle();
        _game.Step();

        SceneObject again = _template.CloneRecycled();
        again.Position = Vector3.Zero;
        again.Child("inner").MoveLocalXTo(10, 0.5f);
        load.SetResult();
        _game.Run(1);

        Assert.Same(copy, again);
        // X is 10 from the new move, not 100 from the old one; the old delay would have put the
        // copy at (7, 0, 7).
        Parts.Equal((10f, Vector3.Zero, false), (again.Child("inner").LocalPosition.X, again.Position, resumed));

        async Task Resume()
        {
            await load.Task.For(copy);
            resumed = true;
        }
    }

    [Fact]
    public void A_recycled_copy_runs_its_hooks_after_those_of_objects_made_since_its_earlier_life()
    {
        var order = new List<string>();
        SceneObject copy = _template.CloneRecycled();
        copy.Recycle();
        _game.Step();
        // Made while the copy is out of the scene, so it is older than the copy's second life
        // though younger than its first.
        new SceneObject("later").Add(new Probe { OnHook = hook => order.Add("later " + hook) });
        SceneObject again = _template.CloneRecycled();
        again.Require<Probe>().OnHook = hook => order.Add("again " + hook);
        _game.Step();
        // The first step also ran create and first; clearing here leaves one ordinary frame to
        // compare.
        order.Clear();
        _game.Step();

        Assert.Same(copy, again);
        Assert.Equal(["later update", "again update", "later late", "again late"], order.Where(hook => hook is not "later fixed" and not "again fixed"));
    }

    [Fact]
    public void A_copy_laid_again_where_it_was_touched_is_touched_anew()
    {
        Probe head = new SceneObject("head").Add(new Collider { Radius = 1, Senses = true }).Object.Add(new Probe { Trace = [] });
        SceneObject copy = _template.CloneRecycled();
        copy.Position = Vector3.Zero;
        _game.Step(5);
        copy.Recycle();
        _game.Step(5);
        _template.CloneRecycled().Position = Vector3.Zero;
        _game.Step(5);

        // Two lines for ten steps in contact: a touch is told once when it begins, and recycling
        // the copy ends it, so the second laying counts as a new one.
        Assert.Equal(["touch ball", "touch ball"], head.Trace.Where(hook => hook.StartsWith("touch")));
    }

    [Fact]
    public void A_destroyed_copy_or_one_that_lost_its_shape_is_not_handed_out_again()
    {
        // Three copies that must not return: one destroyed after it was recycled, one given an
        // extra child, and one made by plain Clone.
        SceneObject destroyed = _template.CloneRecycled();
        destroyed.Recycle();
        destroyed.Destroy();
        SceneObject reshaped = _template.CloneRecycled();
        _ = new SceneObject("added", reshaped);
        reshaped.Recycle();
        SceneObject plain = _template.Clone();
        plain.Recycle();
        _game.Step();

        SceneObject fresh = _template.CloneRecycled();

        Parts.Equal((false, false, false), (destroyed.IsAlive, reshaped.IsAlive, plain.IsAlive));
        Assert.DoesNotContain(fresh, (SceneObject[])[destroyed, reshaped, plain]);
    }

    [Fact]
    public void Templates_of_one_shape_share_their_copies_and_one_built_ahead_wakes_only_when_handed_out()
    {
        // Built like the template, with a collider and a probe on the root and a probe on one
        // child, but with other names and values.
        var other = new SceneObject("other");
        other.Add(new Collider { Radius = 2 });
        other.Add<Probe>();
        new SceneObject("core", other) { LocalScale = new Vector3(4) }.Add<Probe>();
        SceneObject recycled = _template.CloneRecycled();
        recycled.Recycle();
        _game.Step();

        SceneObject shared = other.CloneRecycled();
        // The earlier copy is in use by "other" now, so two new ones are built and parked under an
        // object of their own.
        _template.StockRecycled(2);
        SceneObject parking = _game.Engine.Scene.Roots.Single(root => root.Name == "Recycled copies");
        // Taken before a copy is handed out, since a copy that is handed out may leave the parking
        // object.
        SceneObject[] ahead = [.. parking.Children];
        List<string> trace = _template.Require<Probe>().Trace;
        trace.Clear();
        _game.Step();
        // The stocked copies have been through a step without running their create hook.
        Assert.DoesNotContain("create", trace);

        SceneObject woken = _template.CloneRecycled();
        _game.Step();

        Assert.Same(recycled, shared);
        Parts.Equal(("other", 2f, new Vector3(4)), (shared.Name, shared.Require<Collider>().Radius, shared.Child("core").LocalScale));
        Assert.Equal(2, ahead.Length);
        Assert.Contains(woken, ahead);
        Assert.Equal(["create", "first"], trace.Where(hook => hook is "create" or "first"));
    }

    [Fact]
    public void Removing_a_component_keeps_the_others_in_order_and_costs_only_their_shorter_list()
    {
        var holder = new SceneObject("holder");
        Marker[] markers = [.. Enumerable.Range(0, 6).Select(_ => holder.Add<Marker>())];
        // The order covers the middle, the front and the end of the list: 0 2 3 4 5, then 0 2 3 5,
        // 2 3 5, 2 3 and at last only 2.
        var removals = new Queue<Marker>([markers[1], markers[4], markers[0], markers[5], markers[3]]);
        Component[] before = holder.Components.ToArray();

        // Allocation.Of runs its action repeatedly, so each run needs a marker of its own; the
        // queue must hold as many as there are runs, which is five.
        long bytes = Allocation.Of(() => removals.Dequeue().Remove());

        Assert.Equal<Component>([markers[2]], holder.Components.ToArray());
        Assert.Equal<Component>(markers, before);
        // Zero is ruled out, as a removal makes a new list; 48 bytes is the size of an array of
        // three references in 64-bit .NET.
        Assert.InRange(bytes, 1, 48);
    }

    private sealed class Marker : Component;
}
