namespace WyrmArena.Desktop.Drawing.World;

/// <summary>The four sides of a view, held one to a lane so that a box meets them all at once.</summary>
internal readonly struct Frustum
{
    private readonly Matrix4x4 _sides;

    public Frustum(in Matrix4x4 toClip) =>
        _sides = Matrix4x4.Create(Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z), Sides(toClip.W));

    /// <summary>Whether any of a placed box may be in view.</summary>
    public bool Sees(Box3 box, in Matrix4x4 place)
    {
        Matrix4x4 sides = place * _sides;
        (Vector3 centre, Vector3 half) = (box.Centre, box.Size / 2);
        Vector4 inside = sides.X * centre.X + sides.Y * centre.Y + sides.Z * centre.Z + sides.W;
        Vector4 reach = Vector4.Abs(sides.X) * half.X + Vector4.Abs(sides.Y) * half.Y + Vector4.Abs(sides.Z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(inside + reach, Vector4.Zero);
    }

    private static Vector4 Sides(Vector4 clip) => new(clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y);
}
