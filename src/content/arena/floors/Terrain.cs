using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>Level ground under a repeating texture.</summary>
internal static class Terrain
{
    /// <summary>Covers an area of x and z with a grid, tinted corner by corner; the texture repeats every tile.</summary>
    public static void Ground(this MeshBuilder mesh, Box2 area, float height, float tile, Vector2 cell, Func<Vector2, Rgba> tint)
    {
        var cells = Vector2.Max(Vector2.One, Vector2.Round(area.Size / cell));
        int[] behind = [];
        for (int row = 0; row <= cells.Y; row++)
        {
            int[] corners = [.. Enumerable.Range(0, (int)cells.X + 1).Select(column => CornerAt(new Vector2(column, row)))];
            for (int column = 1; column < behind.Length; column++)
                mesh.Quad(behind[column - 1], behind[column], corners[column], corners[column - 1]);
            behind = corners;
        }

        int CornerAt(Vector2 index)
        {
            Vector2 point = area.Min + area.Size * index / cells;
            Vector2 texturePoint = new Vector2(point.X, -point.Y) / tile;
            return mesh.Corner(new Vector3(point.X, height, point.Y), Vector3.UnitY, tint(point), texturePoint);
        }
    }

    /// <summary>Covers the square frame between two distances from the origin.</summary>
    public static void Surround(this MeshBuilder mesh, float inner, float outer, float height, float tile, Rgba tint)
    {
        Box2[] sides =
        [
            new(new Vector2(-outer, inner), new Vector2(outer, outer)),
            new(new Vector2(-outer, -outer), new Vector2(outer, -inner)),
            new(new Vector2(-outer, -inner), new Vector2(-inner, inner)),
            new(new Vector2(inner, -inner), new Vector2(outer, inner)),
        ];
        foreach (Box2 side in sides)
            mesh.Ground(side, height, tile, side.Size, _ => tint);
    }

    /// <summary>Stands a part at a place, turned by a yaw.</summary>
    public static Model Place(this Model part, Vector3 position, float yaw = 0, float scale = 1)
    {
        (part.Object.LocalPosition, part.Object.LocalRotation) = (position, Angles.Euler(0, yaw, 0));
        part.Object.SetUniformScale(scale);
        return part;
    }
}
