/*
 * Multiplies, converts and blends colours channel by channel without clamping, so keeping results
 * within 0 to 1 is up to the caller.
 */
namespace WyrmArena.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>
    /// White leaves the other colour unchanged; two alphas of 0.5 give 0.25.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Rgba FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    /// <summary>
    /// A share outside 0 to 1 extrapolates. Colour blends apart from alpha, so halfway from Clear
    /// to White is 0.5 in all four channels, a grey.
    /// </summary>
    public static Rgba Lerp(Rgba from, Rgba to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));
}
