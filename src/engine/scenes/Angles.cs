namespace WyrmArena.Engine.Scenes;

/// <summary>Directions and rotations in degrees; roll applies first, then pitch, then yaw.</summary>
public static class Angles
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Tiny = 1e-5f;

    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Vector3 ToEuler(Quaternion q) => Vector3.RadiansToDegrees(new Vector3(
        MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));

    public static float Yaw(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The unit vector on the ground plane with that yaw.</summary>
    public static Vector3 Direction(float yaw)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new Vector3(sin, 0, cos);
    }

    /// <summary>The turn about the vertical axis that takes +z to the direction.</summary>
    public static Quaternion Heading(Vector3 direction)
    {
        // PERF: the half-angle identity spares an arctangent, a sine and a cosine for every segment in every frame.
        (float x, float z) = (direction.X, direction.Z);
        float length = MathF.Sqrt(x * x + z * z);
        if (length <= Tiny)
            return Quaternion.Identity;
        (float sin, float cos) = z >= 0 ? (x, length + z) : (length - z, x);
        float norm = 1 / MathF.Sqrt(sin * sin + cos * cos);
        return new Quaternion(0, sin * norm, 0, cos * norm);
    }

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        float length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector) => new Vector3(vector, 0).Unit().AsVector2();
}
