namespace WyrmArena.Content.Modelling;

/// <summary>Shapes drawn in the xy plane, facing a viewer who looks along +z.</summary>
public static class Flats
{
    private static readonly Vector3 Front = -Vector3.UnitZ;

    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => Solids.OnCircle((float)side / sides) * radius)];

    /// <summary>A star with one of its tips straight up.</summary>
    public static Vector2[] Star(int tips, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * tips).Select(i => Solids.OnCircle(0.25f + 0.5f * i / tips) * (i % 2 == 0 ? outer : inner))];

    public static Vector2[] Scaled(this Vector2[] outline, float factor) => [.. outline.Select(point => point * factor)];

    /// <summary>Lays what is drawn on its back at a height, so that its y runs along +z.</summary>
    public static void LyingAt(this MeshBuilder mesh, float height, Action draw) =>
        mesh.At(Vector3.UnitY * height, draw, new Vector3(90, 0, 0));

    /// <summary>Draws several times, evenly turned about the z axis.</summary>
    public static void Rosette(this MeshBuilder mesh, int copies, Action draw)
    {
        for (int i = 0; i < copies; i++)
            mesh.At(Vector3.Zero, draw, new Vector3(0, 0, 360f * i / copies));
    }

    /// <summary>Fills an outline whose first point sees all the others.</summary>
    public static void Polygon(this MeshBuilder mesh, Paint paint, params Vector2[] outline) =>
        mesh.Facet(paint, Front, [.. outline.Select(point => new Vector3(point, 0))]);

    public static void Rectangle(this MeshBuilder mesh, Paint paint, Vector2 min, Vector2 max) =>
        mesh.Polygon(paint, min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y));

    /// <summary>Fills an outline that the origin sees all of, blending from the centre's paint to the edge's.</summary>
    public static void Fan(this MeshBuilder mesh, Paint centre, Paint edge, params Vector2[] outline)
    {
        int hub = mesh.Corner(Vector3.Zero, Front, centre);
        int[] rim = [.. outline.Select(point => mesh.Corner(new Vector3(point, 0), Front, edge))];
        for (int i = 0; i < rim.Length; i++)
            mesh.Triangle(hub, rim[i], rim[(i + 1) % rim.Length]);
    }

    /// <summary>Concentric bands that blend from each radius's paint to the next one's.</summary>
    public static void Halo(this MeshBuilder mesh, int sides, params (float Radius, Paint Paint)[] rings) =>
        mesh.Sheet(rings.Length, sides, (ring, turn) =>
            mesh.Corner(new Vector3(turn * rings[ring].Radius, 0), Front, rings[ring].Paint));

    /// <summary>A rectangle that shows part of the texture, whose points run from (0, 0) at its top left to (1, 1).</summary>
    public static void Card(this MeshBuilder mesh, Paint paint, Box2 place, Box2 picture)
    {
        int CornerAt(float x, float y) => mesh.Corner(
            new Vector3(place.Min + place.Size * new Vector2(x, y), 0),
            Front,
            paint,
            picture.Min + picture.Size * new Vector2(x, 1 - y));

        mesh.Quad(CornerAt(0, 0), CornerAt(1, 0), CornerAt(1, 1), CornerAt(0, 1));
    }

    /// <summary>An outline that the origin sees all of, thickened into a solid with a bevel front and back.</summary>
    public static void Cushion(this MeshBuilder mesh, Paint face, Paint bevel, float thickness, params Vector2[] outline)
    {
        const float FaceShare = 0.74f;
        foreach (float side in (float[])[1, -1])
            mesh.At(Vector3.Zero, Half, scale: new Vector3(1, 1, side));

        void Half()
        {
            Vector3 raised = Front * thickness / 2;
            mesh.At(raised, () => mesh.Fan(face, face, outline.Scaled(FaceShare)));
            for (int i = 0; i < outline.Length; i++)
            {
                (Vector3 a, Vector3 b) = (new(outline[i], 0), new(outline[(i + 1) % outline.Length], 0));
                var normal = Vector3.Cross(b - a, a * FaceShare + raised - a);
                mesh.Facet(bevel, normal.Z < 0 ? normal : -normal, a, b, b * FaceShare + raised, a * FaceShare + raised);
            }
        }
    }
}
