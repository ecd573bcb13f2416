/*
 * Draws an inlay as flat layers at rising heights, from the field at 0 to the centre disc at 1, so
 * that later layers cover earlier ones. The mesh is built once and shared, and Lay places it on a
 * floor, with the radius and the height scaled apart. Shapes at one height must not overlap,
 * unless they have the same paint.
 */
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>A round inlay of radius 1: a lotus in a band of key pattern, in the colours of a palette.</summary>
internal static class Medallion
{
    private const int Sides = 64;
    /// <summary>
    /// A key is 0.192 wide, and 24 of them have about 0.209 each at their inner edge, so there is
    /// hardly room for more.
    /// </summary>
    private const int Keys = 24;
    private const int LotusPetals = 12;

    /// <summary>Its layers lie between y = 0 and y = 1, so its height scales apart from its radius.</summary>
    public static readonly Mesh Mesh = MeshBuilder.Build(mesh =>
    {
        mesh.LyingAt(0, () => DrawField(mesh));
        mesh.LyingAt(0.33f, () =>
        {
            mesh.Rosette(Keys, () => DrawKey(mesh));
            // Half a petal's pitch, 15 degrees, shows these tips between the petals above. They
            // end at 0.72, short of the keys, which start at 0.797 on the same layer.
            mesh.At(Vector3.Zero, () => DrawLotus(mesh, Paint.Secondary, 0.72f), new Vector3(0, 0, 180f / LotusPetals));
        });
        mesh.LyingAt(0.55f, () => DrawLotus(mesh, Paint.Accent, 0.7f));
        // Slightly smaller than the accent lotus below, which is left showing as a thin outline.
        mesh.LyingAt(0.77f, () => DrawLotus(mesh, Paint.Primary, 0.672f));
        mesh.LyingAt(1, () =>
        {
            mesh.Polygon(Paint.Primary, Flats.Circle(0.4f, Sides));
            DrawBand(mesh, Paint.Secondary, 0.4f, 0.435f);
            DrawBand(mesh, Paint.Accent, 0.435f, 0.45f);
        });
    });

    private static void DrawField(MeshBuilder mesh)
    {
        mesh.Polygon(Paint.Primary, Flats.Circle(0.75f, Sides));
        DrawBand(mesh, Paint.Accent, 0.75f, 0.77f);
        DrawBand(mesh, Paint.Secondary, 0.77f, 0.93f);
        DrawBand(mesh, Paint.Accent, 0.93f, 0.95f);
        DrawBand(mesh, Paint.Primary, 0.95f, 0.98f);
        DrawBand(mesh, Paint.Trim, 0.98f, 1);
    }

    private static void DrawBand(MeshBuilder mesh, Paint paint, float inner, float outer) =>
        mesh.Halo(Sides, (inner, paint), (outer, paint));

    /// <summary>One square spiral of the border.</summary>
    private static void DrawKey(MeshBuilder mesh)
    {
        const float Step = 0.043f;
        Vector2[] path = [new(-2, -1), new(-2, 1), new(2, 1), new(2, -1), new(-1, -1), new(-1, 0), new(1, 0)];
        var centre = new Vector2(0, 0.85f);
        var pen = new Vector2(0.01f);
        for (int i = 1; i < path.Length; i++)
        {
            (Vector2 from, Vector2 to) = (centre + path[i - 1] * Step, centre + path[i] * Step);
            // The path runs in both directions, so the corners are sorted first. The pen then
            // widens the line by 0.01 on either side and closes the bends.
            mesh.Rectangle(Paint.Primary, Vector2.Min(from, to) - pen, Vector2.Max(from, to) + pen);
        }
    }

    private static void DrawLotus(MeshBuilder mesh, Paint paint, float reach)
    {
        // The right half of a petal, from the centre to the tip, which BothSides mirrors.
        Vector2[] half = [new(0, 0), new(0.175f, 0.64f), new(0.17f, 0.76f), new(0.125f, 0.86f), new(0.05f, 0.94f), new(0, 1)];
        mesh.Rosette(LotusPetals, () => mesh.BothSides(() => mesh.Polygon(paint, half.Scaled(reach))));
    }

    /// <summary>Lays one at the origin, filling the heights between a floor and y = 0.</summary>
    public static void Lay(SceneObject floor, Palette colours, float radius, float depth)
    {
        SceneObject inlay = floor.AddPart("Medallion", Mesh, Surface.Unlit, colours).Object;
        (inlay.LocalPosition, inlay.LocalScale) = (Vector3.UnitY * -0.8f * depth, new Vector3(radius, 0.6f * depth, radius));
    }
}
