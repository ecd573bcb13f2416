namespace WyrmArena.Engine.Audio;

/// <summary>A sound as an MP3 file, with its length.</summary>
public sealed class SoundClip(string name, byte[] mp3, float seconds)
{
    public string Name { get; } = name;

    public byte[] Mp3 { get; } = mp3;

    public float Seconds { get; } = seconds;
}
