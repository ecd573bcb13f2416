/*
 * Tests what follows when a snake's head meets another head, a body, food, a pickup or the arena's
 * edge. Some tests place the objects and step the game, but most call Touch, which hands a
 * collider straight to the snake's TriggerEvent, so distance plays no part. Two theories take
 * their rows from HeadsOn and BodyTouches, whose builders HeadOn and BodyTouch also compose the
 * display names. The arena has to be released before contacts count, since an idle snake takes no
 * food.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Gameplay;

public sealed class ContactRuleTests
{
    /// <summary>
    /// This enum and the three below must stay public, because public theory methods and row tables
    /// use them in their signatures.
    /// </summary>
    public enum Snake
    {
        Player,
        Rival,
    }

    /// <summary>
    /// Shielded is applied by setting Invincible on the snake before the arena is released.
    /// </summary>
    public enum Guard
    {
        Bare,
        Shielded,
    }

    public enum Fate
    {
        Lives,
        Dies,
    }

    /// <summary>
    /// Read from two facts after a touch: Cut means that the owner lost segments, Rebound that the
    /// toucher's MovePos was turned back, and Nothing that neither happened.
    /// </summary>
    public enum Outcome
    {
        Nothing,
        Cut,
        Rebound,
    }

    /// <summary>
    /// A shield only protects its holder and does not weaken it: a shielded rival at level 10 still
    /// kills an equal one, while a shielded player survives a rival at level 11 without killing it.
    /// On equal levels the player wins against a rival, but two rivals both die.
    /// </summary>
    public static TheoryDataRow<Snake, int, Guard, Guard, Fate, Fate>[] HeadsOn =>
    [
        HeadOn(Snake.Player, 10, Guard.Bare, Guard.Bare, Fate.Lives, Fate.Dies),
        HeadOn(Snake.Player, 9, Guard.Bare, Guard.Bare, Fate.Lives, Fate.Dies),
        HeadOn(Snake.Player, 11, Guard.Bare, Guard.Bare, Fate.Dies, Fate.Lives),
        HeadOn(Snake.Player, 11, Guard.Shielded, Guard.Bare, Fate.Lives, Fate.Lives),
        HeadOn(Snake.Player, 10, Guard.Bare, Guard.Shielded, Fate.Lives, Fate.Lives),
        HeadOn(Snake.Rival, 10, Guard.Bare, Guard.Bare, Fate.Dies, Fate.Dies),
        HeadOn(Snake.Rival, 9, Guard.Bare, Guard.Bare, Fate.Lives, Fate.Dies),
        HeadOn(Snake.Rival, 10, Guard.Shielded, Guard.Bare, Fate.Lives, Fate.Dies),
        HeadOn(Snake.Rival, 9, Guard.Bare, Guard.Shielded, Fate.Lives, Fate.Lives),
    ];

    /// <summary>
    /// A shield prevents the cut but not the rebound, as the player's row at level 11 shows. Equal
    /// levels allow a cut, except when a rival touches the player's body, where nothing happens.
    /// </summary>
    public static TheoryDataRow<Snake, Snake, int, Guard, Outcome>[] BodyTouches =>
    [
        BodyTouch(Snake.Player, Snake.Rival, 10, Guard.Bare, Outcome.Cut),
        BodyTouch(Snake.Player, Snake.Rival, 10, Guard.Shielded, Outcome.Nothing),
        BodyTouch(Snake.Player, Snake.Rival, 11, Guard.Shielded, Outcome.Rebound),
        BodyTouch(Snake.Rival, Snake.Player, 9, Guard.Bare, Outcome.Cut),
        BodyTouch(Snake.Rival, Snake.Player, 9, Guard.Shielded, Outcome.Nothing),
        BodyTouch(Snake.Rival, Snake.Player, 10, Guard.Bare, Outcome.Nothing),
        BodyTouch(Snake.Rival, Snake.Player, 11, Guard.Bare, Outcome.Rebound),
        BodyTouch(Snake.Rival, Snake.Rival, 10, Guard.Bare, Outcome.Cut),
        BodyTouch(Snake.Rival, Snake.Rival, 10, Guard.Shielded, Outcome.Nothing),
        BodyTouch(Snake.Rival, Snake.Rival, 11, Guard.Bare, Outcome.Rebound),
    ];

    // The first snake is at level 10 in every case.
    [Theory]
    [MemberData(nameof(HeadsOn))]
    public void When_heads_meet_the_stronger_lives_and_equal_levels_go_to_the_player(
        Snake first, int rivalLevel, Guard guard, Guard rivalGuard, Fate fate, Fate rivalFate)
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 10));
        SnakeRoleCtr snake = first == Snake.Player ? arena.Player : arena.AddRival(10, x: 50);
        // With length 0 the rival has no segments, so the first snake can only meet its head.
        AISnakeRoleCtr rival = arena.AddRival(rivalLevel, x: 100, length: 0);
        (snake.Invincible, rival.Invincible) = (guard == Guard.Shielded, rivalGuard == Guard.Shielded);
        arena.Release();

        // The rival is moved next to the other head only after the release, when contacts count.
        rival.Object.Position = snake.Object.Position + new Vector3(0, 0, 2);
        arena.Game.Step(2);

        Assert.Equal(fate, FateOf(snake));
        Assert.Equal(rivalFate, FateOf(rival));
        // A kill is credited even to a snake that dies in the same contact, so two equal rivals
        // end with one kill each.
        Assert.Equal(rivalFate == Fate.Dies ? 1 : 0, snake.Kill);
        Assert.Equal(fate == Fate.Dies ? 1 : 0, rival.Kill);
    }

    // A snake that is not the player's is at level 10, and so is the player's unless it owns the body.
    [Theory]
    [MemberData(nameof(BodyTouches))]
    public void A_head_cuts_a_weaker_body_and_rebounds_off_a_stronger_one(
        Snake toucher, Snake owned, int ownerLevel, Guard ownerGuard, Outcome outcome)
    {
        bool ownerIsPlayer = owned == Snake.Player;
        using var arena =
            new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, ownerIsPlayer ? ownerLevel : 10));
        // In all rows the toucher stands at a lower X than the owner, which is why a rebound is
        // expected along -X below.
        SnakeRoleCtr snake = toucher == Snake.Player ? arena.Player : arena.AddRival(10, x: -50);
        SnakeRoleCtr owner = ownerIsPlayer ? arena.Player : arena.AddRival(ownerLevel, x: 50);
        owner.Invincible = ownerGuard == Guard.Shielded;
        arena.Release();
        // Counted before the touch, because a cut shortens the same list.
        int length = owner.SnakeRole.Bodys.Count;

        // Touching the last segment is the smallest possible cut, and any drop in the count
        // reveals it.
        Touch(snake, owner.SnakeRole.Bodys[^1].Object);

        Assert.Equal(outcome == Outcome.Cut, owner.SnakeRole.Bodys.Count < length);
        Assert.Equal(outcome == Outcome.Rebound ? -Vector3.UnitX : Vector3.Zero, snake.SnakeRole.MovePos);
        // Cutting a body is not a kill.
        Assert.Equal(0, snake.Kill);
    }

    [Fact]
    public void A_rebound_locks_the_steering_and_further_rebounds_for_a_moment_and_makes_a_rival_wait()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr rival = arena.AddRival(1, x: 100);
        // Two stronger snakes stand on either side of the rival, so the sign of MovePos tells
        // which of them it last rebounded from.
        SceneObject segment = arena.AddRival(9, x: 50).SnakeRole.Bodys[1].Object;
        SceneObject otherSide = arena.AddRival(9, x: 150).SnakeRole.Bodys[1].Object;
        arena.Release();

        Touch(rival, segment);
        Assert.Equal(180, rival.CurTime);
        // Nine steps after the rebound the lock still holds: neither the steering nor the second
        // touch may change the direction away from the first segment.
        arena.Game.Step(9);
        rival.MoveRotaDown(Vector3.UnitZ);
        Touch(rival, otherSide);
        Assert.Equal(Vector3.UnitX, rival.SnakeRole.MovePos);

        // The tenth step ends the lock, after which steering works and a new rebound is accepted.
        arena.Game.Step();
        rival.MoveRotaDown(Vector3.UnitZ);
        Assert.Equal(Vector3.UnitZ, rival.SnakeRole.MovePos);
        Touch(rival, otherSide);
        Assert.Equal(-Vector3.UnitX, rival.SnakeRole.MovePos);
    }

    [Fact]
    public void Food_dropped_by_segments_beyond_the_rim_lands_on_it_and_the_head_drops_where_it_died()
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 10));
        SnakeRole victim = arena.AddRival(7, x: 50, length: 4).SnakeRole;
        arena.Release();
        // Moves the head and all segments to X = 203, past the rim at 200, and leaves their other
        // coordinates alone.
        foreach (SceneObject part in victim.Bodys.Select(segment => segment.Object).Prepend(victim.Object))
            part.Position = part.Position with { X = 203 };
        // The tail is left out because it drops no food.
        int bodies = victim.Bodys.Count(segment => segment.BodyType == BodyType.Body);

        Touch(arena.Player, victim.Object);

        // The segments' foods come first and are pulled back to 200; the head's food comes last
        // and stays at 203.
        Assert.Equal(
            [.. Enumerable.Repeat(200f, bodies), 203f],
            arena.Match.Foods.Select(food => food.Position.X));
    }

    /// <summary>
    /// With 8 segments, a hit at place 5 removes places 5 to 7. The two body segments become food
    /// and the tail does not; five segments stay, the last of them a new tail sharing index 3 with
    /// its neighbour. A hit at place 1 would leave one segment, and the chain vanishes entirely.
    /// </summary>
    [Theory]
    [InlineData(5, 2, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(2, 5, new[] { 0, 0 })]
    [InlineData(1, 6, new int[0])]
    public void A_cut_turns_the_rest_into_food_once_and_leaves_a_new_tail(int place, int foods, int[] indices)
    {
        using var arena = new ArenaFixture(before: ArenaFixture.Stored(PlayerInfoMode.InitLevel, 10));
        SnakeRole victim = arena.AddRival(7, x: 50, length: 8).SnakeRole;
        arena.Release();
        (SceneObject hit, SceneObject next) = (victim.Bodys[place].Object, victim.Bodys[place + 1].Object);

        Touch(arena.Player, hit);
        // This segment was already cut off by the first touch, so touching it must add no food and
        // shorten nothing.
        Touch(arena.Player, next);

        Assert.Equal(indices, victim.Bodys.Select(segment => segment.Index));
        // Food from a body carries its dropper's level, here 7, as its name.
        Assert.Equal(
            Enumerable.Repeat(("7", SnakeTags.BodyFood), foods),
            arena.Match.Foods.Select(food => (food.Name, food.Tag)));
        // TakeLast yields nothing for an empty chain, so the row that leaves no segments passes
        // here.
        Assert.All(victim.Bodys.TakeLast(1), tail => Assert.Equal(SnakeTags.Tail, tail.Object.Tag));
    }

    [Fact]
    public void The_foods_that_a_kill_leaves_share_one_text_of_their_droppers_level()
    {
        using var arena = new ArenaFixture();
        SnakeRole victim = arena.AddRival(450, x: 50, length: 8).SnakeRole;
        arena.Release();

        // Called directly to bypass the comparison of levels; by a touch the player could not kill
        // a snake at level 450.
        arena.Player.SnakeRole.AttackHead(victim.Object);

        string[] names = [.. arena.Match.Foods.Where(food => food.Tag == SnakeTags.BodyFood).Select(food => food.Name)];
        // Sharing can only be shown with at least two foods.
        Assert.True(names.Length > 1);
        // Equal text is not enough: the names must be one and the same string object.
        Assert.All(names, name => Parts.Equal(("450", true), (name, ReferenceEquals(name, names[0]))));
    }

    [Fact]
    public void Two_heads_that_reach_one_victim_kill_it_once()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr victim = arena.AddRival(1, x: 50);
        AISnakeRoleCtr[] killers = [arena.AddRival(9, x: 100), arena.AddRival(9, x: 150)];
        arena.Release();

        // The second touch finds the victim already dead and must have no effect.
        foreach (AISnakeRoleCtr killer in killers)
            Touch(killer, victim.Object);

        Assert.Equal(1, killers.Sum(killer => killer.Kill));
        // Three body segments and the head leave four foods; a second death would leave more.
        Assert.Equal(4, arena.Match.Foods.Count);
        arena.Match.GameStop();
        // Idle snakes do not fight on, so the long run that follows brings no new kills, and
        // exactly one snake under the victim's name must be in the roster at its end.
        arena.Match.Roster.ChangeAllRoleState(SnakeStateEnum.Idle);
        arena.Game.Run(20);
        Assert.Single(arena.Match.Roster.Snakes, snake => snake.NickName == victim.NickName);
    }

    [Fact]
    public void A_food_or_a_pickup_goes_to_one_snake_only_and_to_none_that_stands_idle()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr[] rivals = [arena.AddRival(1, x: 50), arena.AddRival(1, x: 100)];
        SceneObject food = arena.AddFood(TemplateNames.Food, new Vector3(0, 0, 100));
        SceneObject shield = arena.Clone(nameof(PropType.Shield), new Vector3(0, 0, 150));
        shield.Add(new PropItem { PropType = PropType.Shield });
        arena.Match.Props.Add(shield);
        // The rival is still idle, so the food has to remain for the player, who touches it first
        // after the release.
        Touch(rivals[0], food);

        arena.Release();
        foreach (SnakeRoleCtr snake in (SnakeRoleCtr[])[arena.Player, .. rivals])
        {
            Touch(snake, food);
            Touch(snake, shield);
        }

        // The player comes first in the roster and gained both one level and the shield; the
        // rivals touched the same objects afterwards and got nothing.
        Assert.Equal(
            [(2, true), (1, false), (1, false)],
            arena.Match.Roster.Snakes.Select(snake => (snake.Level, snake.Invincible)));
        Assert.Empty(arena.Match.Foods.Concat(arena.Match.Props));
        // Both objects leave the match's lists at once, but they are given this time to disappear
        // from the scene.
        arena.Game.Run(0.6f);
        Assert.False(food.IsAlive || shield.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_head_beyond_the_edge_rebounds_once(bool isMoving)
    {
        using var arena = new ArenaFixture();
        SceneObject head = arena.Player.Object;
        head.Position = new Vector3(200.4f, 0, 0);
        head.Face(Vector3.UnitX);
        // This step comes before any release: even an idle head is put back on the rim at 200.
        arena.Game.Step();
        Assert.Equal(200, head.Position.X);

        if (isMoving)
            arena.Release();
        arena.Game.Step(31);

        // The head must have turned to within 10 degrees of straight inward, an X between about -1
        // and -0.985.
        Assert.InRange(head.Forward.X, -1.001f, -MathF.Cos(float.DegreesToRadians(10)));
        // A released snake has also left the rim, while an idle one turns on the spot.
        Assert.Equal(isMoving, head.Position.X < 196);
        // A second rebound would leave another copy of the collision effect.
        Assert.Single(arena.CopiesOf(TemplateNames.Collision));
    }

    [Fact]
    public void The_dead_player_is_hidden_with_its_label_and_effects_and_reported_once()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr[] killers = [arena.AddRival(9, x: 100), arena.AddRival(9, x: 150)];
        ArenaFixture.Send(UIEventEnum.AddSpeed);
        ArenaFixture.Send(UIEventEnum.AddMagnet);
        // Lets the speed and magnet effects finish loading, since TrailFire and Adsorb are checked
        // below and must exist by then.
        arena.Game.Settle();
        arena.Release();
        PlayerSnakeRoleCtr player = arena.Player;

        foreach (AISnakeRoleCtr killer in killers)
            Touch(killer, player.Object);

        Assert.All([player.Object, player.RoleInfo!, player.TrailFire!, player.Adsorb!], part => Assert.False(part.IsShown));
        Assert.Equal(GameState.Stop, arena.Match.GameState);
        // Two killers touched the player, yet its death may be announced only once.
        Assert.Single(arena.HeardOf(CtrEventEnum.GamePlayerDeath));
    }

    /// <summary>
    /// Goes around collision detection, so the two objects may be far apart. The other object must
    /// have a Collider.
    /// </summary>
    private static void Touch(SnakeRoleCtr snake, SceneObject other) => snake.TriggerEvent(other.Require<Collider>());

    /// <summary>
    /// A killed snake's object is hidden, so visibility serves as the sign of life.
    /// </summary>
    private static Fate FateOf(SnakeRoleCtr snake) => snake.Object.IsShown ? Fate.Lives : Fate.Dies;

    /// <summary>
    /// There is one player but several rivals, hence the article: "the player at level 10", "a
    /// shielded rival at level 9".
    /// </summary>
    private static string Describe(Snake snake, int level, Guard guard) =>
        $"{(snake == Snake.Player ? "the" : "a")} {(guard == Guard.Shielded ? "shielded " : "")}{snake.ToString().ToLowerInvariant()} at level {level}";

    /// <summary>
    /// The first snake's level is not part of the row; the 10 in the name must match the level that
    /// the test gives it.
    /// </summary>
    private static TheoryDataRow<Snake, int, Guard, Guard, Fate, Fate> HeadOn(
        Snake first, int rivalLevel, Guard guard, Guard rivalGuard, Fate fate, Fate rivalFate) =>
        new(first, rivalLevel, guard, rivalGuard, fate, rivalFate)
        {
            TestDisplayName = $"When {Describe(first, 10, guard)} meets {Describe(Snake.Rival, rivalLevel, rivalGuard)} head-on, "
                + $"the first {Verb(fate)} and the second {Verb(rivalFate)}",
        };

    /// <summary>
    /// The toucher is described as bare and at level 10 because the test sets it up that way; a
    /// change there has to be repeated here.
    /// </summary>
    private static TheoryDataRow<Snake, Snake, int, Guard, Outcome> BodyTouch(
        Snake toucher, Snake owner, int ownerLevel, Guard ownerGuard, Outcome outcome) =>
        new(toucher, owner, ownerLevel, ownerGuard, outcome)
        {
            TestDisplayName = $"When {Describe(toucher, 10, Guard.Bare)} touches the body of "
                + $"{Describe(owner, ownerLevel, ownerGuard)}, {Result(outcome)}",
        };

    private static string Verb(Fate fate) => fate == Fate.Lives ? "lives" : "dies";

    /// <summary>
    /// The last arm covers Nothing.
    /// </summary>
    private static string Result(Outcome outcome) => outcome switch
    {
        Outcome.Cut => "it cuts the body",
        Outcome.Rebound => "it rebounds",
        _ => "nothing happens",
    };
}
