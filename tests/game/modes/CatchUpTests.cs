/*
 * Checks how a match helps its rivals catch up with the player: it raises the farthest on a
 * schedule, pulls the leaders towards a player of high level, and turns rivals on the player. A
 * test sets levels and places by hand, runs the rule through CatchUp or by starting the match,
 * then reads Level or Behavior back. Rivals places them ever farther along one line, so an index
 * in its list also tells the order of distance. Raises that vary from run to run are checked as
 * ranges.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Modes;

public sealed class CatchUpTests
{
    /// <summary>
    /// A min and max of 0 mean that nobody is raised. The rows sit on both sides of the limits: in
    /// second 4 a player of level 90 brings a raise of 100 to 125 and one of 91 none, and at level
    /// 1000 in second 3 a start at level 10 brings a raise where a start at 9 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 4, 0, 0)]
    [InlineData(1, 10, 1, 2, 0, 0)]
    [InlineData(1, 10, 1, 3, 20, 45)]
    [InlineData(1, 90, 3, 4, 100, 125)]
    [InlineData(1, 91, 3, 4, 0, 0)]
    [InlineData(1, 200, 3, 4, 0, 0)]
    [InlineData(1, 201, 3, 3, 110, 135)]
    [InlineData(1, 600, 3, 2, 0, 0)]
    [InlineData(1, 1000, 600, 1, 0, 0)]
    [InlineData(1, 1000, 600, 2, 40, 120)]
    [InlineData(9, 1000, 700, 3, 0, 0)]
    [InlineData(10, 1000, 700, 3, 110, 135)]
    public void The_five_farthest_rivals_are_raised_by_the_schedule(
        int startLevel, int level, int rivalLevel, int second, int min, int max)
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, startLevel));
        // One point of experience is one level, so the difference lands the player exactly on the
        // level of the row.
        arena.Player.AddExp(level - startLevel);
        // Six rivals are one more than the rule raises, which leaves the nearest to show that it
        // is passed over.
        List<AISnakeRoleCtr> nearestFirst = Rivals(arena, Enumerable.Repeat(rivalLevel, 6));

        arena.Match.CatchUp.CheckPlayerLevel(second);

        Assert.Equal(rivalLevel, nearestFirst[0].Level);
        Assert.All(nearestFirst[1..], rival => Assert.InRange(rival.Level - rivalLevel, min, max));
    }

    [Theory]
    [InlineData(SceneNames.Game, 700, 0, 1.2f)]
    [InlineData(SceneNames.Game, 701, 1, 1.2f)]
    [InlineData(SceneNames.Endless, 1000, 2, 2)]
    public void The_leaders_keep_up_with_a_player_beyond_the_cap_without_growing_longer(
        string scene, int level, int raised, float maxPace)
    {
        using var arena = new ArenaFixture(scene);
        arena.Player.AddExp(level - 1);
        // The rival of level 1200 is ahead of the player in all three rows and must stay as it is;
        // the other three trail by 200.
        List<AISnakeRoleCtr> rivals = Rivals(arena, [1200, level - 200, level - 200, level - 200]);
        arena.Match.Roster.Rank();

        arena.Match.CatchUp.CheckAdditionalPlayer();

        Assert.Equal(1200, rivals[0].Level);
        // With a gap of 200, the raise lies between 0.7 × 200 = 140 and 200 × 1.2 = 240, or 400 in
        // the endless match.
        Assert.All(rivals[1..(1 + raised)], rival => Assert.InRange(rival.Level - (level - 200), 140, 200 * maxPace));
        Assert.All(rivals[(1 + raised)..], rival => Assert.Equal(level - 200, rival.Level));
        // A raise changes the level alone: a rival lifted from 501 to 641 or more still has 4
        // segments.
        Assert.All(rivals, rival => Assert.Equal(4, rival.SnakeRole.Bodys.Count));
    }

    [Theory]
    [InlineData(SceneNames.Game, 1.2f)]
    [InlineData(SceneNames.Endless, 2)]
    public void The_leaders_pace_ranges_from_seven_tenths_of_the_gap_to_the_factor_of_the_match(string scene, float maxPace)
    {
        using var arena = new ArenaFixture(scene);
        arena.Player.AddExp(999);
        List<AISnakeRoleCtr> rivals = Rivals(arena, [800, 800]);
        List<float> paces = [];

        for (int round = 0; round < 15; round++)
        {
            // Puts the player 200 above the higher rival again, since the last round has closed
            // the gap. If the rivals went from 800 to 1040 and 940, the player goes to 1240 and
            // the gaps are 200 and 300.
            arena.Player.AddExp(rivals.Max(rival => rival.Level) + 200 - arena.Player.Level);
            arena.Match.Roster.Rank();
            // Gaps and levels are copied before the call, because the call changes the levels they
            // are taken from.
            int[] gaps = [.. rivals.Select(rival => arena.Player.Level - rival.Level)];
            int[] levels = [.. rivals.Select(rival => rival.Level)];
            arena.Match.CatchUp.CheckAdditionalPlayer();
            // The added 1 makes up for levels being whole numbers. Over a gap of 200 it is worth
            // 0.005, which the 0.01 of slack at the upper bound covers.
            paces.AddRange(rivals.Select((rival, i) => (rival.Level - levels[i] + 1f) / gaps[i]));
        }

        Assert.All(paces, pace => Assert.InRange(pace, 0.7f, maxPace + 0.01f));
        // Of the 30 paces, the highest must come within 0.3 of the factor; otherwise a rule that
        // stayed near 0.7 would pass as well.
        Assert.InRange(paces.Max(), maxPace - 0.3f, maxPace + 0.01f);
    }

    /// <summary>
    /// Index 0 is the nearest of nine and so not among the eight farthest. Index 8 is one level
    /// above the player and cannot be eaten, which leaves 1 to 7. From level 400 on, none is sent.
    /// </summary>
    [Theory]
    [InlineData(399, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(400, new int[0])]
    public void Those_of_the_eight_farthest_rivals_that_the_player_could_eat_are_sent_to_it(int level, int[] sent)
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, level));
        List<AISnakeRoleCtr> rivals = Rivals(arena, [.. Enumerable.Repeat(level, 8), level + 1]);

        arena.Match.CatchUp.AILookPlayer();

        Assert.Equal(
            sent,
            rivals.Where(rival => rival.Behavior == AISnakeBehavior.LookPlayer).Select(rival => rivals.IndexOf(rival)));
    }

    // In a line, each pair of rivals stands as far off on either side; a whole crowd on one circle stands as far off as each
    // other, and a sort that keeps no order muddles so many equals, where one of a few may keep them by chance.
    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3, 4, 6, 7, 8 })]
    [InlineData(true, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void Of_rivals_as_far_off_as_each_other_those_ranked_first_count_as_the_farther(bool wholeCrowd, int[] sent)
    {
        using var arena = new ArenaFixture();
        Vector3 player = arena.Player.Object.Position;
        (float X, float Z)[] places = wholeCrowd
            ? [.. OnOneCircle().Take(RivalSpawner.RivalCount)]
            : [.. new float[] { -40, 100, 40, 20, -60, -20, 60, 80, -80 }.Select(x => (x, 0f))];
        // In the line, indices 3 and 5 tie at 20 units as the nearest pair, and only one of them
        // fits among the eight. The one added first counts as farther, so 5 is left out.
        List<AISnakeRoleCtr> rivals = [.. places.Select(place => arena.AddRival(1, player.X + place.X, player.Z + place.Z))];

        arena.Match.CatchUp.AILookPlayer();

        Assert.Equal(
            sent, rivals.Where(rival => rival.Behavior == AISnakeBehavior.LookPlayer).Select(rival => rivals.IndexOf(rival)));
    }

    // The 36 points of whole numbers 65 from the centre: 65² = 16² + 63² = 25² + 60² = 33² + 56² = 39² + 52².
    private static IEnumerable<(float X, float Z)> OnOneCircle() =>
        (from leg in new (int A, int B)[] { (0, 65), (16, 63), (25, 60), (33, 56), (39, 52) }
         from turned in new (int A, int B)[] { leg, (leg.B, leg.A) }
         from sign in new (int X, int Z)[] { (1, 1), (-1, 1), (1, -1), (-1, -1) }
         select ((float)(turned.A * sign.X), (float)(turned.B * sign.Z))).Distinct();

    // A rival stands 100 units across and the rest of the squared distance along.
    [Theory]
    [InlineData(SceneNames.Endless, 3501, 3600, 20000, true)]
    [InlineData(SceneNames.Endless, 3501, 3600, 20001, false)]
    [InlineData(SceneNames.Endless, 3501, 3501, 10000, false)]
    [InlineData(SceneNames.Endless, 3500, 3600, 10000, false)]
    [InlineData(SceneNames.Game, 3501, 3600, 10000, false)]
    public void Stronger_rivals_nearby_chase_a_veteran_of_the_endless_match(
        string scene, int level, int rivalLevel, int squaredDistance, bool chases)
    {
        using var arena = new ArenaFixture(scene, before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, level));
        Vector3 player = arena.Player.Object.Position;
        // For 20000 this gives 100 along, and for 20001 about 100.005, so the two rows stand just
        // inside and just outside the reach.
        float along = MathF.Sqrt(squaredDistance - 100 * 100);
        AISnakeRoleCtr rival = arena.AddRival(rivalLevel, player.X + 100, player.Z + along);
        // Makes sure that rounding in the root has not moved the rival over the limit, and that
        // Tool.Distance gives the square of the distance.
        Assert.Equal(squaredDistance, Tool.Distance(rival.Object.Position, player));

        arena.StartMatch();

        Assert.Equal(chases, rival.Behavior == AISnakeBehavior.ChasingPlayer);
    }

    [Fact]
    public void The_seconds_ranking_and_search_for_the_farthest_rivals_allocate_nothing()
    {
        // At level 300 the player cannot eat the rivals of level 400. The eight farthest are
        // indices 2 to 9, and without 3 and 9 the six expected below remain.
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 300));
        List<AISnakeRoleCtr> rivals = Rivals(arena, [5, 400, 5, 400, 5, 5, 5, 5, 5, 400]);
        // The expected order comes from a stable sort, so Rank must also keep equal levels in
        // their order. It is built before the measurement, as LINQ itself allocates.
        SceneObject[] ranked = [.. arena.Match.RoleList.OrderByDescending(head => head.Require<SnakeRoleCtr>().Level)];

        long bytes = Allocation.Of(() =>
        {
            arena.Match.Roster.Rank();
            arena.Match.Roster.UpdateRoleInfoData();
            arena.Match.CatchUp.AILookPlayer();
        });

        Assert.Equal(0, bytes);
        Assert.Equal(ranked, arena.Match.RoleList);
        Assert.Equal(
            [2, 4, 5, 6, 7, 8],
            rivals.Where(rival => rival.Behavior == AISnakeBehavior.LookPlayer).Select(rival => rivals.IndexOf(rival)));
    }

    /// <summary>
    /// Rivals stand 20 units apart, at x = 20, 40, 60 and so on, in the order of the levels given.
    /// </summary>
    private static List<AISnakeRoleCtr> Rivals(ArenaFixture arena, IEnumerable<int> levels) =>
        [.. levels.Select((level, i) => arena.AddRival(level, x: 20 * (i + 1)))];
}
