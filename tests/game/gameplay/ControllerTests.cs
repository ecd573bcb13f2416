/*
 * Plays short matches in an ArenaFixture and checks what snakes gain from food, experience,
 * pickups and bought upgrades, how rivals choose their moves, and what the label shows. A test
 * stores bought settings through the fixture's before argument, because they have to be in place
 * when the player is made, then feeds a controller directly or through a sent event. It steps the
 * game by exact frames, sixty to the second, and reads levels, chains, effects and sounds. Each
 * case builds and disposes its own arena, so test cases share only the constant FarAway.
 */
using WyrmArena.Content;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Tests.Gameplay;

public sealed class ControllerTests
{
    /// <summary>
    /// Food laid here is handed straight to EatFood, so a bite falls on the frame a test chooses
    /// and not when a snake happens to reach it.
    /// </summary>
    private static readonly Vector3 FarAway = new(0, 0, 150);

    /// <summary>
    /// Food without a dropper's level is worth 1 level outside bounty matches, and dropped food 3.
    /// The bounty labels fit 3.5 per level reached, cut to a whole number: 4 levels gained make
    /// level 5, and 17.5 shows as $17.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Game, true, null, 1, "Lv2", SoundNames.EatFood)]
    [InlineData(SceneNames.Game, true, "900", 3, "Lv4", SoundNames.EatFood)]
    [InlineData(SceneNames.Game, false, "900", 3, "Lv4", null)]
    [InlineData(SceneNames.Endless, true, "9501", 3, "Lv4", SoundNames.EatFood)]
    [InlineData(SceneNames.Bounty, true, null, 4, "$17", SoundNames.EatCoin)]
    [InlineData(SceneNames.Bounty, true, "30", 4, "$17", SoundNames.EatCoin)]
    [InlineData(SceneNames.Bounty, true, "2000", 6, "$24", SoundNames.EatCoin)]
    [InlineData(SceneNames.Bounty, true, "9501", 11, "$42", SoundNames.EatCoin)]
    [InlineData(SceneNames.Bounty, false, null, 1, "$7", null)]
    [InlineData(SceneNames.Bounty, false, "2000", 3, "$14", null)]
    public void What_a_food_is_worth_depends_on_the_match_the_eater_and_the_dropper(
        string scene, bool isPlayer, string? dropperLevel, int levels, string label, string? sound)
    {
        using var arena = new ArenaFixture(scene);
        SnakeRoleCtr snake = isPlayer ? arena.Player : arena.AddRival(1, x: 50);
        Vector3 ahead = snake.Object.Position + new Vector3(0, 0.5f, 6);
        SceneObject food = dropperLevel is null
            ? arena.AddFood(arena.Match.Rules.FoodTemplate, ahead)
            : arena.AddFood(TemplateNames.DroppedCoins, ahead, dropperLevel);

        arena.Release();
        arena.Game.RunUntil(() => !food.IsAlive, seconds: 2);

        // The chain gains one segment for every five levels reached. Eleven levels gained make
        // level 12, so the count is 4 + 12 / 5 = 6.
        Parts.Equal((1 + levels, 4 + (1 + levels) / 5), (snake.Level, snake.SnakeRole.Bodys.Count));
        Assert.Equal(label, snake.RoleInfo!.Child<UiText>("box/lv").Text);
        // SingleOrDefault throws on a second sound, so this also checks that one bite plays at
        // most one. A rival's bite is silent, hence the null rows.
        Assert.Equal(sound, arena.Sounds.SingleOrDefault());
    }

