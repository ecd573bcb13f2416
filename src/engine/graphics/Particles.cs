namespace WyrmArena.Engine.Graphics;

/// <summary>Where one particle is, in its object's space, and how it looks; a scale of zero hides it.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Scale, Quaternion Rotation, Rgba Tint);

/// <summary>
/// Draws its mesh many times, each copy placed by a function of its number and age, so it costs nothing unseen.
/// </summary>
public sealed class Particles : Model
{
    private double _bornAt;

    public int Count { get; set; } = 1;

    /// <summary>Gives particle number n at an age in seconds.</summary>
    public Func<int, float, Particle>? Motion { get; set; }

    /// <summary>
    /// Whether a particle's rotation counts from facing the camera (x right, y up) instead of from the object's.
    /// </summary>
    public bool FacesCamera { get; set; }

    /// <summary>Scaled seconds since the component was created or cloned.</summary>
    public float Age => (float)(Engine.Time.Elapsed - _bornAt);

    protected override void OnCreate() => _bornAt = Engine.Time.Elapsed;
}
