using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>A pair of cartoon eyes, given by the right one. Angles are in degrees.</summary>
internal sealed record Eye(Vector3 Centre, float Radius, Paint Iris)
{
    public static readonly Paint Ink = Paint.Hex(0x2A1230);

    private const int Sides = 12;

    public Paint White { get; init; } = Rgba.White;

    /// <summary>Pitch and yaw of the look.</summary>
    public Vector2 Gaze { get; init; } = new(-24, 28);

    public float IrisAngle { get; init; } = 46;

    public float PupilAngle { get; init; } = 31;

    public void Draw(MeshBuilder mesh) => mesh.BothSides(() => mesh.At(Centre, () => DrawBall(mesh), new Vector3(Gaze, 0), new Vector3(Radius)));

    private void DrawBall(MeshBuilder mesh)
    {
        DrawZone(mesh, White, 150, 95, IrisAngle);
        DrawZone(mesh, Iris, IrisAngle, PupilAngle);
        DrawZone(mesh, Ink, PupilAngle, 0);
    }

    private static void DrawZone(MeshBuilder mesh, Fade paint, params float[] angles) => mesh.Loft(paint, Sides, Array.ConvertAll(angles, angle =>
    {
        (float sin, float cos) = float.SinCosPi(angle / 180);
        return new Section(cos, 0, sin, sin);
    }));
}
