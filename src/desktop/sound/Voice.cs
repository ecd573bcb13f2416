namespace WyrmArena.Desktop.Sound;

/// <summary>One playing of a clip; disposing of it fades it out, quickly but without a click.</summary>
internal sealed class Voice(float[] samples, bool loops, float volume) : IDisposable
{
    private const float FadeStep = 1 / (0.008f * Mixer.SampleRate);

    private volatile bool _isStopping;
    private float _fade = 1;

    public float[] Samples => samples;

    public bool Loops => loops;

    public float Volume { get; set; } = volume;

    /// <summary>How many samples it has played.</summary>
    public long Played { get; private set; }

    public bool IsStopping => _isStopping;

    public bool IsOver =>
        samples.Length == 0 || _fade <= 0 || (_isStopping && Played == 0) || (!loops && Played >= samples.Length);

    public void AddTo(Span<float> mix)
    {
        for (int i = 0; i < mix.Length && !IsOver; i++)
        {
            mix[i] += samples[Played++ % samples.Length] * Volume * _fade;
            if (_isStopping)
                _fade -= FadeStep;
        }
    }

    public void Dispose() => _isStopping = true;
}
