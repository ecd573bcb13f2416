using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>The stone road of a duelling ground, which runs along z, in the colours of a palette.</summary>
internal static class Causeway
{
    public const float BayLength = 40;
    public const float RingRadius = 27;
    public const float Horizon = 4000;
    public const float SeaLevel = -5;

    /// <summary>How far the paving lies below y = 0, which leaves its inlays room to stay apart when seen from afar.</summary>
    public const float Depth = 0.6f;

    private const float HalfWidth = 16;

    private static readonly Vector3 PillarFoot = new(HalfWidth + 2.5f, 0, 0);

    public static readonly Mesh Road = MeshBuilder.Build(mesh => mesh.LyingAt(-Depth, () =>
    {
        var place = new Box2(new Vector2(-HalfWidth, -Horizon), new Vector2(HalfWidth, Horizon));
        mesh.Card(Paint.Primary.Shade(1.15f), place, new Box2(place.Min / HalfWidth, place.Max / HalfWidth));
    }));

    /// <summary>What carries the ring in which the dragons meet.</summary>
    public static readonly Mesh Plinth = MeshBuilder.Build(mesh => mesh.Lathe(
        Paint.Secondary, 32, new(RingRadius + 3, SeaLevel), new(RingRadius + 1.5f, -Depth), new(HalfWidth, -Depth - 0.2f)));

    /// <summary>A bay's kerbs and pillars.</summary>
    public static readonly Mesh Masonry = MeshBuilder.Build(mesh => mesh.BothSides(() =>
    {
        var kerb = new Vector3(2.4f, 0.8f - SeaLevel, BayLength);
        mesh.Box(Paint.Secondary, new Vector3(HalfWidth + 1, SeaLevel / 2 + 0.2f, 0), kerb);
        mesh.At(PillarFoot, () =>
        {
            mesh.Hewn(Paint.Primary, 4, new(3.6f, SeaLevel), new(3, 1.5f), new(1.9f, 2.2f), new(1.6f, 6));
            mesh.Hewn(Paint.Secondary, 4, new(1.6f, 6), new(3, 7.4f), new(0, 7.4f));
        });
    }));

    /// <summary>All that glows in a bay: the road's edge lines, an arrowhead and the flames on the pillars.</summary>
    public static readonly Mesh Lights = MeshBuilder.Build(mesh => mesh.BothSides(() =>
    {
        mesh.LyingAt(-Depth / 2, () =>
        {
            mesh.Rectangle(Paint.Accent, new(HalfWidth - 2, -BayLength / 2), new(HalfWidth - 1.4f, BayLength / 2));
            mesh.Polygon(Paint.Accent, new(0, 3), new(7, -2), new(7, -3.4f), new(0, 1));
        });
        mesh.At(PillarFoot, () => DrawFlame(mesh));
    }));

    private static void DrawFlame(MeshBuilder mesh)
    {
        (float Radius, float Height, Paint Paint)[] rings =
            [(0.7f, 7.4f, Paint.Trim), (1.5f, 8.6f, Paint.Trim), (1.1f, 10.2f, Paint.Accent), (0, 13, Paint.Accent)];
        mesh.Sheet(rings.Length, 7, (ring, turn) =>
        {
            var outward = new Vector3(turn.X, 0, turn.Y);
            return mesh.Corner(outward * rings[ring].Radius + Vector3.UnitY * rings[ring].Height, outward, rings[ring].Paint);
        });
    }
}
