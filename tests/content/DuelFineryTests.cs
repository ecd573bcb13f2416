/*
 * Starts boss duels and compares the meshes that the dragons wear with the plain ones from their
 * templates. The first test looks at whole body meshes, telling by reference whether the player
 * wears a changed one, and that the boss does not. The second measures single vertices of a head,
 * grouped by palette slot, through Reach and QuillTop.
 */
using WyrmArena.Framework;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Content;

public sealed class DuelFineryTests
{
    [Theory]
    [InlineData(600, 450, true)]
    [InlineData(5000, 1600, true)]
    [InlineData(30, 31, false)]
    public async Task A_grown_player_under_the_camera_wears_smaller_fins_with_the_same_triangles_and_the_boss_keeps_its_own(
        int level, int bossLevel, bool slimmed)
    {
        using var game = new TestGame();
        BossManager duel = game.StartDuel(level, bossLevel, skin: 1);
        int stage = SkinStages.Of(level);
        // At stage 0 the body comes from the skin's own template, and at later stages from a mesh
        // chosen by stage.
        Task<SceneObject> look = duel.GetTemplatePoolObj(stage == 0 ? TemplateNames.Body(1) : TemplateNames.StageMesh(BodyType.Body, stage));
        Task<SceneObject> bossLook = duel.GetTemplatePoolObj(TemplateNames.Body(duel.BossSkinIndex));
        game.Run(0.5f);
        game.Settle();
        // The loads advance only while the game is stepped, so an unfinished one fails here
        // instead of leaving the awaits below waiting.
        Assert.True(look.IsCompleted && bossLook.IsCompleted);
        Mesh dressed = SkinStages.MeshOf(await look)!;

        // Takes only body parts whose first child is active.
        Mesh[] worn = [.. duel.PlayerSnake!.Children.Where(part => part.Tag == SnakeTags.Body && part.Children[0].Active)
            .Select(part => SkinStages.MeshOf(part)!)];
        Assert.NotEmpty(worn);
        Assert.All(worn, mesh =>
        {
            // A slimmed body must be another mesh object, and any other the very same one as in
            // the template.
            Assert.Equal(slimmed, !ReferenceEquals(dressed, mesh));
            Assert.Equal(dressed.TriangleCount, mesh.TriangleCount);
            Assert.InRange(mesh.Bounds.Max.Y, 0, slimmed ? 0.8f * dressed.Bounds.Max.Y : dressed.Bounds.Max.Y);
        });

        Mesh bossMesh = SkinStages.MeshOf(await bossLook)!;
        Assert.All(duel.BossSnake!.Children.Where(part => part.Tag == SnakeTags.Body), part => Assert.Same(bossMesh, SkinStages.MeshOf(part)));
    }

    // Its mane and the feathers of its ornament gather in about the nape that they grow from, and its quills and crest
    // about their roots, and leave its face in view.
    [Fact]
    public void A_grown_phoenix_under_the_camera_wears_its_mane_and_quills_closer_with_the_same_triangles()
    {
        using var game = new TestGame();
        BossManager duel = game.StartDuel(600, 450, skin: 15);
        game.Run(0.5f);
        SceneObject template = game.Engine.Assets.InstantiateNow(AssetAddress.Template(TemplateNames.Head(15)));
        Mesh dressed = template.Child("Snake_head_3").Require<Model>().Mesh!;
        Mesh worn = duel.PlayerSnake!.Child("Snake_head_3").Require<Model>().Mesh!;

        Assert.Equal(dressed.TriangleCount, worn.TriangleCount);
        Assert.InRange(Reach(worn, PaletteSlot.Accent), 0, 0.7f * Reach(dressed, PaletteSlot.Accent));
        // Heights count from the nape at 1.3: quills that reach 2.3 in the template stand 1 above
        // it, so the worn ones may reach 2.1.
        Assert.InRange(QuillTop(worn), 0, 0.8f * QuillTop(dressed));
    }

    // The horn-coloured quills stand highest above the nape.
    private static float QuillTop(Mesh face) =>
        face.Vertices.ToArray().Where(vertex => vertex.Slot == PaletteSlot.Trim).Max(vertex => vertex.Position.Y) - 1.3f;

    /// <summary>
    /// The average distance from the nape of all vertices in one palette slot, so it shrinks as
    /// they gather in, even if a few stay far out.
    /// </summary>
    private static float Reach(Mesh face, PaletteSlot paint)
    {
        var nape = new Vector3(0, 1.3f, -0.45f);
        return face.Vertices.ToArray().Where(vertex => vertex.Slot == paint).Average(vertex => Vector3.Distance(vertex.Position, nape));
    }
}
