using WyrmArena.Framework;

namespace WyrmArena.Tests.Content.Dragons;

public sealed class HeadFromBehindTests
{
    // One skin of each shape of head.
    public static TheoryData<int> Shapes => [1, 2, 3, 4, 5, 6, 7, 101, 102];

    // The match camera looks down at 42.5° along +z, so this way is up its screen.
    private static readonly Vector3 UpTheScreen = Vector3.Normalize(new Vector3(0, 171.4f, 156.9f));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_back_of_a_skull_lies_in_shade_so_that_from_behind_it_is_no_flat_ball(int skin)
    {
        using var game = new TestGame();
        SceneObject head = game.Engine.Assets.InstantiateNow(AssetAddress.Template($"DragonHead/DragonHead{skin}"));
        Vertex[] hide = [.. head.Children[1].Require<Model>().Mesh!.Vertices.ToArray().Where(v => v.Slot == PaletteSlot.Primary)];

        float Brightness(Func<Vector3, bool> facing) => hide.Where(v => facing(v.Normal)).Average(v => v.Color.R);

        Assert.InRange(Brightness(normal => normal.Z < -0.7f) / Brightness(normal => normal.Z > 0.5f || normal.Y > 0.7f), 0, 0.85f);
    }

    // Seen from the match camera, a face that swims away shows the top of its skull and its snout above its eyes, instead of
    // a ball with two eyes on top: the cub's, the carp's and the lion's, whose eyes are the largest.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Swimming_away_a_round_face_keeps_its_eyes_below_the_top_of_its_head(int skin)
    {
        using var game = new TestGame();
        Assert.All((float[])[0, -10], heading =>
        {
            SceneObject head = game.Engine.Assets.InstantiateNow(AssetAddress.Template($"DragonHead/DragonHead{skin}"));
            head.EulerAngles = new Vector3(0, heading, 0);
            head.Require<AnimationPlayer>().ApplyPose();
            SceneObject face = head.Children[1];
            float skull = Highest(face, v => v.Slot == PaletteSlot.Primary);
            Assert.True(skull > Highest(face.Child("Eyes"), _ => true), $"The eyes stand above the skull at {heading}°");
        });
    }

    private static float Highest(SceneObject part, Func<Vertex, bool> which) => part.Require<Model>().Mesh!.Vertices.ToArray()
        .Where(which).Max(v => Vector3.Dot(part.ToWorld(v.Position), UpTheScreen));
}
