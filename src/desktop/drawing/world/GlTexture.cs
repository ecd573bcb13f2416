using Silk.NET.OpenGL;
using SkiaSharp;

namespace WyrmArena.Desktop.Drawing.World;

/// <summary>A repeating, mip-mapped texture with premultiplied alpha, whose point (0, 0) is its sprite's top left.</summary>
internal sealed class GlTexture : IDisposable
{
    private const int PixelsPerUnit = 2;
    private const int LongestSide = 1024;

    private readonly GL _gl;
    private readonly uint _texture;

    public GlTexture(GL gl, SvgArt art, VectorSprite sprite)
    {
        (_gl, _texture, Size) = (gl, gl.GenTexture(), new PixelSize(Side(sprite.Size.X), Side(sprite.Size.Y)));
        using SKImage image = art.Rasterise(sprite, Size);
        using SKPixmap pixels = image.PeekPixels();
        Bind();
        gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        UploadWithMipLevels(pixels.GetPixelSpan());
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public PixelSize Size { get; }

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, _texture);

    public void Dispose() => _gl.DeleteTexture(_texture);

    // The software renderer makes each mip level by drawing it, which cost the first picture some 150 ms for a few textures;
    // halving here, by the same average of each 2 × 2 block, takes a few milliseconds.
    private void UploadWithMipLevels(ReadOnlySpan<byte> pixels)
    {
        (int width, int height) = (Size.Width, Size.Height);
        Upload(0, width, height, pixels);
        byte[] larger = pixels.ToArray(), smaller = new byte[larger.Length / 2];
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            Halve(larger, width, height, smaller, halfWidth, halfHeight);
            Upload(level, halfWidth, halfHeight, smaller.AsSpan(0, halfWidth * halfHeight * 4));
            (larger, smaller, width, height) = (smaller, larger, halfWidth, halfHeight);
        }
    }

    private void Upload(int level, int width, int height, ReadOnlySpan<byte> pixels) => _gl.TexImage2D(
        GLEnum.Texture2D, level, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);

    private static void Halve(byte[] from, int width, int height, byte[] to, int halfWidth, int halfHeight)
    {
        // Where a side is already one pixel, its two rows or columns of the block are the same one.
        (int stepX, int stepY) = (width > 1 ? 4 : 0, height > 1 ? width * 4 : 0);
        for (int y = 0; y < halfHeight; y++)
        {
            int row = y * (height > 1 ? 2 : 1) * width * 4;
            for (int x = 0; x < halfWidth; x++)
            {
                int at = row + x * (width > 1 ? 8 : 4), into = (y * halfWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = from[at + channel] + from[at + stepX + channel]
                        + from[at + stepY + channel] + from[at + stepY + stepX + channel];
                    to[into + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    private static int Side(float units) =>
        (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)(units * PixelsPerUnit)), 2, LongestSide);
}
