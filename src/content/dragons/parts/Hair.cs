using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>The locks, spikes and whiskers that manes, brows, beards and plumes are made of.</summary>
internal static class Hair
{
    public static readonly Fade Mane = new(Paint.Accent.Shade(0.8f), Paint.Accent.Shade(1.12f));
    public static readonly Fade Gilded = new(Paint.Accent, Paint.Trim);
    public static readonly Fade Horn = new(Paint.Trim.Shade(0.82f), Paint.Trim.Shade(1.1f));

    /// <summary>A plump lock that curves to a point, like a flame.</summary>
    public static void Lock(this MeshBuilder mesh, Fade paint, float radius, params Vector3[] curve) =>
        mesh.Strand(paint, 4, [0.7f * radius, radius, 0.62f * radius, 0], curve);

    /// <summary>A straight point, for teeth, thorns and claws.</summary>
    public static void Spike(this MeshBuilder mesh, Fade paint, float radius, Vector3 root, Vector3 tip) =>
        mesh.Strand(paint, 4, [radius, 0], [root, tip]);

    public static void Whisker(this MeshBuilder mesh, Fade paint, params Vector3[] curve) =>
        mesh.Strand(paint, 3, [0.1f, 0.1f, 0.1f, 0.09f, 0.09f, 0.08f, 0.07f, 0], curve);

    /// <summary>Draws a part several times, rolled about the z axis in even steps to either side of upright.</summary>
    public static void Ruff(this MeshBuilder mesh, Vector3 centre, int count, float widestRoll, float size, Action part)
    {
        for (int i = 0; i < count; i++)
            mesh.At(centre, part, new Vector3(0, 0, widestRoll * (2f * i / (count - 1) - 1)), new Vector3(size));
    }
}
