/*
 * Draws the shapes that Ridge sets on the end of a tail, adding them to the mesh builder it is
 * handed. Each is modelled around the origin, and Ridge then moves and scales it into place, so
 * shifting a root here shifts where the plume meets the tail. Flame alone takes settings, which
 * Ridge uses to enlarge it with each stage of growth.
 */
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>The ends of tails, each growing from the origin along −z.</summary>
internal static class Plumes
{
    public static void Flame(MeshBuilder mesh) => Flame(mesh, Hair.Mane, 5, 1);

    public static void Flame(MeshBuilder mesh, Fade paint, int locks, float size)
    {
        void SideLock() =>
            mesh.Lock(paint, 0.36f, default, new(0.75f, 0, -0.5f), new(0.55f, 0.1f, -1.2f), new(0.95f, 0.35f, -1.6f));

        mesh.Lock(paint, 0.5f * size, default, new Vector3(0, 0.1f, -1.3f) * size, new Vector3(0, 0.9f, -2.2f) * size);
        // Half the locks, rounded down, become pairs beside the middle one, so 5 gives two pairs,
        // and 4 also draws five locks. Successive pairs turn by 0, -36 and -72 degrees and shrink
        // to 1, 0.85 and 0.7 of the size.
        for (int pair = 0; pair < locks / 2; pair++)
            mesh.BothSides(() => mesh.At(default, SideLock, new(0, -36 * pair, 0), new(size * (1 - 0.15f * pair))));
    }

    public static void Fluke(MeshBuilder mesh) => mesh.BothSides(() => mesh.Web(
        new Fade(Paint.Primary.Shade(1.15f), Paint.Accent.Shade(1.25f)), Vector3.UnitZ * 0.4f,
        new(1.5f, 0.5f, -1.3f), new(0.95f, 0.4f, -1.9f), new(0, 0.3f, -1.35f)));

    public static void Cloud(MeshBuilder mesh)
    {
        mesh.Strand(Hair.Mane, 6, [0.2f, 0.66f, 0.6f, 0.28f, 0], [default, new(0, 0, -1.4f), new(0, 0.7f, -1.9f)]);
        mesh.BothSides(() => mesh.Bead(Paint.Accent, 0.42f, new Vector3(0.55f, 0, -0.45f)));
    }

    public static void Train(MeshBuilder mesh) =>
        mesh.Spray(Vector3.UnitZ * 0.2f, 5, 52, 1, () =>
            mesh.Feather(Hair.Tipped, 0.4f, default, new(0, 0.1f, -1.4f), new(0, 0.7f, -2.5f)));

    public static void Spear(MeshBuilder mesh)
    {
        mesh.Spray(Vector3.UnitZ * 0.2f, 3, 30, 1, () =>
            mesh.Strand(Hair.Mane, 4, [0.15f, 0.5f, 0], [default, new(0, 0, -0.8f), new(0, 0.4f, -2.6f)], Vector3.UnitY * 0.45f));
        mesh.BothSides(() => mesh.Barb(Hair.Horn, 0.26f, Vector3.UnitZ * 0.4f, new(0.7f, 0.1f, 0.2f), new(1.15f, 0.3f, -0.5f)));
    }
}
