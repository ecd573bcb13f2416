/*
 * Decodes the stored MP3 of each sound effect and checks its format, length and loudness against
 * the notes and the peak that the effect declares.
 */
using NLayer;
using WyrmArena.Content;
using WyrmArena.Framework;
using WyrmArena.Tools.Sounds;

namespace WyrmArena.Tests.Tools;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_as_loud_and_as_long_as_its_score_and_its_clip_say()
    {
        Assert.All(SoundEffect.All, sound =>
        {
            var clip = (SoundClip)GameContent.Shelf.Find(AssetAddress.Sound(sound.Name, SoundType.Mp3))!;
            using var file = new MpegFile(new MemoryStream(clip.Mp3));
            // Room for three seconds of one channel; a longer clip would be cut off here and so
            // measured as three seconds.
            float[] samples = new float[3 * SoundEffect.SampleRate];
            float seconds = (float)file.ReadSamples(samples, 0, samples.Length) / SoundEffect.SampleRate;

            Assert.Equal((1, SoundEffect.SampleRate), (file.Channels, file.SampleRate));
            Assert.Equal(seconds, clip.Seconds, tolerance: 0.03);
            Assert.Equal(sound.Notes.Max(note => note.End), seconds, tolerance: 0.1);
            Assert.InRange(samples.Max(MathF.Abs), 0.8 * sound.Peak, 0.7);
        });
    }
}
