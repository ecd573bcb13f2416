/*
 * Checks the mixer by starting sounds and reading the samples it mixes. Most tests share one mixer
 * whose decoder gives a constant level, so the height of a sample tells how many voices sound;
 * Hear reads on by whole game frames.
 */
using WyrmArena.Content;
using WyrmArena.Desktop.Sound;

namespace WyrmArena.Tests.Desktop;

public class MixerTests
{
    private const int Frame = Mixer.SampleRate / GameTime.FramesPerSecond;
    private const float Level = 0.1f;

    private readonly SoundClip _hum = new("hum", [], 1);
    /// <summary>
    /// Whatever the clip, the decoder returns one second of samples at Level, which is why _hum
    /// needs no data.
    /// </summary>
    private readonly Mixer _mixer = new(_ => [.. Enumerable.Repeat(Level, Mixer.SampleRate)]);

    [Fact]
    public void Copies_started_together_are_heard_once_at_the_loudest_volume()
    {
        foreach (float volume in (float[])[0.2f, 1, 0.5f, 1, 1])
            _mixer.Start(_hum, loops: false, volume);

        // Five starts before one read give a single voice at volume 1, not the sum of the volumes.
        Assert.All(Hear(1), sample => Assert.Equal(Level, sample, 4));
    }

    [Fact]
    public void A_clip_started_in_every_frame_keeps_to_its_voices_and_ends()
    {
        for (int frame = 0; frame < 120; frame++)
        {
            _mixer.Start(_hum, loops: false, 1);
            // New starts overlap those of earlier frames, so the level may rise, but only to the
            // sum of the allowed voices.
            Assert.InRange(Hear(1)[^1], Level, Mixer.VoicesPerClip * Level + 0.001f);
        }

        // These frames outlast the one-second clip, so even the latest start has ended.
        Assert.Equal(0, Hear(61)[^1]);
    }

    [Fact]
    public void A_loop_plays_on_until_it_is_stopped_and_then_fades_without_a_click()
    {
        IDisposable loop = _mixer.Start(_hum, loops: true, 1);
        Assert.Equal(Level, Hear(150)[^1], 4);

        loop.Dispose();

        float[] tail = Hear(1);
        Parts.Equal((Level, 0), (tail[0], tail[^1]));
        // The level may only fall, and by at most 0.001 between neighbouring samples; a larger
        // jump would be heard as a click.
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.001f));
    }

    [Fact]
    public void A_clip_that_is_stopped_and_started_at_once_is_still_heard()
    {
        _mixer.Start(_hum, loops: false, 1).Dispose();
        _mixer.Start(_hum, loops: false, 1);

        Assert.Equal(Level, Hear(2)[^1], 4);
    }

    [Fact]
    public void All_the_games_sounds_decode_and_a_storm_of_them_never_overloads()
    {
        using var game = new TestGame();
        SoundClip[] clips =
            [.. GameContent.Shelf.Addresses.Where(at => at.EndsWith(".mp3")).Select(game.Assets.Find).Cast<SoundClip>()];
        Assert.All(clips, clip => Assert.Equal(clip.Seconds, (float)Mp3.Decode(clip).Length / Mixer.SampleRate, 0.06f));
        var mixer = new Mixer(Mp3.Decode);
        float[] heard = new float[Frame * 120];

        for (int frame = 0; frame < 120; frame++)
        {
            foreach (SoundClip clip in clips)
                mixer.Start(clip, loops: false, volume: 3);
            // Read once a frame, so that starts of different frames are not merged into one voice.
            mixer.Read(heard.AsSpan(frame * Frame, Frame));
        }

        // The storm must stay loud yet keep below full scale, which is 1.
        Assert.InRange(heard.Max(MathF.Abs), 0.5f, 0.95f);
    }

    [Fact]
    public void A_malformed_clip_is_named_once_and_stays_silent()
    {
        using var game = new TestGame();
        var mixer = new Mixer(Mp3.Decode);
        var broken = new SoundClip("broken", [1, 2, 3], 1);
        float[] heard = new float[Frame];

        mixer.Start(broken, loops: true, 1);
        mixer.Start(broken, loops: false, 1);
        mixer.Read(heard);

        Assert.Equal(0, heard.Max(MathF.Abs));
        // Started twice, as a loop and as a single sound, but reported once.
        Assert.Single(game.Errors);
        game.ExpectError("\"broken\"");
    }

    private float[] Hear(int frames)
    {
        float[] samples = new float[frames * Frame];
        _mixer.Read(samples);
        return samples;
    }
}
