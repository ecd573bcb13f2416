namespace WyrmArena.Engine.Audio;

/// <summary>Where sounds are mixed and heard.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip; disposing of the result stops it.</summary>
    IDisposable Start(SoundClip clip, bool loops, float volume);
}
