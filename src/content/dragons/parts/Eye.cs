using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>A pair of cartoon eyes, given by the right one. Angles are in degrees from the pupil's middle.</summary>
internal sealed record Eye(Vector3 Centre, float Radius, Paint Iris)
{
    public static readonly Paint Ink = Paint.Hex(0x2A1230);

    private const int Sides = 10;

    private static readonly Paint Bright = Paint.Hex(0xFFFFFF).Shade(1.3f);

    public Paint White { get; init; } = Bright;

    public Paint Lid { get; init; } = Paint.Primary;

    /// <summary>Pitch and yaw of the look.</summary>
    public Vector2 Gaze { get; init; } = new(-20, 13);

    public float IrisAngle { get; init; } = 43;

    public float PupilAngle { get; init; } = 31;

    /// <summary>How far above the pupil's middle the lid begins.</summary>
    public float Opening { get; init; } = 56;

    /// <summary>How far the lid tips towards the nose: fierce above 0, meek below.</summary>
    public float Frown { get; init; }

    /// <summary>Whether the pupil is a narrow slit without a friendly glint.</summary>
    public bool IsSlit { get; init; }

    /// <summary>The point between the eyes that both roll about, to look up or to blink.</summary>
    public Vector3 Pivot => Centre with { X = 0 };

    /// <summary>Draws both eyes about their <see cref="Pivot"/>.</summary>
    public void Draw(MeshBuilder mesh) =>
        mesh.BothSides(() => mesh.At(Centre - Pivot, () => DrawOne(mesh), new Vector3(Gaze, 0), new Vector3(Radius)));

    private void DrawOne(MeshBuilder mesh)
    {
        DrawZone(mesh, White, 1, 110, 74, IrisAngle);
        DrawZone(mesh, new Fade(Iris.Shade(0.7f), Iris.Shade(1.35f)), 1, IrisAngle, PupilAngle);
        DrawZone(mesh, IsSlit ? Iris.Shade(1.35f) : Ink, 1, PupilAngle, 0);
        if (IsSlit)
            mesh.At(default, () => DrawZone(mesh, Ink, 1.1f, IrisAngle, 0), scale: new Vector3(0.25f, 1, 1));
        else
            mesh.At(default, () => DrawZone(mesh, Bright, 1.02f, 12, 0), new Vector3(-16, 14, 0));
        mesh.At(default, () => mesh.At(default, () => DrawLid(mesh), new Vector3(-90 - Opening, 0, 0)), new Vector3(0, 0, Frown));
    }

    private void DrawLid(MeshBuilder mesh)
    {
        DrawZone(mesh, Ink, 1.12f, 96, 87);
        DrawZone(mesh, Lid, 1.12f, 87, 48, 0);
    }

    private static void DrawZone(MeshBuilder mesh, Fade paint, float radius, params float[] angles) =>
        mesh.Sheet(angles.Length, Sides, (ring, turn) =>
        {
            (float sin, float cos) = float.SinCosPi(angles[ring] / 180);
            var outward = new Vector3(turn.Y * sin, turn.X * sin, cos);
            return mesh.Corner(outward * radius, outward, paint.At(ring / (angles.Length - 1f)));
        });
}
