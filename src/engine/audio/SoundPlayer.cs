namespace WyrmArena.Engine.Audio;

/// <summary>Plays a clip for as long as its object runs, whatever the time scale.</summary>
public sealed class SoundPlayer : Component
{
    private const float FullVolumeDistance = 250;

    private IDisposable? _voice;
    private double _endsAt;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>Whether it is quieter when it starts far from the camera.</summary>
    public bool IsSpatial { get; set; }

    public bool IsPlaying => Engine.Time.UnscaledElapsed < _endsAt;

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        _endsAt = Loops ? double.PositiveInfinity : Engine.Time.UnscaledElapsed + Clip.Seconds;
        _voice = Engine.Audio?.Start(Clip, Loops, Volume());
    }

    protected override void OnDisabled() => Stop();

    private void Stop()
    {
        _voice?.Dispose();
        (_voice, _endsAt) = (null, 0);
    }

    private float Volume() => IsSpatial && Object.Scene.Cameras is [var listener, ..]
        ? MathF.Min(1, FullVolumeDistance / Vector3.Distance(listener.Object.Position, Object.Position))
        : 1;
}
