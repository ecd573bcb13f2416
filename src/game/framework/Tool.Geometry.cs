namespace WyrmArena.Framework;

public static partial class Tool
{
    /// <summary>The squared distance.</summary>
    public static float Distance(Vector3 p1, Vector3 p2) => Vector3.DistanceSquared(p1, p2);

    /// <summary>The turn about the vertical axis that heads from the first point to the second.</summary>
    public static Quaternion GetDirAngle(Vector3 p1, Vector3 p2) => Angles.Heading(p2 - p1);

    /// <summary>The true distance from a point to the endless line through two others.</summary>
    public static float GetLineDistancePoint(Vector3 point, Vector3 lineP1, Vector3 lineP2)
    {
        Vector3 line = lineP2 - lineP1;
        return line.LengthSquared() < float.Epsilon
            ? Vector3.Distance(point, lineP1)
            : Vector3.Cross(point - lineP1, line).Length() / line.Length();
    }

    public static bool PositionInBounds(Vector3 position, Box3 bounds) =>
        position.X >= bounds.Min.X && position.X <= bounds.Max.X && position.Z >= bounds.Min.Z && position.Z <= bounds.Max.Z;

    /// <summary>The world size of the box around every mesh that shows in an object's tree.</summary>
    public static Vector3 GetModSize(SceneObject root) => Box3.Around(
        from node in root.Tree()
        let mesh = node.Get<Model>() is { IsRunning: true } model and not Particles ? model.Mesh : null
        where mesh is not null
        from corner in mesh.Bounds.Corners()
        select node.ToWorld(corner)).Size;
}