    [Fact]
    public void Each_bite_pulses_the_label_from_where_it_stands_and_the_last_pulse_leaves_it_at_rest()
    {
        using var arena = new ArenaFixture();
        PlayerSnakeRoleCtr player = arena.Player;
        SceneObject box = player.RoleInfo!.Child("box");
        List<float> seen = [];
        // The bites fall just before samples 0, 3, 21 and 27, so only the second and fourth pulses
        // have the 12 frames they need to finish.
        foreach (int frames in new[] { 3, 18, 6, 20 })
        {
            player.EatFood(arena.AddFood(arena.Match.Rules.FoodTemplate, FarAway), showEffect: false);
            for (int i = 0; i < frames; i++)
            {
                arena.Game.Step();
                seen.Add(MathF.Round(box.LocalScale.X, 3));
            }
        }

        // Up to 1.3 in 6 frames and back in 6, easing out: the first pulse is cut short at 1.225 and the next climbs on from
        // there; the third is bitten again at its peak and the fourth holds it there for its first half.
        Parts.Equal((1.225f, 1.248f, 1.3f, 1.208f), (seen[2], seen[3], seen[8], seen[9]));
        // Sample 14 is the twelfth frame of the second pulse and sample 26 the sixth of the third,
        // its peak. The fourth pulse starts at 1.3, so it has nothing to climb until sample 32,
        // and reaches rest at sample 38.
        Assert.Equal([1, 1.3f, 1.3f, 1.3f, 1], [seen[14], seen[26], seen[27], seen[32], seen[38]]);
        Assert.All(seen[38..], scale => Assert.Equal(1, scale));
    }

    [Fact]
    public void Catch_up_lengthens_a_snake_half_as_fast_or_not_at_all_and_reports_every_level()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr rival = arena.AddRival(1, x: 50);
        List<int> reported = [];
        // Subscribed before any experience is given, since the first call already raises the level
        // 29 times and each of those has to be reported.
        rival.LevelUpHandle += (level, _) => reported.Add(level);

        rival.FuZhuAddExp(29);
        rival.FuZhuNoLengthAddExp(70);

