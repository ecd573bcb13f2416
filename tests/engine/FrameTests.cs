/*
 * Checks what happens within a frame and how scene objects live through it: the order of phases,
 * failures, loading, cloning, changes of parent, destruction and the saving of preferences. A
 * Probe writes each hook it receives into its Trace and can run OnHook at that moment, so many
 * tests set up probes, step the game and compare traces. Errors the game logs are checked through
 * ExpectError. New objects join the running game's scene by themselves, so the TestGame must be
 * made before them.
 */
using WyrmArena.Engine.Storage;

namespace WyrmArena.Tests.Engine;

public sealed class FrameTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        // The first frame of a game runs no fixed step, so it is got out of the way to have one in
        // the frame under test.
        _game.Step();
        Probe probe = new SceneObject("probe").Add<Probe>();
        _game.Engine.Post(() => probe.Trace.Add("message"));
        Tween.Delay(probe, 0, () => probe.Trace.Add("tween"));
        // Asked for before the frame begins, yet the probe still goes through every phase and is
        // destroyed only at the end.
        probe.Object.Destroy();
        _game.Step();
        Assert.Equal(["create", "message", "first", "fixed", "update", "tween", "late", "destroyed"], probe.Trace);
    }

    [Theory]
    [InlineData(1, true, 500, 600)]
    [InlineData(0, true, 0, 600)]
    [InlineData(1, false, 0, 0)]
    public void Fixed_steps_follow_scaled_time_and_updates_follow_frames(float scale, bool active, int steps, int updates)
    {
        Probe probe = new SceneObject("probe") { Active = active }.Add<Probe>();
        _game.Engine.Time.Scale = scale;
        _game.Run(10);
        // Ten seconds give 600 updates at 60 frames a second and 500 fixed steps at 50 a second. A
        // scale of 0 stops only the fixed steps, while an inactive object gets neither.
        Parts.Equal((steps, updates), (probe.Trace.Count(hook => hook == "fixed"), probe.Trace.Count(hook => hook == "update")));
    }

    [Fact]
    public void A_failing_hook_tween_or_awaited_step_is_logged_and_the_frame_goes_on()
    {
        static async Task FailLater()
        {
            // Without the yield the task would already have failed by the time Detach receives it.
            await Task.Yield();
            throw new InvalidOperationException("awaited");
        }

        Probe faulty = new SceneObject("faulty").Add<Probe>();
        // Set after Add, so the create hook has already passed and the first failure comes from
        // "first".
        faulty.OnHook = hook => throw new InvalidOperationException(hook);
        Probe sound = new SceneObject("sound").Add<Probe>();
        Tween.Delay(sound, 0, () => throw new InvalidOperationException("tweened"));
        FailLater().Detach();
        _game.Step();

        // There is no "fixed" here because this is the game's first frame.
        Assert.Equal(["create", "first", "update", "late"], sound.Trace);
        Array.ForEach([": first", ": update", ": late", ": tweened", ": awaited"], _game.ExpectError);
    }

    [Fact]
    public void Loads_finish_later_in_order_and_not_for_a_destroyed_waiter()
    {
        _game.Assets.Replacements["text"] = "hello";
        List<string> resumed = [];
        // A load that yields null adds the bare name, which is how the missing asset shows up as
        // "d".
        async Task Wait(SceneObject owner, Task<string?> load) => resumed.Add(owner.Name + await load.For(owner));

        Task<string?> load = _game.Engine.Assets.Load<string>("text").Task;
        SceneObject[] owners = [new("a"), new("b"), new("c")];
        Array.ForEach(owners, owner => Wait(owner, load).Detach());
        Wait(new SceneObject("d"), _game.Engine.Assets.Load<string>("missing").Task).Detach();
        // Destroyed while it waits, so its continuation must never run, though the load it shares
        // with the others succeeds.
        owners[1].DestroyNow();
        Assert.Empty(resumed);

        _game.Step();
        // The waiters of one load resume in the order they began to wait. Where "d" falls among
        // them is left open, as it waits for another load.
        Assert.Equal(["ahello", "chello"], resumed.Where(line => line != "d"));
        Assert.Contains("d", resumed);
        _game.ExpectError("\"missing\": there is no such asset");
    }

    [Fact]
    public void A_clone_is_complete_when_it_wakes_and_refers_to_its_own_parts()
    {
        var outsider = new SceneObject("outsider");
        var source = new SceneObject("source");
        // One reference points into the tree and one, on the child, out of it. The copy must
        // redirect the first to its own child and leave the second alone.
        source.Add(new Probe { Friend = new SceneObject("child", source) { Active = false } });
        source.Child("child").Add(new Probe { Friend = outsider });

        SceneObject copy = source.Clone();

        Assert.Same(copy.Child("child"), copy.Require<Probe>().Friend);
        Assert.Same(outsider, copy.Child<Probe>("child").Friend);
        Assert.False(copy.Child("child").Active);
        // The source had already woken when it was cloned and its trace comes along, so the copy's
        // own waking is the second entry.
        Assert.Equal(["create", "create"], copy.Require<Probe>().Trace);
    }

    [Fact]
    public void A_tree_can_be_cloned_into_itself_and_with_a_reference_to_a_destroyed_part()
    {
        var source = new SceneObject("source");
        SceneObject gone = source.Add(new Probe { Friend = new SceneObject("gone", source) }).Friend!;
        gone.DestroyNow();

        // The copy is put inside the tree being copied, so the copying must not run on into its
        // own result.
        SceneObject copy = source.Clone(source);

        Assert.Equal([source, copy], source.Tree());
        // The destroyed friend is no longer part of the tree and has no counterpart in the copy,
        // so the reference stays as it was.
        Assert.Same(gone, copy.Require<Probe>().Friend);
    }

    [Fact]
    public void A_child_that_destroys_itself_as_it_wakes_or_is_hidden_does_not_cost_its_sibling_the_hook()
    {
        var source = new SceneObject("source");
        Probe first = new SceneObject("first", source).Add<Probe>();
        Probe second = new SceneObject("second", source).Add<Probe>();

        // The clone carries this hook too. While it wakes it is the last root, so its own first
        // child is found and destroyed, not the source's. Later calls may find nothing, hence the
        // null check.
        first.OnHook = _ => _game.Engine.Scene.Roots[^1].Find("first")?.DestroyNow();
        Assert.True(source.Clone().Child<Probe>("second").IsRunning);

        // Now the source's own child destroys itself on being hidden, and the second must still be
        // told to stop.
        first.OnHook = _ => first.Object.DestroyNow();
        source.Active = false;
        Assert.False(second.IsRunning);
    }

    [Fact]
    public void A_destroyed_object_cannot_be_moved_and_what_is_added_to_it_does_not_outlive_the_frame()
    {
        var parent = new SceneObject("parent");
        (SceneObject gone, SceneObject kept) = (new("gone", parent), new("kept", parent));
        gone.DestroyNow();

        // Moving a destroyed object must neither throw nor bring it back into the scene.
        gone.SiblingIndex = 0;
        gone.SetParent(null);
        Probe late = gone.Add<Probe>();
        var orphan = new SceneObject("orphan", gone);
        _game.Step();

        Assert.Equal([parent, kept], parent.Tree());
        // The two objects left are parent and kept. What was added to the destroyed one is gone
        // after the step, and its probe did not even wake.
        Parts.Equal((false, false, 2), (late.IsAlive, orphan.IsAlive, _game.Engine.Scene.ObjectCount));
        Assert.Empty(late.Trace);
    }

    [Fact]
    public void A_child_can_leave_its_parent_without_moving()
    {
        var parent = new SceneObject("parent") { Position = new Vector3(5, 0, 0), LocalScale = new Vector3(2) };
        parent.Face(Vector3.UnitX);
        var child = new SceneObject("child", parent) { LocalPosition = Vector3.UnitZ };
        // The child stood one unit ahead of a parent that is scaled by 2 and faces X, so its place
        // is 5 + 2 = 7. On leaving, it must take over the parent's turn of 90 degrees and its
        // scale.
        child.SetParent(null, keepWorldPlace: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(7, 0, 0), child.Position), 1e-4);
        Assert.Equal(90, child.EulerAngles.Y, 1e-2);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(40)]
    public void The_roots_keep_their_order_as_objects_take_parents_leave_them_and_die(int movesBetweenLooks)
    {
        var holder = new SceneObject("holder");
        List<SceneObject> expected = [];
        // A fixed seed makes each case repeat the same moves.
        var random = new Random(movesBetweenLooks);
        for (int move = 1; move <= 600; move++)
        {
            SceneObject[] loose = [.. expected];
            SceneObject[] parked = [.. holder.Children];
            // When the case drawn has nothing to work on, its guard fails and the default adds a
            // new object instead.
            switch (random.Next(4))
            {
                case 0 when parked.Length > 0:
                    SceneObject back = parked[random.Next(parked.Length)];
                    back.SetParent(null);
                    // An object that leaves its parent joins the roots at the end, not at its
                    // former place.
                    expected.Add(back);
                    break;
                case 1 when loose.Length > 0:
                    SceneObject leaving = loose[random.Next(loose.Length)];
                    leaving.SetParent(holder);
                    expected.Remove(leaving);
                    break;
                case 2 when loose.Length > 0:
                    SceneObject dying = loose[random.Next(loose.Length)];
                    dying.DestroyNow();
                    expected.Remove(dying);
                    // A destroyed root stays listed until the frame ends, so anyone who walks the
                    // roots must check IsAlive.
                    Assert.Contains(dying, _game.Engine.Scene.Roots);
                    break;
                default:
                    expected.Add(new SceneObject($"loose {move}"));
                    break;
            }

            // Leaves out the holder, which is a root too, and the dead that no frame has swept
            // away yet.
            if (move % movesBetweenLooks == 0)
                Assert.Equal(expected, _game.Engine.Scene.Roots.Where(root => root.IsAlive && root.Name.StartsWith("loose ")));
            if (move % 97 == 0)
            {
                _game.Step();
                Assert.All(_game.Engine.Scene.Roots, root => Assert.True(root.IsAlive));
            }
        }

        Assert.Same(expected[^1], _game.Engine.Scene.Find(expected[^1].Name));
    }

    [Fact]
    public void A_frames_writes_are_saved_together_and_again_after_a_failure()
    {
        var store = new FlakyStore { Fails = true };
        using var game = new TestGame(store: store);
        game.Engine.Preferences.Set("coins", 5);
        game.Engine.Preferences.Set("name", "龙");
        game.Run(20);
        // Twenty seconds of failed saving must cost one error, not one for each attempt.
        Assert.Single(game.Errors);
        game.ExpectError("cannot be saved");

        store.Fails = false;
        game.Run(20);
        // A single save with both values: nothing was lost while the store failed, and nothing is
        // written again once it is saved.
        Assert.Equal([2], store.SavedCounts);
        Parts.Equal((7, "none"), (game.Engine.Preferences.GetInt("name", 7), game.Engine.Preferences.GetText("coins", "none")));
    }

    private sealed class FlakyStore : IPreferenceStore
    {
        public bool Fails { get; set; }

        public List<int> SavedCounts { get; } = [];

        public Dictionary<string, object> Read() => [];

        /// <summary>
        /// The throw happens while the argument is worked out, so a failed write adds no count.
        /// </summary>
        public void Write(IReadOnlyDictionary<string, object> values) =>
            SavedCounts.Add(Fails ? throw new IOException("disk full") : values.Count);
    }
}
