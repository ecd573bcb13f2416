namespace WyrmArena.Content.Modelling;

/// <summary>The basic shapes that models are put together from.</summary>
public static class Solids
{
    /// <summary>A smooth surface turned about the y axis from a profile of (radius, height) points, bottom to top.</summary>
    public static void Lathe(this MeshBuilder mesh, Paint paint, int sides, params Vector2[] profile) =>
        mesh.Sheet(profile.Length, sides, (ring, turn) =>
        {
            Vector2 slope = profile[Math.Min(ring + 1, profile.Length - 1)] - profile[Math.Max(ring - 1, 0)];
            var outward = new Vector3(turn.X, 0, turn.Y);
            Vector3 position = outward * profile[ring].X + Vector3.UnitY * profile[ring].Y;
            return mesh.Corner(position, outward * slope.Y - Vector3.UnitY * slope.X, paint);
        });

    /// <summary>Like <see cref="Lathe"/>, but in flat facets.</summary>
    public static void Hewn(this MeshBuilder mesh, Paint paint, int sides, params Vector2[] profile)
    {
        Vector3 At(float side, Vector2 point) =>
            Angles.Direction(360 * (side + 0.5f) / sides) * point.X + Vector3.UnitY * point.Y;

        for (int ring = 1; ring < profile.Length; ring++)
        {
            (Vector2 low, Vector2 high) = (profile[ring - 1], profile[ring]);
            var normal = new Vector2(high.Y - low.Y, low.X - high.X);
            for (int side = 0; side < sides; side++)
                mesh.Facet(paint, At(side + 0.5f, normal), At(side, low), At(side + 1, low), At(side + 1, high), At(side, high));
        }
    }

    public static void Ball(this MeshBuilder mesh, Paint paint, Vector3 centre, Vector3 radii, int sides = 8, int bands = 5) =>
        mesh.Sheet(bands + 1, sides, (ring, turn) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * ring / bands);
            var outward = new Vector3(turn.X * sin, -cos, turn.Y * sin);
            return mesh.Corner(centre + outward * radii, outward / radii, paint);
        });

    /// <summary>A smooth tube through points that have a radius each; a radius of 0 closes it in a tip.</summary>
    public static void Tube(this MeshBuilder mesh, Paint paint, int sides, params (Vector3 Point, float Radius)[] path)
    {
        Vector3 AlongAt(int ring) => (path[Math.Min(ring + 1, path.Length - 1)].Point - path[Math.Max(ring - 1, 0)].Point).Unit();

        // Each ring's sideways direction is carried on from the last, so that the tube does not twist.
        Vector3 side = MathF.Abs(AlongAt(0).X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        mesh.Sheet(path.Length, sides, (ring, turn) =>
        {
            Vector3 along = AlongAt(ring);
            side = (side - along * Vector3.Dot(side, along)).Unit();
            Vector3 outward = side * turn.X + Vector3.Cross(along, side) * turn.Y;
            return mesh.Corner(path[ring].Point + outward * path[ring].Radius, outward, paint);
        });
    }

    /// <summary>A flat face, seen from the side that the normal points to; its first point must see all the others.</summary>
    public static void Facet(this MeshBuilder mesh, Paint paint, Vector3 normal, params Vector3[] outline)
    {
        int[] corners = [.. outline.Select(point => mesh.Corner(point, normal, paint))];
        for (int i = 2; i < corners.Length; i++)
            mesh.Triangle(corners[0], corners[i - 1], corners[i]);
    }

    public static void Box(this MeshBuilder mesh, Paint paint, Vector3 centre, Vector3 size)
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int face = 0; face < 6; face++)
        {
            Vector3 normal = axes[face % 3] * (face < 3 ? 1 : -1);
            (Vector3 u, Vector3 v) = (axes[(face + 1) % 3] * size / 2, axes[(face + 2) % 3] * size / 2);
            Vector3 middle = centre + normal * size / 2;
            mesh.Facet(paint, normal, middle - u - v, middle + u - v, middle + u + v, middle - u + v);
        }
    }

    /// <summary>Joins rings of corners into a surface; the maker gets a ring's number and a point of the unit circle.</summary>
    public static void Sheet(this MeshBuilder mesh, int rings, int sides, Func<int, Vector2, int> makeCorner)
    {
        int[] below = [];
        sides *= mesh.Detail;
        for (int ring = 0; ring < rings; ring++)
        {
            int[] corners = [.. Enumerable.Range(0, sides).Select(side => makeCorner(ring, OnCircle((float)side / sides)))];
            for (int side = 0; side < below.Length; side++)
                mesh.Quad(below[side], below[(side + 1) % sides], corners[(side + 1) % sides], corners[side]);
            below = corners;
        }
    }

    public static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));
}
