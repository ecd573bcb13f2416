/*
 * Builds the scenery meshes from simple solids, one shared static mesh for each kind of thing.
 * Each recipe stacks its pieces upwards from the ground at y = 0, and pieces overlap or share a
 * rim so that no gap shows between them. Repeated pieces are drawn by local functions or the
 * private Draw methods, which mesh.At moves, turns in degrees and scales into place.
 */
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>The trees, rocks and buildings round the arenas: up to about 8 in radius and 25 tall, in palette colours.</summary>
internal static class Scenery
{
    public static readonly Mesh Tree = MeshBuilder.Build(mesh =>
    {
        // The trunk stops at 7, inside the two lower balls, so its open top stays hidden.
        mesh.Lathe(Paint.Accent, 5, new(1.6f, 0), new(0.9f, 7));
        mesh.Ball(Paint.Primary, new Vector3(-3, 8.5f, -0.5f), new Vector3(4, 3.4f, 4), 7, 4);
        mesh.Ball(Paint.Primary, new Vector3(3, 9, 0.5f), new Vector3(4.2f, 3.6f, 4.2f), 7, 4);
        mesh.Ball(Paint.Secondary, new Vector3(0, 12, 0), new Vector3(4.8f, 4, 4.8f), 8, 5);
    });

    public static readonly Mesh Pine = MeshBuilder.Build(mesh =>
    {
        mesh.Lathe(Paint.Accent, 5, new(1.2f, 0), new(1, 4));
        // The tiers stand on feet at 3, 7.6 and 12.2 with radii 5.8, 4.4 and 3. Each peak is 7
        // above its foot, so the first ends at 10, well inside the second.
        for (int tier = 0; tier < 3; tier++)
        {
            (float radius, float foot) = (5.8f - 1.4f * tier, 3 + 4.6f * tier);
            mesh.Lathe(Paint.Primary, 7, new(radius, foot), new(0.72f * radius, foot + 2));
            mesh.Lathe(Paint.Secondary, 7, new(0.72f * radius, foot + 2), new(0, foot + 7));
        }
    });

    public static readonly Mesh Palm = MeshBuilder.Build(mesh =>
    {
        var top = new Vector3(2, 14, 0);
        mesh.Tube(Paint.Accent, 5, (Vector3.Zero, 1.2f), (new Vector3(0.4f, 7, 0), 0.85f), (top, 0.7f));
        // Leaves 1, 3 and 5 are pitched 14 degrees further down than the others, which makes the
        // crown uneven.
        for (int leaf = 0; leaf < 7; leaf++)
            mesh.At(top, () => DrawFrond(mesh), new Vector3(leaf % 2 * 14, 360f / 7 * leaf, 0));
    });

    public static readonly Mesh Cactus = MeshBuilder.Build(mesh =>
    {
        mesh.Lathe(Paint.Primary, 7, new(1.6f, 0), new(1.8f, 9), new(1.3f, 11), new(0, 11.7f));
        mesh.Ball(Paint.Secondary, new Vector3(0, 12, 0), new Vector3(1, 0.7f, 1), 5, 2);
        foreach ((float side, float height) in new[] { (1f, 3.5f), (-1f, 5f) })
        {
            Vector3 Arm(float reach, float rise) => new(side * reach, height + rise, 0);
            // The arm starts on the stem's axis, which hides the joint, and narrows to radius 0 to
            // close its tip. The tips reach 8.2 and 9.7, below the stem's top.
            mesh.Tube(Paint.Primary, 5, (Arm(0, 0), 1), (Arm(3.2f, 0.4f), 1.1f), (Arm(3.8f, 3.8f), 1.1f), (Arm(3.8f, 4.7f), 0));
        }
    });

    public static readonly Mesh Mesa = MeshBuilder.Build(mesh =>
    {
        mesh.Hewn(Paint.Primary, 6, new(8, 0), new(6, 4), new(5.7f, 6.5f));
        // Each band must start at the radius and height where the one below ends, or a ledge or
        // gap opens.
        mesh.Hewn(Paint.Secondary, 6, new(5.7f, 6.5f), new(5.3f, 8.5f));
        mesh.Hewn(Paint.Primary, 6, new(5.3f, 8.5f), new(5.2f, 11));
        mesh.Hewn(Paint.Secondary, 6, new(5.2f, 11), new(4.2f, 12), new(0, 12));
    });

