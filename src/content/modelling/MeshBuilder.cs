namespace WyrmArena.Content.Modelling;

/// <summary>Collects triangles into a mesh, placing them through a transform that can be nested and mirrored.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _place = Matrix4x4.Identity;
    private Matrix4x4 _normalPlace = Matrix4x4.Identity;

    /// <summary>Multiplies the sides of every round shape, for a model that is seen from close by.</summary>
    public int Detail { get; private init; }

    public static Mesh Build(Action<MeshBuilder> draw) => Build(detail: 1, draw);

    public static Mesh Build(int detail, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder { Detail = detail };
        draw(builder);
        return new Mesh([.. builder._vertices], [.. builder._indices]);
    }

    /// <summary>Draws scaled, then turned by pitch, yaw and roll in degrees, then moved.</summary>
    public void At(Vector3 position, Action draw, Vector3 angles = default, Vector3? scale = null) => Transformed(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Angles.Euler(angles))
            * Matrix4x4.CreateTranslation(position),
        draw);

    /// <summary>Draws twice: as it is, and mirrored from +x to −x.</summary>
    public void BothSides(Action draw)
    {
        draw();
        Transformed(Matrix4x4.CreateScale(-1, 1, 1), draw);
    }

    /// <summary>Adds a corner and returns its number for <see cref="Triangle"/>.</summary>
    public int Corner(Vector3 position, Vector3 normal, Paint paint, Vector2 texturePoint = default)
    {
        Vector3 placedNormal = Vector3.TransformNormal(normal, _normalPlace).Unit();
        _vertices.Add(new Vertex(Vector3.Transform(position, _place), placedNormal, paint.Color, paint.Slot, texturePoint));
        return _vertices.Count - 1;
    }

    /// <summary>Joins three corners, in any order: the front is the side that their normals point to.</summary>
    public void Triangle(int a, int b, int c)
    {
        (Vertex first, Vertex second, Vertex third) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() > 1e-12f)
            _indices.AddRange(Vector3.Dot(front, first.Normal + second.Normal + third.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Joins four corners that are given in order round their outline.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private void Transformed(Matrix4x4 transform, Action draw)
    {
        (Matrix4x4, Matrix4x4) outer = (_place, _normalPlace);
        _place = transform * _place;
        Matrix4x4.Invert(_place, out Matrix4x4 inverse);
        _normalPlace = Matrix4x4.Transpose(inverse);
        draw();
        (_place, _normalPlace) = outer;
    }
}