        Assert.Equal(Enumerable.Range(2, 99), reported);
        // At level 30 the usual rule would give 4 + 30 / 5 = 10 segments. Half as fast gives 4 +
        // 30 / 10 = 7, and the next 70 levels add none.
        Assert.Equal(7, rival.SnakeRole.Bodys.Count);
        Assert.All(
            [rival.Object, rival.RoleInfo!, rival.SnakeRole.Bodys[^1].Object],
            part => Assert.Equal(1.8f, part.LocalScale.X, 0.001f));
        Assert.Equal(8, rival.SnakeRole.BodyGap);
    }

    /// <summary>
    /// The gain per bought level tapers: 0.0015 each up to the row for 50, but about 0.0012 on
    /// average at 120 and 0.00075 at 300.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0015f)]
    [InlineData(50, 0.075f)]
    [InlineData(120, 0.145f)]
    [InlineData(300, 0.2253f)]
    public void The_bought_speed_helps_the_player_and_the_rivals_a_little_less(int bought, float bonus)
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.Speed, bought));

        Assert.Equal(bonus, arena.Player.SnakeRole.LevelSpeedUp, 1e-6f);
        // The 0.02 is taken off without stopping at zero, so with one level bought a rival's bonus
        // is -0.0185.
        Assert.Equal(bonus - 0.02f, arena.AddRival(1, x: 50).SnakeRole.LevelSpeedUp, 1e-6f);
    }

    // The step is min(bonus + pickup factor × 0.16 × (1 + 0.85 × growth), 1): a level-700 snake has grown by 5.
    [Theory]
    [InlineData(1, 1, false, 0.0015f + 0.16f * 1.0068f)]
    [InlineData(1, 1, true, 0.0015f + 1.2f * 0.16f * 1.0068f)]
    [InlineData(700, 1, false, 0.0015f + 0.16f * 5.25f)]
    [InlineData(700, 300, true, 1)]
    public void The_speed_up_pickup_adds_a_fifth_to_the_step_and_no_step_passes_one(
        int startLevel, int bought, bool speedUp, float step)
    {
        // The fixture takes a single before action, so the two stored settings are applied one
        // after the other inside it.
        using var arena = new ArenaFixture(before: game =>
        {
            ArenaFixture.Stored(PlayerInfoMode.InitLevel, startLevel)(game);
            ArenaFixture.Stored(PlayerInfoMode.Speed, bought)(game);
        });
        if (speedUp)
            arena.Player.EatPropEvent(PropType.SpeedUp, null);
        arena.Game.Settle();

        // At level 700 the first bonus gives 0.0015 + 0.84 = 0.8415. In the last row 0.2253 + 1.2
        // × 0.84 comes to about 1.233 and is held at 1.
        Assert.Equal(step, arena.Player.SnakeRole.Speed, 1e-5f);
    }

    /// <summary>
    /// The frames are counted from the first pickup. A second shield or magnet is refused in
    /// silence, while a second speed-up still plays its sound, hence two, yet ends no later.
    /// </summary>
    [Theory]
    [InlineData(PropType.Shield, 1, 90, 1)]
    [InlineData(PropType.Magnet, 10, 90, 1)]
    [InlineData(PropType.Magnet, 30, 60, 1)]
    [InlineData(PropType.SpeedUp, 1, 120, 2)]
    public void A_second_pickup_does_not_extend_the_first(PropType type, int startLevel, int frames, int sounds)
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, startLevel));
        arena.Match.PlayerInfoMode.SetItem(PlayerInfoMode.Magnet, 6);
        PlayerSnakeRoleCtr player = arena.Player;
        // One check serves the three kinds of pickup, as a case takes only one kind. The speed
        // factor rests at 1 and rises to 1.2.
        bool IsPowered() => player.Invincible || player.Magnet || player.SnakeRole.SpeedUp > 1;
        int parts = player.Object.Children.Count;

        player.EatPropEvent(type, null);
        arena.Game.Step(30);
        // The effect may hang under the player or stand apart as Adsorb, so either one counts as
        // shown.
        Assert.True(player.Object.Children.Count > parts || player.Adsorb.Exists());
        player.EatPropEvent(type, null);
        // With the 30 frames already run this reaches frame frames - 1, the last powered one. The
        // single step after it must end the power.
        arena.Game.Step(frames - 31);
        Assert.True(IsPowered());
        arena.Game.Step();
        Assert.False(IsPowered());

        // A further second gives the effect time to go, and would let a late sound or a leftover
        // aura show up.
        arena.Game.Run(1);
        Assert.Equal(Enumerable.Repeat(SoundNames.EatProp, sounds), arena.Sounds);
        Assert.Equal(parts, player.Object.Children.Count);
        Assert.Empty(arena.CopiesOf(TemplateNames.MagnetAura));
    }

    // Bought magnet level 6 from start level 10 gives pickups of 1.5 s, level 100 of 20.3 s; a bought magnet lasts 10 s.
    [Theory]
    [InlineData(6, true, false, 630)]
    [InlineData(6, false, true, 630)]
    [InlineData(100, true, false, 1218)]
    public void A_magnet_lasts_until_the_latest_end_asked_for(int magnetLevel, bool pickUpFirst, bool pickUpAfter, int frames)
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 10));
        arena.Match.PlayerInfoMode.SetItem(PlayerInfoMode.Magnet, magnetLevel);
        arena.StartMatch();
        PlayerSnakeRoleCtr player = arena.Player;
        // The expected frames are counted from here. The bought magnet comes at frame 30 and lasts
        // 600, so it ends at 630. A pickup of level 100 taken at frame 0 ends later, at 1218, and
        // wins.
        long started = arena.Game.Engine.Time.Frame;

        if (pickUpFirst)
            player.EatPropEvent(PropType.Magnet, null);
        arena.Game.Step(30);
        ArenaFixture.Send(UIEventEnum.AddMagnet);
        arena.Game.Step(30);
        // This pickup at frame 60 would end at 150, well before 630, so it is refused and must not
        // shorten the bought magnet.
        if (pickUpAfter)
            Assert.False(player.EatPropEvent(PropType.Magnet, null));
        // Now at frame 120, past frame 90 where the short first pickup would have ended by itself.
        arena.Game.Step(60);
        Assert.True(player.Magnet && player.Adsorb.Exists());

        arena.Game.RunUntil(() => !player.Magnet, seconds: 30);
        Assert.Equal(frames, arena.Game.Engine.Time.Frame - started, tolerance: 1);
        Assert.Empty(arena.CopiesOf(TemplateNames.MagnetAura));
    }

    [Fact]
    public void The_magnet_sweeps_a_circle_that_grows_with_the_snake_once_a_second()
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 62));
        arena.AddFood(TemplateNames.Food, new Vector3(14, 0, 0));
        arena.AddFood(TemplateNames.DroppedFood(1), new Vector3(-14, 0, 0), "5");
        SceneObject outOfReach = arena.AddFood(TemplateNames.Food, new Vector3(0, 0, 18));

        arena.Player.OutMagnetStatr();
        arena.Game.Step();
        // Foods 14 away on either side are taken on the first frame, and the one 18 away is left.
        Assert.Equal([outOfReach], arena.Match.Foods);
        // The plain food gives 1 level and the dropped one 3, so 62 becomes 66.
        Assert.Equal(66, arena.Player.Level);

        // The food is within reach from now on, but stays for 59 more frames because the next
        // sweep comes 60 frames after the first.
        outOfReach.Position = new Vector3(0, 0, 10);
        arena.Game.Step(59);
        Assert.Single(arena.Match.Foods);
        arena.Game.Step();
        Assert.Empty(arena.Match.Foods);
    }

    [Fact]
    public void At_most_four_eat_effects_show_at_a_time()
    {
        using var arena = new ArenaFixture();
        List<SceneObject> foods = [.. Enumerable.Range(0, 6).Select(_ => arena.AddFood(TemplateNames.Food, FarAway))];

        // Six bites fall within one frame, so their effects would overlap if nothing limited them.
        foods.ForEach(food => arena.Player.EatFood(food, showEffect: true));
        arena.Game.Settle();

        Assert.Equal(4, arena.CopiesOf(TemplateNames.Devour).Count);
        arena.Game.Run(1);
        Assert.Empty(arena.CopiesOf(TemplateNames.Devour));
    }

    [Fact]
    public void A_food_eaten_from_anywhere_takes_only_itself_off_the_arena_and_the_rest_keep_their_order()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr eater = arena.AddRival(1, x: -150, z: -150);
        // A plain list kept in step with the arena's own serves as the model that the order is
        // compared with.
        List<SceneObject> laid = [.. Enumerable.Range(0, 300).Select(_ => arena.AddFood(TemplateNames.Food, FarAway))];

        // Many more are eaten than laid, so that the list's holes outnumber its foods and are closed up; the oldest few lie out of
        // every snake's way, as in a match, so that closing up moves only what lies behind the first hole.
        const int Untouched = 5;
        for (int round = 0; round < 12; round++)
        {
            for (int bite = 0; bite < 50; bite++)
            {
                // The stride scatters the bites, and the offset keeps the first five out of it. In
                // round 0, bite 8 finds 292 foods and takes 5 + 296 % 287 = 14. The list never
                // falls below 100 foods, so the divisor stays positive.
                SceneObject food = laid[Untouched + (bite * 37 + round * 11) % (laid.Count - Untouched)];
                laid.Remove(food);
                eater.EatFood(food, showEffect: false);
            }

            laid.AddRange(Enumerable.Range(0, round * 10).Select(_ => arena.AddFood(TemplateNames.Food, FarAway)));
            Assert.Equal(laid, arena.Match.Foods);
            // The start moves on by 13 a round, so that stretches and single places are read from
            // different parts of the list.
            int start = round * 13 % laid.Count;
            Assert.Equal(laid.Skip(start).Take(100), arena.Match.Foods.Stretch(start, Math.Min(100, laid.Count - start)));
            Parts.Equal((laid[start], laid[^1]), (arena.Match.Foods[start], arena.Match.Foods[^1]));
        }

        // Each of the 600 foods counts for exactly one level, on top of the first.
        Assert.Equal(1 + 12 * 50, eater.Level);
    }

    [Fact]
    public void A_rival_finds_food_and_eats_it()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr rival = arena.AddRival(1, x: 50);
        arena.Release();
        arena.Game.Run(2);
        // With no food laid the rival has nothing to head for, so the later change of level can
        // only come from the row of food.
        Assert.Equal(AISnakeBehavior.Idle, rival.Behavior);

        for (int i = 0; i < 20; i++)
            arena.AddFood(TemplateNames.Food, new Vector3(80 + 5 * i, 0, 0));

        arena.Game.RunUntil(() => rival.Level > 1, seconds: 20);
        Parts.Equal((AISnakeBehavior.Idle, null), (rival.Behavior, rival.Target));
    }

    /// <summary>
    /// A looking rival goes on while it is over 30 away and not above the player's level, but gives
    /// up on a level-400 player. A chasing one needs a player above level 3500 and a level no lower
    /// than the player's.
    /// </summary>
    [Theory]
    [InlineData(AISnakeBehavior.LookPlayer, 10, 10, 31, true)]
    [InlineData(AISnakeBehavior.LookPlayer, 10, 10, 29, false)]
    [InlineData(AISnakeBehavior.LookPlayer, 10, 11, 31, false)]
    [InlineData(AISnakeBehavior.LookPlayer, 400, 10, 31, false)]
    [InlineData(AISnakeBehavior.ChasingPlayer, 3501, 3501, 29, true)]
    [InlineData(AISnakeBehavior.ChasingPlayer, 3501, 3500, 29, false)]
    [InlineData(AISnakeBehavior.ChasingPlayer, 3500, 3600, 29, false)]
    public void A_rival_heads_for_the_current_player_while_the_rule_holds(
        AISnakeBehavior behavior, int playerLevel, int level, float distance, bool goesOn)
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, playerLevel));
        AISnakeRoleCtr rival = arena.AddRival(level, distance);
        // The old player is moved off the X axis before the skin change. A rival still following
        // it would turn towards Z instead of straight back along X.
        arena.Player.Object.Position = FarAway;
        ArenaFixture.Send(UIEventEnum.ChangePlayerSkin);

        rival.Behavior = behavior;
        arena.Game.Step();

        Assert.Equal(
            goesOn ? (behavior, -Vector3.UnitX) : (AISnakeBehavior.Idle, Vector3.Zero),
            (rival.Behavior, rival.SnakeRole.MovePos));
    }

    [Fact]
    public void The_label_shows_the_titles_as_the_leaderboards_arrive()
    {
        using var arena = new ArenaFixture();
        (RankPageEnum Board, int Place)[] places =
            [(RankPageEnum.Endless, 0), (RankPageEnum.Bounty, 1), (RankPageEnum.Day, 1), (RankPageEnum.Kill, 3)];

        foreach ((RankPageEnum board, int place) in places)
        {
            // As many better entries as the place go ahead of the player's own, so place is a
            // zero-based index: 3 means fourth.
            IEnumerable<RankeItemData> ahead = Enumerable.Repeat(new RankeItemData { uid = "other", score = 9 }, place);
            var own = new RankeItemData { uid = "me", score = 1, isSelf = true };
            RankDataManager.Instance.Store(board, new RemoteRankData { list = [.. ahead, own] });
        }

        arena.Game.Settle();
        // Day comes before Endless although Endless arrived first. Second place in Bounty and
        // fourth in Kill add no icon here.
        Assert.Equal(
            [GameContent.Sprite("Icon/Title/Day/1"), GameContent.Sprite("Icon/Title/Endless/0")],
            arena.Player.RoleInfo!.Child("box/rankbox").Children
                .Where(slot => slot.Active)
                .Select(slot => slot.Require<UiImage>().Sprite));
    }
}
