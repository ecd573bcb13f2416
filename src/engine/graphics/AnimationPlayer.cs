namespace WyrmArena.Engine.Graphics;

/// <summary>A named animation that poses an object's parts from a normalised time, which keeps growing past 1.</summary>
public sealed record Animation(string Name, float Seconds, Action<SceneObject, float> Pose);

/// <summary>
/// Plays one of its animations by name, starting with the first. Poses are only for the eye: drawing applies them.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private double _startedAt;

    public IReadOnlyList<Animation> Animations { get; set; } = [];

    public Animation? Current { get; private set; }

    public float NormalizedTime => Current is null ? 0 : (float)((Engine.Time.Elapsed - _startedAt) / Current.Seconds);

    /// <summary>Plays the animation of that name from its start.</summary>
    public void Play(string name)
    {
        for (int i = 0; i < Animations.Count; i++)
        {
            if (Animations[i].Name == name)
                (Current, _startedAt) = (Animations[i], Engine.Time.Elapsed);
        }
    }

    public void ApplyPose() => Current?.Pose(Object, NormalizedTime);

    protected override void OnCreate()
    {
        Current = null;
        if (Animations.Count > 0)
            Play(Animations[0].Name);
    }
}
