/*
 * Plays matches in the three scenes and checks their clock, deaths and revivals, extra time,
 * spawners, camera, crown and respawns. Time passes only when a test steps, runs or settles the
 * game, so seconds and frames can be counted closely. Commands go in as UI events or direct calls,
 * and what the match announces is read from arena.Heard in the order it was told. The clock ticks
 * once right at the start, so the elapsed seconds run one ahead of the time played.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;
using WyrmArena.Platform;

using static WyrmArena.Tests.ListeningPage;

namespace WyrmArena.Tests.Modes;

public sealed class MatchRunTests
{
    /// <summary>
    /// Picks the countdown's events out of all those heard, whether to check their order or that
    /// there were none.
    /// </summary>
    private static readonly string[] CountDowns =
        [CtrEventEnum.ShowCountDown, CtrEventEnum.UpdateCountDown, CtrEventEnum.HideCountDown];

    [Fact]
    public void A_whole_match_runs_to_its_time_out_and_the_same_seed_repeats_it()
    {
        // Plays one match to its end and returns the final ranking as plain values, which outlive
        // the arena. Names, levels, kills and places are all compared, so a small divergence
        // anywhere in the run is likely to show.
        static List<(string, int, int, Vector3)> Play(int seed)
        {
            using var arena = new ArenaFixture(rivals: true, seed: seed);
            Assert.Equal(36, arena.Match.Roster.Snakes.DistinctBy(snake => snake.NickName).Count());
            arena.StartMatch();
            long start = arena.Game.Engine.Time.Frame;
            while (arena.Match.GameState == GameState.Start)
            {
                // Renewed before each step, so that the player cannot be eaten and the match ends
                // by its clock.
                arena.Player.Invincible = true;
                // The steering depends on the match clock alone, which makes it the same in both
                // plays.
                ArenaFixture.Send(UIEventEnum.TouchMove, new Vector2(MathF.Sin(arena.Match.CurTime), 1));
                arena.Game.Step();
            }

            // The match has 80 seconds, but the first is counted at the start, so 79 × 60 = 4740
            // frames remain, give or take two.
            Assert.InRange(arena.Game.Engine.Time.Frame - start, 79 * 60 - 2, 79 * 60 + 2);
            Assert.Equal(
                [
                    Told(CtrEventEnum.BossLevelUpdate, BossStageData.OfStage(1).BossLevel),
                    Told(CtrEventEnum.GameTimeUpdate, 79),
                    CtrEventEnum.GameRankUpdate,
                ],
                arena.Heard.Take(3));
            // The countdown opens at 4 and runs down to 1. No hide event is told when the match
            // ends in a result.
            Assert.Equal(
                [
                    Told(CtrEventEnum.ShowCountDown, 4), Told(CtrEventEnum.UpdateCountDown, 4),
                    Told(CtrEventEnum.UpdateCountDown, 3), Told(CtrEventEnum.UpdateCountDown, 2),
                    Told(CtrEventEnum.UpdateCountDown, 1),
                ],
                arena.HeardOf(CountDowns));
            // The clock shows 0 and the ranking is renewed before the result is told.
            Assert.Equal(
                [Told(CtrEventEnum.GameTimeUpdate, 0), CtrEventEnum.GameRankUpdate, Told(CtrEventEnum.GameResult, GameResultReason.TimeOut)],
                arena.Heard.TakeLast(3));
            Parts.Equal((80, 1), (arena.Match.ElapsedSeconds, arena.Match.PlayerInfoMode.GetItem(PlayerInfoMode.GameCount, 0)));
            Assert.Contains("guanqia_settle", arena.Game.Lines);
            List<SnakeRoleCtr> ranking = [.. arena.Match.Roster.Snakes];
            Assert.Equal(ranking.OrderByDescending(snake => snake.Level), ranking);
            Assert.DoesNotContain(ranking, snake => snake.SnakeRole.IsMoving);
            return [.. ranking.Select(snake => (snake.NickName, snake.Level, snake.Kill, snake.Object.Position))];
        }

        Assert.Equal(Play(seed: 7), Play(seed: 7));
    }

    [Fact]
    public void Play_begins_with_the_built_arena_in_the_oldest_generation_which_no_young_collection_copies()
    {
        using var arena = new ArenaFixture(rivals: true);
        arena.StartMatch();
        // Food appears only some time after the start, and it belongs to the objects that are
        // checked.
        arena.Game.RunUntil(() => arena.Match.Foods.Count > 0, what: "the food");
        arena.Game.Step();
        SceneObject[] built = [.. arena.Match.RoleList, .. arena.Match.Foods];
        // Guards against an almost empty list, with which the check below would prove little.
        Assert.True(built.Length > 100, $"Only {built.Length} objects were built.");
        // Objects in the highest generation are left alone by collections of the younger ones, so
        // these need not be copied during play.
        Assert.All(built, thing => Assert.Equal(GC.MaxGeneration, GC.GetGeneration(thing)));
    }

    [Theory]
    [InlineData(SceneNames.Game, 0)]
    [InlineData(SceneNames.Endless, 1)]
    [InlineData(SceneNames.Bounty, 2)]
    public void The_player_dies_revives_and_gives_up_and_only_the_first_answer_to_a_death_counts(string scene, int mode)
    {
        using var arena = new ArenaFixture(scene, rivals: true);
        arena.StartMatch();
        // Nobody has died yet, so this answer must be ignored; otherwise the match would end here.
        ArenaFixture.Send(UIEventEnum.GameNoRevive);
        arena.Game.Run(1.5f);
        arena.KillPlayer();
        // Extra time is no answer to a death. The match stays stopped, and the five seconds that
        // follow leave the elapsed time at 2: one tick at the start and one a second later.
        ArenaFixture.Send(UIEventEnum.GameAddGameTime, 20);
        arena.Game.Run(5);
        Parts.Equal((GameState.Stop, 2), (arena.Match.GameState, arena.Match.ElapsedSeconds));
        Assert.DoesNotContain(arena.Match.Roster.Snakes, snake => snake.IsPlayer || snake.SnakeRole.IsMoving);

        // The first revival settles the matter; neither the second nor the refusal after it may
        // have an effect.
        foreach (string answer in (string[])[UIEventEnum.GamePlayerRevive, UIEventEnum.GamePlayerRevive, UIEventEnum.GameNoRevive])
            ArenaFixture.Send(answer);
        Assert.Single(arena.Match.Roster.Snakes, snake => snake.IsPlayer);
        Assert.Equal(
            (true, 1.5f, true),
            (arena.Player.Invincible, arena.Player.SnakeRole.SpeedUp, arena.Player.RoleInfo!.IsShown));
        Assert.Empty(arena.Player.SnakeRole.Bodys);
        // The protection and the extra speed last three seconds from the revival: still there
        // after 2.9, gone after 3.0.
        arena.Game.Run(2.9f);
        Assert.True(arena.Player.Invincible);
        arena.Game.Run(0.1f);
        Parts.Equal((false, 1), (arena.Player.Invincible, arena.Player.SnakeRole.SpeedUp));

        arena.KillPlayer();
        // Now the refusal comes first, so there is one result and the late revival is ignored.
        foreach (string answer in (string[])[UIEventEnum.GameNoRevive, UIEventEnum.GameNoRevive, UIEventEnum.GamePlayerRevive])
            ArenaFixture.Send(answer);
        Assert.Equal(
            [
                Told(CtrEventEnum.GamePlayerDeath, mode, 0), Told(CtrEventEnum.GamePlayerDeath, mode, 1),
                Told(CtrEventEnum.GameResult, GameResultReason.BeEat),
            ],
            arena.HeardOf(CtrEventEnum.GamePlayerDeath, CtrEventEnum.GameResult));
        // The clock stood still during the first death: 2 seconds before it and 3 after the
        // revival make 5.
        Parts.Equal((GameState.Result, 5), (arena.Match.GameState, arena.Match.ElapsedSeconds));
        Assert.Single(arena.Match.Roster.Snakes, snake => snake.IsPlayer);
    }

    [Theory]
    [InlineData(SceneNames.Game, 0)]
    [InlineData(SceneNames.Bounty, 2)]
    public void Extra_time_counts_once_and_only_while_it_is_on_offer(string scene, int mode)
    {
        using var arena = new ArenaFixture(scene);
        (SDKManager.Instance.GameAddTimeCount, SDKManager.Instance.BountyAddTimeCount) = mode == 0 ? (2, 0) : (0, 2);
        // GameTime is read through TimedMatch, the type of the matches that run against a limit.
        var match = (TimedMatch)arena.Match;
        arena.StartMatch();
        // No extra time is on offer while the match runs, so neither event may change the clock or
        // end the play.
        ArenaFixture.Send(UIEventEnum.GameAddGameTime, 20);
        ArenaFixture.Send(UIEventEnum.GameCancelAddGameTime);
        arena.Game.RunUntil(() => match.GameState != GameState.Start, seconds: 80);
        Assert.Equal(
            [Told(CtrEventEnum.GameTimeUpdate, 0), Told(CtrEventEnum.GameAddGameTime, mode, 0), CtrEventEnum.HideCountDown],
            arena.Heard.TakeLast(3));

        // A revival does not answer the offer of time. Of the two gifts after it only the first
        // counts, giving a total of 80 + 5 = 85 with 5 seconds left.
        ArenaFixture.Send(UIEventEnum.GamePlayerRevive);
        ArenaFixture.Send(UIEventEnum.GameAddGameTime, 5);
        ArenaFixture.Send(UIEventEnum.GameAddGameTime, 5);
        Parts.Equal((85, 5, true), (match.GameTime, match.CurTime, arena.Player.SnakeRole.IsMoving));

        // The extra seconds run out and the second offer comes, told with a count of 1. Declining
        // it ends the match with a time out.
        arena.Game.RunUntil(() => match.GameState != GameState.Start);
        ArenaFixture.Send(UIEventEnum.GameCancelAddGameTime);
        Assert.Equal(
            [
                Told(CtrEventEnum.GameAddGameTime, mode, 1), CtrEventEnum.HideCountDown, CtrEventEnum.GameRankUpdate,
                Told(CtrEventEnum.GameResult, GameResultReason.TimeOut),
            ],
            arena.Heard.TakeLast(4));
    }

    [Fact]
    public void The_endless_match_counts_up_past_any_limit_with_a_faster_player()
    {
        using var arena = new ArenaFixture(SceneNames.Endless);
        arena.StartMatch();
        // Goes beyond the 80 seconds of a timed match. The tick at the start and one for each of
        // the 90 full seconds make 91.
        arena.Game.Run(90.5f);

        Assert.Equal([Told(CtrEventEnum.GameTimeUpdate, 91), CtrEventEnum.GameRankUpdate], arena.Heard.TakeLast(2));
        Assert.Equal(1.2f, arena.Player.SnakeRole.OutPropSpeedUp);
        // Without a limit there is nothing to count down to, and no boss level is announced
        // either.
        Assert.Empty(arena.HeardOf([.. CountDowns, CtrEventEnum.BossLevelUpdate]));
    }

    [Theory]
    [InlineData(SceneNames.Bounty, "")]
    [InlineData(
        SceneNames.Endless,
        $"{UIEventEnum.AddInitLevel} {UIEventEnum.UpInitLevel} {UIEventEnum.UpMagnetLevel} {UIEventEnum.UpSpeedLevel}")]
    public void The_other_scenes_do_not_answer_the_home_menu(string scene, string ownEvents)
    {
        using var arena = new ArenaFixture(scene);
        // Takes the names of the menu's events from the handlers that GamingManager itself
        // introduces. GetBaseDefinition drops those that override a method of a base class, which
        // the other matches may share. A handler added there later is checked without a change
        // here.
        IEnumerable<string> menuEvents =
            from method in typeof(GamingManager).GetMethods()
            where method.GetBaseDefinition().DeclaringType == typeof(GamingManager)
            where method.Name.EndsWith("UIEvent", StringComparison.Ordinal)
            select method.Name[..^"UIEvent".Length];

        bool IsAnswered(string name) => NamedMethods.Find(arena.Match.GetType(), name, "UIEvent") is not null;
        // The names are sorted, so a row must list its events in alphabetical order; an empty
        // string means that none is answered.
        Assert.Equal(ownEvents, string.Join(' ', menuEvents.Where(IsAnswered).Order()));
    }

    [Theory]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Bounty)]
    [InlineData(SceneNames.Endless)]
    public void The_start_waits_for_the_players_snake(string scene)
    {
        using var arena = new ArenaFixture(scene, built: false);
        ArenaFixture.Send(UIEventEnum.GameStart);
        // Advances the timers without stepping the game, so time passes for the match while the
        // snake is still not built.
        for (int step = 0; step < 200; step++)
            TimeManager.Instance.CheckTime();
        Assert.Equal(GameState.Read, arena.Match.GameState);

        // Once the snake is there, the start asked for earlier goes ahead by itself, with no
        // second event.
        arena.Game.Settle();

        Parts.Equal((GameState.Start, true), (arena.Match.GameState, arena.Player.SnakeRole.IsMoving));
    }

    [Theory]
    [InlineData(SceneNames.Game, "SnakeFood", TemplateNames.Food)]
    [InlineData(SceneNames.Bounty, "CoinFood", TemplateNames.Coin)]
    public void The_spawners_keep_the_arena_stocked_but_not_overfull(string scene, string name, string template)
    {
        using var arena = new ArenaFixture(scene, before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 50));
        // Keeps the player from eating, which would change the counts.
        arena.Player.Object.Require<Collider>().Enabled = false;
        LyingList foods = arena.Match.Foods;
        arena.StartMatch();
        arena.Game.Settle();
        // Of the 860 pieces, the last ten lie within 10 units of the centre on each axis.
        Parts.Equal((860, name), (foods.Count, foods[0].Name));
        Assert.All(foods.Skip(850), food => Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(food.Position), new Vector3(10))));
        // At level 50 the scale is 1.5, and the food lies at a height of 1.5 × 0.536 = 0.804.
        Parts.Equal((1.5f, 1.5f * 0.536f), (foods[0].LocalScale.X, foods[0].Position.Y));
        static Mesh? Look(SceneObject food) => food.Tree().Select(part => part.Get<Model>()?.Mesh).OfType<Mesh>().First();
        Assert.Same(Look(arena.Clone(template, default)), Look(foods[^1]));

        // Exactly 800 pieces are still enough, while 799 bring a refill up to 850.
        foreach ((int left, int refilled) in ((int, int)[])[(800, 800), (799, 850)])
        {
            while (foods.Count > left)
                foods.Remove(foods[^1]);
            arena.Game.Run(1);
            Assert.Equal(refilled, foods.Count);
        }

        // At one drop every ten seconds there would be about seven by now, so a count of 5 shows
        // the limit.
        arena.Game.Run(70);
        Assert.Equal(5, arena.Match.Props.Count);
        Assert.All(
            arena.Match.Props,
            prop => Assert.Equal(prop.Name, prop.Components.ToArray().OfType<PropItem>().Single().PropType.ToString()));
    }

    [Fact]
    public void A_pickup_of_any_kind_falls_every_ten_seconds_at_the_players_scale()
    {
        using var arena = new ArenaFixture(SceneNames.Endless, before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 50));
        // The player must not pick a prop up before the loop has seen it.
        arena.Player.Object.Require<Collider>().Enabled = false;
        arena.StartMatch();
        List<(int Frame, PropType Type)> drops = [];

        for (int frame = 0; drops.Count < 20; frame++)
        {
            arena.Game.Step();
            // Passes over the frames in which no prop lies in the arena.
            if (arena.Match.Props is not [SceneObject prop])
                continue;
            drops.Add((frame, prop.Require<PropItem>().PropType));
            Assert.Equal(arena.Player.SnakeRole.Scale, prop.LocalScale.X);
            Assert.Equal(arena.Player.SnakeRole.Scale * 0.536f, prop.Position.Y, 1e-4f);
            // Clearing the list lets the next drop show up alone, so that each is counted once.
            arena.Match.Props.Clear();
        }

        // Fixed steps of 20 ms fall a frame early or late against frames of 1/60 s.
        Assert.All(drops.Zip(drops.Skip(1)), pair => Assert.InRange(pair.Second.Frame - pair.First.Frame, 599, 601));
        // Twenty drops must bring up every type at least once; a type that never fell would be
        // missing here.
        Assert.Equal(Enum.GetValues<PropType>(), drops.Select(drop => drop.Type).Distinct().Order());
    }

    [Fact]
    public void The_camera_steps_back_from_the_size_shown_and_the_food_grows_with_it()
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 198));
        // Replaces the player's snake, after which the camera must still have a single CameraCtr.
        ArenaFixture.Send(UIEventEnum.ChangePlayerSkin);
        SceneObject food = arena.AddFood(TemplateNames.Food, new Vector3(0, 0, 150));
        Camera camera = arena.Match.Camera!;
        Assert.Single(camera.Object.Components.ToArray().OfType<CameraCtr>());

        arena.Player.AddExp();
        arena.Game.Step();
        Assert.Equal(31.005f, camera.OrthographicSize, 0.001f);
        // Takes the player from level 199 to 202. One step later the camera has only begun to move
        // back, and after a second it has arrived at 54.6.
        arena.Player.AddExp(3);
        arena.Game.Step();
        Assert.InRange(camera.OrthographicSize, 31.1f, 32);
        arena.Game.Run(1);

        // Interface cameras keep a size of their own; the others must all follow the main one.
        Assert.All(
            arena.Game.Engine.Scene.Cameras.Where(other => other.Subject != CameraSubject.Interface),
            shown => Assert.Equal(54.6f, shown.OrthographicSize, 0.001f));
        Parts.Equal((2, SoundNames.UpCamera), (food.LocalScale.X, Assert.Single(arena.Sounds)));
    }

    [Fact]
    public void Only_the_leader_wears_the_crown()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr rival = arena.AddRival(50, x: 100);
        // Evaluated anew at each call, so it reads the present state. A snake counts as crowned
        // only if its crown is active and holds one child.
        IEnumerable<SnakeRoleCtr> Crowned() =>
            arena.Match.Roster.Snakes.Where(snake => snake.Crown is { Active: true, Children.Count: 1 });
        arena.StartMatch();
        arena.Game.Run(1.5f);
        Assert.Equal([rival], Crowned());

        // Lifts the player to level 141, past the rival's 50; the crown moves once the ranking has
        // been renewed within the next second.
        arena.Player.AddExp(140);
        arena.Game.Run(1);
        Assert.Equal([arena.Player], Crowned());
    }

    [Fact]
    public void A_rival_comes_back_protected_at_its_own_level_scale_and_spacing_away_from_the_player()
    {
        // Without bought speed, the spacing comes out the same at every size.
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.Speed, 100));
        AISnakeRoleCtr victim = arena.AddRival(1, x: 50);
        // Grows the rival to level 300 before it is eaten, so the one that returns can be compared
        // with a big snake.
        victim.AddExp(299);
        // Puts the player into the quarter of negative X and positive Z, which the respawn points
        // must then avoid.
        arena.Player.Object.Position = new Vector3(-190, 0, 190);

        arena.Player.SnakeRole.AttackHead(victim.Object);
        arena.Game.Run(9.9f);
        Assert.Empty(arena.Match.Roster.Rivals);
        arena.Game.RunUntil(() => arena.Match.Roster.Rivals.Any(), seconds: 9.2f);

        AISnakeRoleCtr back = arena.Match.Roster.Rivals.Single();
        SnakeRole role = back.SnakeRole;
        // Name, level and skin are kept, but the body starts again with 4 segments.
        Assert.Equal(
            (victim.NickName, 300, victim.SnakeRole.SkinIndex, 4),
            (back.NickName, back.Level, role.SkinIndex, role.Bodys.Count));
        Assert.Equal(3.4f, back.Object.LocalScale.X, 0.001f);
        Parts.Equal((victim.SnakeRole.BodyGap, true, 1.5f), (role.BodyGap, back.Invincible, role.SpeedUp));
        // The points are random, so fifty are drawn. They lie on the diagonals, where X and Z are
        // equally large, between 58 and 193 from the middle on each axis.
        Assert.All(Enumerable.Range(0, 50).Select(_ => arena.Match.Rivals.RespawnPoint()), point =>
        {
            Assert.False(point is { X: < 0, Z: > 0 });
            Assert.Equal(MathF.Abs(point.X), MathF.Abs(point.Z), 0.001f);
            Assert.InRange(MathF.Abs(point.X), 58, 193);
        });
    }

    [Fact]
    public void Eaten_rivals_come_back_after_ten_to_twenty_seconds()
    {
        using var arena = new ArenaFixture();
        List<AISnakeRoleCtr> victims = [.. Enumerable.Range(1, 8).Select(i => arena.AddRival(1, x: 20 * i))];

        // All eight are eaten at the same moment, so their waiting times can be judged together.
        foreach (AISnakeRoleCtr victim in victims)
            arena.Player.SnakeRole.AttackHead(victim.Object);
        arena.Game.Run(9.9f);
        Assert.Empty(arena.Match.Roster.Rivals);
        // This completes 20 seconds, the longest wait, so everybody must be back. Names are sorted
        // because the order of return is not fixed.
        arena.Game.Run(10.1f);

        Assert.Equal(victims.Select(victim => victim.NickName).Order(), arena.Match.Roster.Rivals.Select(rival => rival.NickName).Order());
    }

    [Fact]
    public void A_respawn_that_falls_due_while_the_scene_is_being_left_is_dropped()
    {
        using var arena = new ArenaFixture();
        arena.Player.SnakeRole.AttackHead(arena.AddRival(1, x: 50).Object);

        // Closes the match while the respawn is still pending. The 20 seconds after it cover the
        // longest wait, so a rival that still came would be seen.
        arena.Match.OnClose();
        arena.Game.Run(20);

        Assert.Empty(arena.Match.Roster.Rivals);
    }
}
