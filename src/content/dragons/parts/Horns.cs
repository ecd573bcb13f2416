/*
 * Draws one right-hand horn per call into the mesh it is given, growing from the origin, so
 * mirroring and placing it on the head are left to the caller. The kinds of horn share one
 * signature and can stand in for each other. Growth works in three ways: a higher stage adds
 * branches, moves a point of the curve, or swells a part, and some shapes do not change. Where
 * branches sit in an array, its order is the order in which they appear. No state is kept between
 * calls.
 */
using WyrmArena.Content.Arena;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>The kinds of horn, each drawn as the right one of a pair, growing from the origin.</summary>
internal static class Horns
{
    /// <summary>
    /// Stages 0 and 1 show two tines, and from stage 2 there are three, because the division drops
    /// the remainder. Take stops at the array's end, so a higher stage adds no more.
    /// </summary>
    public static void Antlers(MeshBuilder mesh, Growth growth)
    {
        Vector3[] beam = [default, new(0.3f, 0.8f, -0.15f), new(1.2f, 0.65f, -0.95f), new(1.5f, 1.45f, -0.95f)];
        (float Share, Vector3 Reach)[] tines =
            [(0.36f, new(0.2f, 0.68f, 0.55f)), (0.62f, new(0.62f, 0.05f, -0.5f)), (0.72f, new(-0.2f, 0.65f, 0.1f))];
        mesh.Strand(Hair.Horn, 5, [0.27f, 0.22f, 0.2f, 0.17f, 0], beam);
        foreach ((float share, Vector3 reach) in tines.Take(2 + growth.Stage / 2))
        {
            // The fork is worked out from the beam's own curve, so the tines stay attached if the
            // beam is reshaped.
            Vector3 fork = Sculpting.Along(beam, share);
            mesh.Strand(Hair.Horn, 4, [0.18f, 0.15f, 0], [fork, fork + reach, fork + reach]);
        }
    }

    /// <summary>A fawn's stubby antlers.</summary>
    public static void Prongs(MeshBuilder mesh, Growth growth)
    {
        Vector3 tip = new(0.62f, 1.25f, -0.2f);
        mesh.Strand(Hair.Horn, 5, [0.26f, 0.21f, 0.19f, 0], [default, new(0.1f, 0.7f, 0), tip, tip]);
        // Stages 0 and 1 give one tine, stages 2 and 3 two. The first points outward from height
        // 0.45, the second up and forward from 0.65.
        for (int tine = 0; tine <= growth.Stage / 2; tine++)
        {
            Vector3 end = tine == 0 ? new(0.92f, 0.6f, -0.1f) : new(0.05f, 1.2f, 0.3f);
            mesh.Strand(Hair.Horn, 4, [0.18f, 0.16f, 0], [new(0.15f, 0.45f + 0.2f * tine, 0), end, end]);
        }
    }

    public static void Swept(MeshBuilder mesh, Growth growth)
    {
        mesh.Strand(Hair.Horn, 5, [0.3f, 0.27f, 0.21f, 0.13f, 0],
            [default, new(0.3f, 0.8f, -0.3f), new(1.1f, 0.5f, -1), new(1.25f, 1.35f, -1.3f)]);
        if (growth.Stage > 0)
            mesh.Barb(Hair.Horn, 0.2f, new(0.5f, 0.5f, -0.5f), new(0.4f, 1, -0.4f), new(0.5f, 1.4f, -0.5f));
    }

    /// <summary>
    /// Growth moves the last point of the curve alone, from height 0 at stage 0 to 0.6 at stage 3,
    /// so the horn's end turns further up while its thickness stays the same.
    /// </summary>
    public static void Ram(MeshBuilder mesh, Growth growth) => mesh.Strand(
        Hair.Horn,
        5,
        [0.3f, 0.36f, 0.34f, 0.31f, 0.27f, 0.22f, 0.15f, 0],
        [default, new(0.3f, 1.4f, -0.3f), new(1.5f, 0.8f, -1.6f), new(1.1f, -1.3f, -0.5f),
            new(1.35f, 0.2f * growth.Stage, 0.6f)]);

