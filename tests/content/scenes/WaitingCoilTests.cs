/*
 * Plays matches at chosen start levels and compares two things for a segment: the chain object,
 * which is what can be touched, and its first child, the shape that is drawn. While a match waits
 * in the Read state, the shapes may lie coiled although the chain is straight. Once it starts, a
 * shape returns to its chain object, which shows as an identity local pose. The tests store the
 * start level through PlayerInfoMode before the match opens, then step the game and read the
 * poses. StartedAtLevel999 brings the last two tests to the moment when the unwinding begins.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Content;

public sealed class WaitingCoilTests
{
    // How far, in sizes of a segment, the unwinding coil may draw it from where it can be touched.
    private const float Reach = 1.001f;

    // Between the level pill under the title and the upgrade cards, and between the side buttons, measured from the bottom left.
    private static readonly Box2 FreeScreen = new(new Vector2(0.2f, 0.3f) * Screen.Size, new Vector2(0.8f, 0.66f) * Screen.Size);

    [Theory]
    [InlineData(SceneNames.Game, 1)]
    [InlineData(SceneNames.Game, 15)]
    [InlineData(SceneNames.Game, 60)]
    [InlineData(SceneNames.Game, 200)]
    [InlineData(SceneNames.Game, 999)]
    [InlineData(SceneNames.Bounty, 999)]
    [InlineData(SceneNames.Endless, 200)]
    public void The_waiting_dragon_is_drawn_in_the_free_middle_of_the_screen_while_its_chain_stays_straight(string scene, int startLevel)
    {
        using var game = new TestGame();
        new PlayerInfoMode().SetItem(PlayerInfoMode.InitLevel, startLevel);
        if (scene == SceneNames.Game)
            game.StartAtMenu();
        else
            game.OpenMatch(scene);
        game.Run(1);
        Assert.Equal(GameState.Read, GamingBaseManager.Current.GameState);
        SnakeRole role = GamingBaseManager.Current.PlayerRole!;
        Camera camera = game.Engine.Scene.Find(SceneNames.MainCamera)!.Require<Camera>();
        Vector2 Seen(Vector3 point) => camera.WorldToScreen(point).AsVector2();

        for (int i = 0; i < role.Bodys.Count; i++)
        {
            SceneObject segment = role.Bodys[i].Object;
            // Segment i belongs i + 1 body distances behind the head along -z, so segment 0 lies
            // one distance back and segment 4 five. The chain keeps to this line wherever its
            // shapes are drawn.
            Vector3 straight = role.Object.Position - Vector3.UnitZ * ConfigCtr.bodyDistance * (i + 1);
            Assert.InRange(Vector3.Distance(straight, segment.Position), 0, 1e-3f);
            // The free area is asked of the drawn shape, since the chain object stays on the
            // straight line.
            Vector2 seen = Seen(segment.Children[0].Position);
            Assert.True(FreeScreen.Contains(seen), $"Segment {i} is seen at {seen}");
        }

        Vector2 head = Seen(role.Object.Position);
        Vector2 label = role.SnakeRoleCtr!.RoleInfo!.Require<WorldLabel>().Project(camera)!.Value.Point;
        Assert.InRange(label.Y - head.Y, 0.05f * Screen.Height, 0.16f * Screen.Height);
    }

    [Theory]
    [InlineData(SceneNames.Game, 999)]
    [InlineData(SceneNames.Game, 200)]
    [InlineData(SceneNames.Game, 15)]
    [InlineData(SceneNames.Bounty, 999)]
    [InlineData(SceneNames.Endless, 999)]
    public void Nothing_touches_the_waiting_chain_and_from_the_start_every_segment_is_drawn_where_it_can_be_touched(
        string scene, int startLevel)
    {
        using var game = new TestGame();
        new PlayerInfoMode().SetItem(PlayerInfoMode.InitLevel, startLevel);
        ArenaMatch match = game.OpenMatch(scene);
        game.Run(1);
        SnakeRole role = match.PlayerRole!;
        WorldLabel label = role.SnakeRoleCtr!.RoleInfo!.Require<WorldLabel>();
        float waitingLift = label.Lift;

        // While the coil is shown no head swims, and only a swimming head touches anything.
        for (int frame = 0; match.GameState == GameState.Read; frame++)
        {
            Assert.DoesNotContain(match.Roster.Snakes, snake => snake.SnakeRole.IsMoving);
            // Fails after ten seconds of frames; without this limit a match that stayed in Read
            // would keep the loop running forever.
            Assert.InRange(frame, 0, 10 * GameTime.FramesPerSecond);
            game.Step();
        }

        Assert.True(role.IsMoving);
        for (int frame = 0; frame < 8 * GameTime.FramesPerSecond; frame++)
        {
            foreach (SnakeBody segment in role.Bodys)
            {
                (SceneObject chain, SceneObject shape) = (segment.Object, segment.Object.Children[0]);
                // Dividing by the world scale turns the distance into segment sizes, the unit of
                // Reach, so that one limit serves dragons of different scales.
                float off = Vector3.Distance(chain.Position, shape.Position) / chain.WorldScale.X;
                Assert.True(off <= Reach, $"Segment {segment.Index} is drawn {off} of its size off at frame {frame}");
                // From 0.3 seconds on the coil must be wholly unwound: the shape sits on its chain
                // object with no offset, turn or scaling of its own.
                if (frame >= 0.3f * GameTime.FramesPerSecond)
                    Parts.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (shape.LocalPosition, shape.LocalRotation, shape.LocalScale));
            }

            game.Step();
        }

        Assert.Equal(Vector3.One, role.Object.Child("Neck").LocalScale);
        Assert.True(label.Lift > waitingLift);
    }

    [Fact]
    public void A_dragon_caught_while_it_unwinds_is_drawn_as_its_chain_lies_from_then_on()
    {
        using var game = new TestGame();
        ArenaMatch match = StartedAtLevel999(game);
        // A tenth of a second falls within the 0.3 seconds allowed for unwinding. The check below
        // makes sure that some shape is still displaced, or the test would pass with no coil left
        // to undo.
        game.Run(0.1f);
        SnakeRole role = match.PlayerRole!;
        Assert.Contains(role.Bodys, segment => segment.Object.Children[0].LocalPosition != Vector3.Zero);

        match.PlayerCtr!.DeathEvent(match.Player!);
        game.Step();
        Assert.Equal(GameState.Stop, match.GameState);
        Assert.All(role.Bodys, segment =>
            Parts.Equal((Vector3.Zero, Vector3.One), (segment.Object.Children[0].LocalPosition, segment.Object.Children[0].LocalScale)));
    }

    // A segment that leaves the chain while the coil unwinds goes back to its pool, and one that comes out of it again has
    // never been in this coil.
    [Fact]
    public void A_segment_that_grows_onto_the_chain_while_it_unwinds_is_drawn_where_it_lies()
    {
        using var game = new TestGame();
        ArenaMatch match = StartedAtLevel999(game);
        game.Step();
        SnakeRole role = match.PlayerRole!;
        // Kept to tell later whether a regrown segment had been in the coil.
        SnakeBody[] coiled = [.. role.Bodys];
        match.Roster.Rivals.First().SnakeRole.AttackBody(role.Bodys[^4].Object);
        game.Step();
        role.AddLength(3);
        // Growth goes in ahead of the last segment, so the three new ones are the fourth to the
        // second from the end.
        SnakeBody[] grown = [.. role.Bodys.Skip(role.Bodys.Count - 4).Take(3)];
        // At least one of them must be reused from the coil, or a leftover pose could not show.
        Assert.Contains(grown, coiled.Contains);
        game.Step();

        // Other shapes are still displaced, so the grown segments do not lie straight merely
        // because the unwinding is over.
        Assert.Contains(role.Bodys, segment => segment.Object.Children[0].LocalPosition != Vector3.Zero);
        Assert.All(grown, segment => Parts.Equal(
            (Vector3.Zero, Quaternion.Identity, Vector3.One),
            (segment.Object.Children[0].LocalPosition, segment.Object.Children[0].LocalRotation, segment.Object.Children[0].LocalScale)));
    }

    // A dragon long enough to lie coiled, at the moment its match starts and the coil begins to unwind.
    private static ArenaMatch StartedAtLevel999(TestGame game)
    {
        new PlayerInfoMode().SetItem(PlayerInfoMode.InitLevel, 999);
        ArenaMatch match = game.OpenMatch(SceneNames.Game);
        game.RunUntil(() => match.GameState == GameState.Start);
        return match;
    }
}
