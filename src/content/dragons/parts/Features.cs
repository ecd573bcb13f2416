using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>The small parts that most faces have. Where there is a pair, these draw the right one.</summary>
internal static class Features
{
    public static readonly Paint Ivory = Paint.Hex(0xFFFDE8).Shade(1.25f);
    public static readonly Paint Throat = Paint.Hex(0x7A1A35);
    public static readonly Paint Pink = Paint.Hex(0xFF7E94);

    /// <summary>A flat round patch that faces along +z turned by pitch and yaw.</summary>
    public static void Patch(this MeshBuilder mesh, Paint paint, Vector3 centre, Vector2 radii, Vector2 facing) => mesh.At(
        centre, () => mesh.Loft(paint, 7, new(0, 0, radii.X, radii.Y), new(0.3f * radii.Y, 0, 0, 0)), new Vector3(facing, 0));

    public static void Nostril(this MeshBuilder mesh, Paint paint, float radius, Vector3 centre)
    {
        mesh.Bead(paint, radius, centre);
        mesh.Patch(Eye.Ink, centre + new Vector3(0.2f, 0.42f, 0.74f) * radius, new Vector2(0.45f * radius), new Vector2(-30, 15));
    }

    public static void Fang(this MeshBuilder mesh, float length, Vector3 root) =>
        mesh.Spike(Ivory, 0.05f + 0.22f * MathF.Abs(length), root, root - Vector3.UnitY * length);

    /// <summary>A leaf-shaped ear whose pale inside faces forward and up.</summary>
    public static void Ear(this MeshBuilder mesh, float width, Vector3 root, Vector3 tip)
    {
        Vector3 open = new(0, 0.3f, 0.45f);
        mesh.Strand(Paint.Primary, 4, [0.6f * width, width, 0.72f * width, 0], [root, tip], open);
        mesh.Strand(Pink, 4, [0, 0.6f * width, 0],
            [root + open * width * 0.75f, Vector3.Lerp(root, tip, 0.85f) + open * width * 0.4f], open * 1.3f);
    }

    /// <summary>A lower jaw that reaches to <paramref name="front"/>, with the mouth's floor and a tongue on top.</summary>
    public static void Mandible(this MeshBuilder mesh, Paint paint, float front, float backWidth, float chinWidth)
    {
        const float Top = 0.86f;
        float chin = front - 0.4f;
        mesh.Loft(paint.Shade(1.12f), 8,
            new(-0.5f, 0.7f, 0, 0), new(0.1f, 0.62f, backWidth, 0.38f), new(chin, 0.62f, chinWidth, 0.26f),
            new(front - 0.08f, 0.66f, 0.62f * chinWidth, 0.18f), new(front, 0.7f, 0, 0));
        mesh.Loft(Throat, 4,
            new(0.2f, 1, 0.95f * backWidth, 0.55f), new(0.9f, Top - 0.04f, 0.42f * (backWidth + chinWidth), 0.12f),
            new(chin, Top - 0.04f, 0.78f * chinWidth, 0.07f), new(front - 0.12f, Top - 0.02f, 0, 0));
        mesh.Feather(Pink, 0.5f * chinWidth,
            new(0, Top + 0.04f, 0.5f), new(0, Top + 0.1f, chin), new(0, Top + 0.02f, front - 0.05f));
    }
}
