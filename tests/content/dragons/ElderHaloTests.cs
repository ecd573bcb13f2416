using WyrmArena.Framework;

namespace WyrmArena.Tests.Content.Dragons;

public sealed class ElderHaloTests
{
    // The match camera and the duel's look down at these angles.
    [Theory]
    [InlineData(42)]
    [InlineData(36.5f)]
    public void An_elders_wheel_shows_as_a_ring_and_never_as_a_rod_whichever_way_it_swims(float pitch)
    {
        using var game = new TestGame();
        SceneObject head = game.Engine.Assets.InstantiateNow(AssetAddress.Template("DragonHead/DragonHead1"));
        Vector3[] wheel = WornFromStage3(head.Child("Snake_head_2"), head.Child("Snake_head_3"));
        Assert.InRange(wheel.Length, 30, 400);

        Quaternion camera = Angles.Euler(pitch, 0, 0);
        (Vector3 right, Vector3 up) = (Vector3.Transform(Vector3.UnitX, camera), Vector3.Transform(Vector3.UnitY, camera));
        for (float heading = 0; heading < 360; heading += 15)
        {
            Quaternion turn = Angles.Euler(0, heading, 0);
            Vector2[] seen = [.. wheel.Select(point => Vector3.Transform(point, turn)).Select(p => new Vector2(Vector3.Dot(p, right), Vector3.Dot(p, up)))];
            Assert.True(Roundness(seen) > 0.3f, $"Swimming at {heading}°, its wheel has a roundness of {Roundness(seen)}");
        }
    }

    // The gold that an elder wears behind its brow and a grown dragon does not.
    private static Vector3[] WornFromStage3(SceneObject grown, SceneObject elder)
    {
        Vertex[] before = grown.Require<Model>().Mesh!.Vertices.ToArray();
        return [.. elder.Require<Model>().Mesh!.Vertices.ToArray()
            .Where(vertex => vertex.Slot == PaletteSlot.Own && vertex.Position.Z < -0.2f)
            .Where(vertex => !before.Any(old => Vector3.Distance(old.Position, vertex.Position) < 1e-3f))
            .Select(vertex => vertex.Position)];
    }

    // The square root of the ratio of the least to the greatest spread of the points, 1 for a circle and 0 for a line.
    private static float Roundness(Vector2[] points)
    {
        Vector2 mean = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Length;
        (float xx, float yy, float xy) = (0, 0, 0);
        foreach (Vector2 d in points.Select(point => point - mean))
            (xx, yy, xy) = (xx + d.X * d.X, yy + d.Y * d.Y, xy + d.X * d.Y);
        float middle = (xx + yy) / 2, spread = MathF.Sqrt(MathF.Pow((xx - yy) / 2, 2) + xy * xy);
        return MathF.Sqrt((middle - spread) / (middle + spread));
    }
}