    public static readonly Mesh Boulders = MeshBuilder.Build(mesh =>
    {
        void Boulder(Paint paint) => mesh.Hewn(paint, 5, new(3.8f, 0), new(4.3f, 2.2f), new(2.6f, 5), new(0, 5.6f));

        mesh.At(new Vector3(-1, 0, 1), () => Boulder(Paint.Primary), new Vector3(0, 0, 6));
        mesh.At(new Vector3(3.6f, 0, -2.2f), () => Boulder(Paint.Secondary), new Vector3(0, 40, 0), new Vector3(0.55f));
    });

    public static readonly Mesh Crystals = MeshBuilder.Build(mesh =>
    {
        void Shard()
        {
            // The foot lies at -1 because a shard leaning 26 degrees lifts one edge. At scale 0.5
            // that edge rises about 0.35, but its middle is 0.45 down, so it stays buried.
            mesh.Hewn(Paint.Primary, 5, new(1.6f, -1), new(2.5f, 11));
            mesh.Hewn(Paint.Secondary, 5, new(2.5f, 11), new(0, 15.5f));
        }

        Shard();
        for (int i = 0; i < 3; i++)
            mesh.At(Angles.Direction(120 * i) * 2, Shard, new Vector3(26, 120 * i, 0), new Vector3(0.5f + 0.1f * i));
    });

    public static readonly Mesh Pagoda = MeshBuilder.Build(mesh =>
    {
        // Storeys stand at 0, 6.6 and 13.2 with radii 4.2, 3.35 and 2.5. A roof peaks 8.2 above
        // its floor, so it runs up into the next storey, and the last peak, at 21.4, covers the
        // foot of the spire.
        for (int storey = 0; storey < 3; storey++)
            mesh.At(Vector3.UnitY * 6.6f * storey, () => DrawStorey(mesh, 4.2f - 0.85f * storey), new Vector3(0, 30, 0));
        mesh.Hewn(Paint.Accent, 4, new(0.2f, 20.5f), new(0.9f, 22), new(0, 24.5f));
    });

    /// <summary>A six-sided room with a door in each wall, under a roof whose corners curl up.</summary>
    private static void DrawStorey(MeshBuilder mesh, float radius)
    {
        const float Eaves = 5.4f;
        mesh.Hewn(Paint.Secondary, 6, new(radius, 0), new(radius, Eaves + 0.5f));
        for (int yaw = 0; yaw < 360; yaw += 60)
            mesh.At(Vector3.Zero, () => mesh.BothSides(DrawHalfSide), new Vector3(0, yaw, 0));

        // Draws from the middle of a wall at x = 0 to the corner at 30 degrees; BothSides mirrors
        // it. The factor 0.87 is about cos 30°, which turns the corner radius into the distance to
        // the wall.
        void DrawHalfSide()
        {
            (Vector3 corner, Vector3 up, var slope) = (Angles.Direction(30), Vector3.UnitY, new Vector3(0.1f, 1, 0.7f));
            (Vector3 dip, Vector3 tip) = (new(0, Eaves, 0.87f * radius + 1.5f), corner * (radius + 2.6f) + up * (Eaves + 0.9f));
            (Vector3 innerDip, Vector3 innerTip) = (dip + new Vector3(0, 0.2f, -0.5f), tip - corner * 0.9f - up * 0.1f);
            mesh.Facet(Paint.Accent, slope, dip, tip, innerTip, innerDip);
            mesh.Facet(Paint.Primary, slope, innerDip, innerTip, up * (Eaves + 2.8f));

            // The extra 0.05 holds the door just in front of the wall, since surfaces in one plane
            // would flicker.
            float wall = 0.87f * radius + 0.05f;
            Vector3[] door = [new(0, 0, wall), new(0.7f, 0, wall), new(0.7f, 2.9f, wall), new(0, 3.5f, wall)];
            mesh.Facet(Paint.Primary.Shade(0.6f), Vector3.UnitZ, door);
        }
    }

    /// <summary>
    /// The two halves share the fold from the stem over the ridge to the tip, so a change to either
    /// point must reach both.
    /// </summary>
    private static void DrawFrond(MeshBuilder mesh)
    {
        (Vector3 ridge, Vector3 tip) = (new(0, 1.8f, 4), new(0, -1.2f, 8));
        mesh.Facet(Paint.Primary, new Vector3(-0.4f, 1, 0), ridge, Vector3.Zero, new Vector3(-1.8f, 0.8f, 4.2f), tip);
        mesh.Facet(Paint.Secondary, new Vector3(0.4f, 1, 0), ridge, Vector3.Zero, new Vector3(1.8f, 0.8f, 4.2f), tip);
    }
}
