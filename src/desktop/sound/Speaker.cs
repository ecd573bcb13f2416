/*
 * Opens the default playback device as an SDL stream and feeds it from a Mixer. SDL calls Feed, on
 * its own thread, whenever the stream runs short, and Feed finds the mixer through the GCHandle
 * that was passed as a plain pointer. Meanwhile the game starts sounds on that same mixer. A
 * speaker from Open is silent until Resume.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace WyrmArena.Desktop.Sound;

/// <summary>Plays a mixer through the default audio device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Keeps the mixer alive and reachable while only native code holds the pointer to it.
    /// </summary>
    private GCHandle<Mixer> _mixer = new(new Mixer(Mp3.Decode));

    private Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
    }

    public Mixer Mixer => _mixer.Target;

    /// <summary>A paused speaker; null when there is no audio device.</summary>
    public static Speaker? Open()
    {
        // Comes before the audio subsystem starts, because starting it can already make ALSA
        // complain.
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speaker = new Speaker();
        if (speaker._stream is not null)
            return speaker;
        // Without a stream the handle must still be freed; SDL ignores the null stream.
        speaker.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer run when the handle it reads is freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // Without a sound card, ALSA would print a screenful of complaints.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Puts whole blocks of 2,048 bytes and lets the stream keep the surplus: 3,000 bytes
        // wanted gives two blocks, 4,096 bytes.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