    public static void Crescent(MeshBuilder mesh, Growth growth) => mesh.Strand(
        Hair.Horn, 5, [0.32f, 0.33f, 0.29f, 0.22f, 0.13f, 0],
        [default, new(1.1f, 0.2f, 0), new(1.35f, 1.1f, 0), new(0.5f, 1.6f + 0.05f * growth.Stage, 0.2f)]);

    public static void Coral(MeshBuilder mesh, Growth growth)
    {
        Vector3 fork = new(0.2f, 0.5f, -0.1f);
        Vector3[] tips = [new(0.15f, 1.35f, -0.2f), new(0.85f, 0.95f, -0.2f), new(0.5f, 1.1f, -0.8f), new(0.5f, 1.05f, 0.4f)];
        mesh.Strand(Hair.Horn.Root, 5, [0.22f, 0.16f], [default, fork]);
        // Two branches at stage 0, three at stage 1 and four from stage 2. They start at 0.85 of
        // the way to the fork, inside the stem, which hides the joint and the stem's open end. The
        // radius of 0.2 before the closing 0 gives a knobbed end.
        foreach (Vector3 tip in tips.Take(Math.Min(2 + growth.Stage, tips.Length)))
            mesh.Strand(Hair.Horn, 4, [0.14f, 0.13f, 0.2f, 0], [fork * 0.85f, tip with { Y = 0.6f }, tip, tip]);
    }

    public static void Crystals(MeshBuilder mesh, Growth growth)
    {
        Vector3[] tips = [new(0.45f, 1.7f, -0.6f), new(1.15f, 0.8f, -0.35f), new(-0.1f, 0.95f, 0.15f), new(0.75f, 0.8f, -1.2f)];
        // The three points lie on one line, so a crystal is straight. Its girth follows its
        // length: the first, about 1.86 long, gets a radius of 0.34, and the third, about 0.97
        // long, gets 0.23.
        foreach (Vector3 tip in tips.Take(Math.Min(2 + growth.Stage, tips.Length)))
            mesh.Strand(Hair.Tipped, 4, [0.16f, 0.1f + 0.13f * tip.Length(), 0], [default, tip * 0.8f, tip]);
    }

    public static void Lightning(MeshBuilder mesh, Growth growth) =>
        mesh.At(new Vector3(0.6f, 0.75f, -0.1f), () => Bolt(mesh), new Vector3(-10, 20, -16), new Vector3(0.8f, 0.9f, 0.8f));

    /// <summary>
    /// Drawn about its own origin, with no growth, because the thunderclouds among the ornaments
    /// hang the same bolt at another size.
    /// </summary>
    public static void Bolt(MeshBuilder mesh) =>
        mesh.Cushion(Hair.Horn.Tip, Hair.Horn.Root, thickness: 0.4f, Emblems.BoltOutline);

    /// <summary>Stalks that carry a glowing bulb each.</summary>
    public static void Lanterns(MeshBuilder mesh, Growth growth)
    {
        Vector3 bulb = new(0.85f, 1.15f, 0.2f);
        // The stalk does not taper to a point. It ends at the bulb's centre, where the ball covers
        // its open end.
        mesh.Strand(Paint.Accent, 4, [0.14f, 0.1f, 0.08f, 0.08f], [default, new(0, 1.3f, -0.5f), bulb]);
        mesh.Ball(Paint.Trim.Shade(1.2f), bulb, new Vector3(0.33f + 0.02f * growth.Stage), sides: 7, bands: 5);
    }

    /// <summary>Long, curling quills with an eye at the end.</summary>
    public static void Quills(MeshBuilder mesh, Growth growth)
    {
        for (int quill = 0; quill <= growth.Stage / 2; quill++)
        {
            Vector3 end = new(0.55f + 0.6f * quill, 1.25f - 0.4f * quill, -0.9f);
            mesh.Strand(Hair.Horn, 3, [0.12f, 0.09f, 0.08f, 0.08f], [default, new(0, 1, 0), end]);
            // The eye starts at 0.9 of the shaft's length, so it overlaps the shaft's open end.
            // The last vector flattens it into a blade that faces forward and up.
            mesh.Strand(Hair.Horn, 5, [0, 0.34f, 0.27f, 0], [end * 0.9f, end * 1.55f], new Vector3(0, 0.35f, 0.45f));
        }
    }
}
