/*
 * Starts a match, steers the player's dragon to a given yaw, lets the game run for half a second,
 * and measures how parts of its head stand to each other. Both tests apply the head's animation
 * pose by hand before reading positions or directions. The first compares the crown with the eyes,
 * the second the face with the head that carries it.
 */
using WyrmArena.Framework;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Content;

public sealed class CrownTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void The_crown_sits_on_top_of_the_head_over_its_eyes_whichever_way_it_swims(float yaw)
    {
        using var game = new TestGame();
        ArenaMatch match = game.StartMatch(SceneNames.Game);
        match.PlayerRole!.MoveRotaDown(Angles.Direction(yaw));
        match.PlayerCtr!.ShowCrow();
        game.Run(0.5f);

        SceneObject head = match.Player!;
        // The head has a child for each stage, and Single also asserts that just one of them is
        // active.
        SceneObject eyes = head.Children.Single(child => child.Active && child.Name.StartsWith("Snake_head_")).Child("Eyes");
        SceneObject gold = head.Child("Crown").Children.Single().Child("Gold");
        head.Require<AnimationPlayer>().ApplyPose();
        gold.Require<AnimationPlayer>().ApplyPose();
        Vector3 fromEyes = gold.Position - eyes.Position;
        Assert.InRange(fromEyes.Y, 0.4f, 1.6f);
        Assert.InRange(float.Hypot(fromEyes.X, fromEyes.Z), 0, 1);
    }

    // Turned away from the camera, a face turns aside far enough for its snout and an eye to stand out past its cheek and
    // mane, instead of its eyes peering over a round skull.
    [Theory]
    [InlineData(60, 30)]
    [InlineData(0, 45)]
    [InlineData(-25, -30)]
    [InlineData(-60, -30)]
    public void A_head_swimming_away_turns_its_face_aside(float yaw, float leastTurn)
    {
        using var game = new TestGame();
        ArenaMatch match = game.StartMatch(SceneNames.Game);
        match.PlayerRole!.MoveRotaDown(Angles.Direction(yaw));
        game.Run(0.5f);

        SceneObject head = match.Player!;
        SceneObject face = head.Children.Single(child => child.Active && child.Name.StartsWith("Snake_head_"));
        head.Require<AnimationPlayer>().ApplyPose();
        float turn = Angles.Yaw(face.Forward) - Angles.Yaw(head.Forward);
        // The size must lie between the least turn and 60, and the next check fixes the side: a
        // least turn of -30 accepts -60 to -30.
        Assert.InRange(Math.Abs(turn), Math.Abs(leastTurn), 60);
        Assert.Equal(Math.Sign(leastTurn), Math.Sign(turn));
    }
}
