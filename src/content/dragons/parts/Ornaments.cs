/*
 * Adds decorations around a finished head, each public method drawing one kind into the mesh it is
 * given. They are placed in head coordinates, so they do not follow a head whose shape differs.
 * Pairs are written for the right side and mirrored by BothSides, while the shards fan across the
 * middle in one go. Small shapes are drawn about their own origin, then moved, turned and scaled
 * by At, Ruff or Spray, so an inner shape can be changed without touching its placing.
 */
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>The finery that sets the rarer skins apart, drawn in the space of the head.</summary>
internal static class Ornaments
{
    public static void Blossoms(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        Blossom(mesh, new Vector3(1.25f, 2.35f, -0.1f), 0.62f);
        Blossom(mesh, new Vector3(0.95f, 3.15f, -0.8f), 0.45f);
    });

    public static void Leaves(MeshBuilder mesh)
    {
        void Leaf() => mesh.Feather(Hair.Tipped, 0.42f, default, new(0, 0.5f, -1), new(0, 0.4f, -2.1f));
        // Three leaves at yaws of -32, 0 and 32 degrees. Spray shrinks the outer two to 0.75, and
        // the caller then swings the whole sprig sideways.
        void Sprig() => mesh.Spray(default, 3, 32, 1, Leaf);
        mesh.BothSides(() => mesh.At(new Vector3(0.9f, 1.3f, -0.8f), Sprig, new Vector3(0, -55, 0)));
    }

    /// <summary>Paper lanterns that hang from two rods.</summary>
    public static void Tassels(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        Vector3 hook = new(2.15f, 2.5f, -0.5f);
        mesh.Strand(Hair.Gold, 3, [0.1f, 0.08f, 0.08f, 0.07f], [new(0.8f, 2, -0.5f), new(1.7f, 3.3f, -0.5f), hook]);
        // The lantern reaches from 0.07 above the hook to 0.67 below it, so it hides both the
        // rod's open end and the root of the tassel at 0.55. Move one and the others must follow.
        mesh.Ball(Paint.Hex(0xF0402F), hook - Vector3.UnitY * 0.3f, new Vector3(0.44f, 0.37f, 0.44f), sides: 7, bands: 4);
        mesh.Spike(Hair.Gold, 0.2f, hook - Vector3.UnitY * 0.55f, hook - Vector3.UnitY * 1.25f);
    });

    /// <summary>
    /// Four points make three panels, each notched at 0.82 of the way from the root to the middle
    /// of its outer edge.
    /// </summary>
    public static void Sails(MeshBuilder mesh) => mesh.BothSides(() => mesh.Web(
        new Fade(Paint.Accent, Paint.Trim.Shade(1.2f)),
        new Vector3(0.6f, 1.3f, -0.8f),
        new(1.3f, 3.3f, -2), new(2.2f, 2.9f, -1.9f), new(2.7f, 2, -1.6f), new(2.6f, 1.1f, -1.2f)));

    public static void Wings(MeshBuilder mesh)
    {
        Vector3[] quill = [default, new(0.35f, 1.5f, 0), new(-0.15f, 2.7f, 0)];
        void Feather() => mesh.Strand(Hair.Tipped, 4, [0.2f, 0.34f, 0.36f, 0], quill, Vector3.UnitZ * 0.7f);
        void Wing()
        {
            // The feathers fan out at rolls of -36, -57, -78 and -99 degrees and shrink from 1 to
            // 0.67, so the uppermost is the longest.
            for (int i = 0; i < 4; i++)
                mesh.At(default, Feather, new Vector3(0, 0, -36 - 21 * i), new Vector3(1 - 0.11f * i));
        }

        mesh.BothSides(() => mesh.At(new Vector3(0.8f, 1.3f, -1), Wing, new Vector3(-35, 0, 0)));
    }

    public static void FlamingPearls(MeshBuilder mesh) =>
        mesh.BothSides(() => mesh.At(new Vector3(2.3f, 2, -0.6f), () => FlamingPearl(mesh, sides: 7), new Vector3(-20, 0, -12)));

    /// <summary>The pearl that dragons chase, in a flame that licks upwards on the side of −z.</summary>
    public static void FlamingPearl(MeshBuilder mesh, int sides)
    {
        var fire = new Fade(Paint.Hex(0xFF6A1F).Shade(1.2f), Hair.Gold.Tip);
        Vector3[] curve = [new(0, -0.6f, -0.15f), new(0.1f, 0.3f, -0.15f), new(-0.45f, 0.7f, -0.15f), new(0.3f, 1.35f, -0.15f)];
        // Multiplying before dividing matters in whole numbers: 7 sides give 14 / 3 = 4 bands,
        // whereas 2 / 3 taken first would give 0.
        mesh.Ball(Paint.Hex(0xD8FFF6).Shade(1.2f), default, new Vector3(0.4f), sides, bands: sides * 2 / 3);
        mesh.Strand(fire, 4, [0, 0.56f, 0.6f, 0.42f, 0.22f, 0], curve, Vector3.UnitZ * 0.7f);
    }

    /// <summary>
    /// A shard starts 2 above the centre of the roll, so the six float in an arc clear of it, 36.8
    /// degrees apart. Zero radii at both ends make them pointed both ways.
    /// </summary>
    public static void Shards(MeshBuilder mesh) => mesh.Ruff(new Vector3(0, 1.3f, -1.1f), 6, 92, 1, () =>
        mesh.Strand(Hair.Tipped, 4, [0, 0.3f, 0], [new(0, 2, 0), new(0, 2.2f, -0.1f), new(0, 3.2f, -0.7f)]));

    public static void Thunderclouds(MeshBuilder mesh) => mesh.BothSides(() => mesh.At(new Vector3(2.2f, 2.2f, -0.7f), () =>
    {
        Paint cloud = Paint.Secondary.Shade(1.15f);
        mesh.Bead(cloud, 0.48f, new Vector3(0, 0.12f, 0));
        // This inner mirroring works about the cloud's own middle, since At has moved the origin
        // there, and gives a puff on either side of the large one.
        mesh.BothSides(() => mesh.Bead(cloud, 0.34f, new Vector3(0.48f, -0.02f, 0)));
        mesh.At(new Vector3(0, -0.6f, 0.2f), () => Horns.Bolt(mesh), new Vector3(-25, 0, 0), new Vector3(0.4f));
    }));

    public static void Stars(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        Star(mesh, new Vector3(2.35f, 2.7f, -0.9f), 0.6f);
        Star(mesh, new Vector3(2.4f, 1.4f, -0.4f), 0.45f);
    });

    /// <summary>
    /// Five points need a widest roll of 144: the steps are 288 / 4 = 72 degrees, and the gap from
    /// 144 round to -144 is 72 as well. At 180 the first and last would coincide.
    /// </summary>
    private static void Star(MeshBuilder mesh, Vector3 centre, float size) => mesh.At(
        centre,
        () => mesh.Ruff(default, 5, 144, size, () => mesh.Spike(Hair.Gold.Tip, 0.43f, default, Vector3.UnitY)),
        new Vector3(-35, 15, 10));

    /// <summary>
    /// The size goes to At rather than to Ruff, so that the petals and the golden middle scale
    /// together.
    /// </summary>
    private static void Blossom(MeshBuilder mesh, Vector3 centre, float size) => mesh.At(centre, () =>
    {
        mesh.Ruff(default, 5, 144, 1, () => mesh.Strand(
            new Fade(Paint.Hex(0xFF6FA5), Paint.Hex(0xFFE6F0)), 3, [0, 0.42f, 0], [default, Vector3.UnitY * 0.8f, Vector3.UnitY],
            Vector3.UnitZ * 0.7f));
        mesh.Patch(Hair.Gold.Tip, Vector3.UnitZ * 0.14f, new Vector2(0.25f), default);
    }, new Vector3(-50, 25, 0), new Vector3(size));
}
