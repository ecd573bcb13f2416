namespace WyrmArena.Desktop.Drawing.World;

/// <summary>One copy of a mesh as the vertex shader reads it: three columns of its matrix, and a colour for each slot.</summary>
internal readonly record struct Instance(
    Vector4 X, Vector4 Y, Vector4 Z, Rgba Own, Rgba Primary, Rgba Secondary, Rgba Accent, Rgba Trim)
{
    /// <summary>The copy's matrix, whose last column is always that of a placing.</summary>
    public Matrix4x4 Place => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));

    public static Instance Of(in Matrix4x4 place, Palette palette, Rgba tint)
    {
        var columns = Matrix4x4.Transpose(place);
        return new Instance(
            columns.X, columns.Y, columns.Z,
            tint, palette.Primary * tint, palette.Secondary * tint, palette.Accent * tint, palette.Trim * tint);
    }
}
