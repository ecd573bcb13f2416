/*
 * Decodes a clip's MP3 bytes by folding its channels into one and interpolating the result to the
 * mixer's rate, or gives an empty array, which a Voice counts as already over, when either step
 * throws.
 */
using NLayer;

namespace WyrmArena.Desktop.Sound;

/// <summary>Decodes clips into what the mixer plays: one channel at its rate.</summary>
public static class Mp3
{
    /// <summary>The clip's samples; none when it is malformed, which is logged.</summary>
    public static float[] Decode(SoundClip clip)
    {
        try
        {
            using var file = new MpegFile(new MemoryStream(clip.Mp3));
            return Resample(ReadMono(file), file.SampleRate);
        }
        catch (Exception failure)
        {
            Log.Error($"Cannot decode the sound \"{clip.Name}\": {failure.Message}");
            return [];
        }
    }

    private static List<float> ReadMono(MpegFile file)
    {
        List<float> mono = [];
        float[] block = new float[4096];
        for (int count; (count = file.ReadSamples(block, 0, block.Length)) > 0;)
        {
            // Channels are interleaved, so each step skips one sample per channel; averaging the
            // first and last leaves a mono file unchanged.
            for (int i = 0; i < count; i += file.Channels)
                mono.Add((block[i] + block[i + file.Channels - 1]) / 2);
        }

        return mono;
    }

    private static float[] Resample(List<float> source, int rate)
    {
        // Multiplied as long, since 48,696 source samples times 44,100 already overflow an int.
        float[] samples = new float[(long)source.Count * Mixer.SampleRate / rate];
        for (int i = 0; i < samples.Length; i++)
        {
            double at = (double)i * rate / Mixer.SampleRate;
            // Two samples at 22,050 Hz make four, the last at 1.5, whose right neighbour must be
            // clamped to index 1.
            samples[i] = float.Lerp(source[(int)at], source[Math.Min((int)at + 1, source.Count - 1)], (float)(at % 1));
        }

        return samples;
    }
}
