using WyrmArena.Framework;

namespace WyrmArena.Tests.Content.Dragons;

public sealed class HeadFromBehindTests
{
    // One skin of each shape of head.
    public static TheoryData<int> Shapes => [1, 2, 3, 4, 5, 6, 7, 101, 102];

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
}
