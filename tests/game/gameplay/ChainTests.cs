/*
 * Tests the chain of segments behind a snake's head: its length and scale, how it grows, follows
 * the head's path, survives cuts and changes skin. Most tests build an arena, call Release to set
 * the snakes moving, advance the game by Run or Step, and then compare segment places with the
 * head's. A segment's place follows from its Index, BodyGap and Speed, while PositionHistory,
 * which records points and reads them back by age, is tested on its own.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Tests.Gameplay;

public sealed class ChainTests
{
    /// <summary>
    /// The first three scales fit 1 + 0.008 * level, such as 1.208 at level 26. Level 700 would
    /// give 6.6, so that row pins the upper limit of 6, as the last two rows pin the limit of 50
    /// segments.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1.008f)]
    [InlineData(26, 9, 1.208f)]
    [InlineData(300, 50, 3.4f)]
    [InlineData(700, 50, 6)]
    public void The_start_level_sets_the_length_and_a_scale_that_shows_once_the_match_starts(int level, int length, float scale)
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, level));
        SnakeRole role = arena.Player.SnakeRole;

        Assert.Equal(length, role.Bodys.Count);
        // Segments start 1.3 apart behind the head, so a chain of 4 ends at -5.2.
        Assert.Equal(-1.3f * length, role.Bodys[^1].Object.Position.Z, 0.001f);
        // Until the match starts the tail keeps scale one, whatever the level.
        Parts.Equal((SnakeTags.Tail, Vector3.One), (role.Bodys[^1].Object.Tag, role.Bodys[^1].Object.LocalScale));

        arena.StartMatch();
        Assert.Equal(scale, role.Bodys[0].Object.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Growth_doubles_one_index_and_stops_at_fifty_segments()
    {
        using var arena = new ArenaFixture();
        SnakeRole role = arena.AddRival(1, x: 50, length: 5).SnakeRole;

        // Seven segments reach only index 5, because two of them share index 3.
        role.AddLength(2);
        Assert.Equal([0, 1, 2, 3, 3, 4, 5], role.Bodys.Select(segment => segment.Index));

        role.SnakeRoleCtr!.AddExp(1000);
        Assert.Equal(50, role.Bodys.Count);
        // Assert.Single also fails if growth leaves an old tail behind among the body segments.
        Assert.Equal(SnakeTags.Tail, Assert.Single(role.Bodys, segment => segment.BodyType == BodyType.Tail).Object.Tag);
    }

    [Fact]
    public void The_stick_steers_the_head_and_the_chain_retraces_its_path()
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 40));
        SnakeRole role = arena.Player.SnakeRole;
        arena.Release();
        arena.Game.Run(2);
        // The head goes one more step along Z in the frame that receives the stick, and turns
        // after it, so the corner lies one Speed ahead of the present place.
        float corner = role.Object.Position.Z + role.Speed;

        ArenaFixture.Send(UIEventEnum.TouchMove, new Vector2(0.3f, 0));
        arena.Game.Step();
        // Letting go of the stick must not stop the turn or the movement: the head still covers
        // 200 full steps along X, though the stick was pushed only 0.3.
        ArenaFixture.Send(UIEventEnum.TouchUp, Vector2.Zero);
        arena.Game.Step(200);

        Assert.Equal(200 * role.Speed, role.Object.Position.X, 0.01f);
        // After 200 steps the whole chain has passed the corner, so a segment that cut across it
        // would show a different Z.
        Assert.All(role.Bodys, segment => Assert.Equal(corner, segment.Object.Position.Z, 0.01f));
        Assert.All(role.Bodys, segment => Assert.Equal(1, segment.Object.Forward.X, 0.01f));
        Assert.Equal(role.BodyGap * role.Speed, role.Bodys[2].Object.Position.X - role.Bodys[3].Object.Position.X, 0.01f);
        // The recorded path is trimmed to roughly the chain's length instead of growing with the
        // distance travelled.
        Assert.InRange(role.PositionList.Count, role.BodyGap * 11, role.BodyGap * 13);
    }

    // Segments that share an index share a place, and each index further back is one gap further behind the head.
    [Fact]
    public void A_chain_that_grew_and_was_cut_on_the_way_keeps_each_segment_where_its_index_puts_it()
    {
        using ArenaFixture arena = WithCutter(startLevel: 40, out SnakeRole cutter);
        SnakeRole role = arena.Player.SnakeRole;
        arena.Game.Run(2);
        role.AddLength(3);
        arena.Game.Step(30);
        // The cut falls two places before the tail, after growth has shifted the indices, and the
        // chain then grows again from what is left.
        cutter.AttackBody(role.Bodys[^3].Object);
        role.AddLength(1);
        arena.Game.Step(200);

        // Makes sure the scenario did produce a segment whose index differs from its place;
        // otherwise the check below would prove nothing about shared indices.
        Assert.Contains(true, role.Bodys.Select((segment, place) => segment.Index != place));
        float Lag(SnakeBody segment) =>
            role.Object.Position.Z - segment.Object.Position.Z - role.BodyGap * segment.Index * role.Speed;
        // Lag takes away the distance that the index accounts for, so what remains must be the
        // same for the whole chain.
        Assert.All(role.Bodys, segment => Assert.Equal(Lag(role.Bodys[0]), Lag(segment), 0.01f));
    }

    [Fact]
    public void A_bare_head_moves_and_regrows_even_when_it_was_cut_during_a_bulge()
    {
        using ArenaFixture arena = WithCutter(startLevel: 29, out SnakeRole cutter);
        SnakeRole role = arena.Player.SnakeRole;
        arena.Player.AddExp();
        arena.Game.Step(10);
        // Confirms that the bulge is under way, so the cut that follows really interrupts it.
        Assert.Contains(role.Bodys, segment => segment.Object.LocalScale.X > role.Scale + 0.8f);

        cutter.AttackBody(role.Bodys[3].Object);
        arena.Game.Step(5);
        // Cutting at place 0 removes the whole chain and leaves the head alone.
        cutter.AttackBody(role.Bodys[0].Object);
        arena.Game.Run(1);
        Assert.Empty(role.Bodys);

        for (int length = 1; length <= 3; length++)
        {
            arena.Player.AddExp(5);
            arena.Game.Run(1);
            Assert.Equal(length, role.Bodys.Count);
            // The lower bound rules out a segment stuck on the head, the upper one a segment left
            // behind where it was created.
            Assert.All(role.Bodys, segment => Assert.InRange(role.Object.Position.Z - segment.Object.Position.Z, 0.5f, 6));
            // The comparison is exact, so no remainder of a bulge may stay in the scale.
            Assert.All(role.Bodys, segment => Assert.Equal(role.Scale, segment.Object.LocalScale.X));
        }
    }

    [Fact]
    public void The_history_keeps_its_order_when_its_ring_wraps_and_grows()
    {
        var history = new PositionHistory(Vector3.Zero);
        for (int i = 1; i <= 2000; i++)
        {
            history.Record(new Vector3(i));
            // A count below one still keeps the newest point, 300. The later 1700 points join it,
            // which gives the 1701 expected below, newest first.
            if (i == 300)
                history.Keep(-7);
        }

        Assert.Equal(
            Enumerable.Range(300, 1701).Reverse(),
            Enumerable.Range(0, history.Count).Select(age => (int)history[age].X));
        // An age beyond the oldest point returns the oldest one instead of failing.
        Assert.Equal(300, history[9999].X);
    }

    [Fact]
    public void A_history_started_on_a_ring_given_back_holds_only_its_own_points_and_the_one_that_gave_it_fails()
    {
        var spares = new SpareRings();
        var ended = PositionHistory.Start(Vector3.Zero, spares);
        for (int i = 1; i <= 700; i++)
            ended.Record(new Vector3(i));
        ended.GiveBack(spares);

        // The 700 earlier points are positive and the new ones negative, so a leftover from the
        // former owner would show up in the values read back.
        var history = PositionHistory.Start(new Vector3(-1), spares);
        history.Record(new Vector3(-2));

        Parts.Equal((2, -2f, -1f, -1f), (history.Count, history[0].X, history[1].X, history[500].X));
        // A history that has given its ring back must throw on Record, or it could write into
        // points that now belong to another.
        Assert.Throws<IndexOutOfRangeException>(() => ended.Record(Vector3.One));
    }

    [Fact]
    public void A_snake_wears_its_latest_stage_even_when_an_earlier_one_loads_later()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr elder = arena.AddRival(1, x: 50);
        AISnakeRoleCtr rival = arena.AddRival(1, x: 100);
        // The elder gains the same 199 in total that the rival will, so the rival's final stage is
        // loaded beforehand and its earlier stage is the one that arrives late.
        elder.AddExp(199);
        arena.Game.Settle();

        rival.AddExp(49);
        rival.AddExp(150);
        arena.Game.Settle();
        rival.AddExp(5);

        Assert.Equal([false, false, true, false], rival.SnakeRole.Skins.Select(model => model.Active));
        Mesh? MeshOf(BodyType kind) => SkinStages.MeshOf(arena.Clone(TemplateNames.StageMesh(kind, 2), default));
        // Meshes are compared by reference and by segment kind, so a tail wearing the body's mesh
        // fails too.
        Assert.All(rival.SnakeRole.Bodys, segment => Assert.Same(MeshOf(segment.BodyType), SkinStages.MeshOf(segment.Object)));
    }

    [Fact]
    public void Moving_allocates_nothing()
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 100));
        arena.Release();
        // Runs first so that work done only at the start of movement stays out of the measurement.
        arena.Game.Run(1);
        StateBase moving = arena.Player.SnakeRole.StateController.CurrState!;

        Assert.Equal(0, Allocation.Of(() =>
        {
            for (int frame = 0; frame < 2000; frame++)
                moving.OnUpdate();
        }));
    }

    // The player's chain, released, beside a rival that can cut it anywhere.
    private static ArenaFixture WithCutter(int startLevel, out SnakeRole cutter)
    {
        // The tests call AttackBody directly, without the comparison of levels that a touch goes
        // through, so a rival at level 1 can cut a chain at level 40. The caller has to dispose
        // the returned arena.
        var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, startLevel));
        cutter = arena.AddRival(1, x: 100).SnakeRole;
        arena.Release();
        return arena;
    }
}
