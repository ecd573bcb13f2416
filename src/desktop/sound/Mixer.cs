namespace WyrmArena.Desktop.Sound;

/// <summary>Mixes the game's sounds into one channel that never overloads, and that another thread may read.</summary>
public sealed class Mixer(Func<SoundClip, float[]> decode) : IAudioOutput
{
    public const int SampleRate = 44_100;
    public const int VoicesPerClip = 3;

    // Copies of a clip that start closer together than this are heard as one harsh sound, so only the first plays.
    private const int LeastGap = SampleRate / 20;
    private const float Ceiling = 0.9f;
    private const float Recovery = 1 / (0.15f * SampleRate);

    private readonly Dictionary<SoundClip, float[]> _decoded = [];
    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();
    private float _gain = 1;

    public IDisposable Start(SoundClip clip, bool loops, float volume)
    {
        if (!_decoded.TryGetValue(clip, out float[]? samples))
            _decoded[clip] = samples = decode(clip);
        var voice = new Voice(samples, loops, volume);
        lock (_lock)
        {
            _voices.RemoveAll(static other => other.IsOver);
            if (loops || MakeRoomFor(voice))
                _voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(output);
        }

        foreach (ref float sample in output)
        {
            _gain = MathF.Min(_gain + (1 - _gain) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= _gain;
        }
    }

    private bool MakeRoomFor(Voice voice)
    {
        (Voice? oldest, Voice? newest, int count) = (null, null, 0);
        foreach (Voice other in _voices)
        {
            if (other.Samples == voice.Samples && other is { Loops: false, IsStopping: false })
                (oldest, newest, count) = (oldest ?? other, other, count + 1);
        }

        if (newest is { Played: < LeastGap })
        {
            // A distant rival's sound must not swallow the player's own.
            newest.Volume = MathF.Max(newest.Volume, voice.Volume);
            return false;
        }

        if (count >= VoicesPerClip)
            oldest!.Dispose();
        return true;
    }
}
