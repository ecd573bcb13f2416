using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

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
        Bind();
        gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        UploadWithMipLevels(art, sprite);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public PixelSize Size { get; }

    public void Bind() => Bind(_gl);

    /// <summary>Binds it in the context current on this thread, which may be another one that shares it.</summary>
    public void Bind(GL gl) => gl.BindTexture(GLEnum.Texture2D, _texture);

    public void Dispose() => _gl.DeleteTexture(_texture);

    // The software renderer makes each mip level by drawing it, which cost the first picture some 150 ms for a few textures;
    // halving here, by the same average of each 2 × 2 block, takes a few milliseconds.
    private unsafe void UploadWithMipLevels(SvgArt art, VectorSprite sprite)
    {
        (int width, int height) = (Size.Width, Size.Height);

        // The sprite is drawn, and each level made over the one before it, in one piece of memory that goes back as soon as the
        // last level is up: a large floor would otherwise be held twice over, beside the driver's copy, while it is made.
        byte* memory = (byte*)NativeMemory.Alloc((nuint)Size.Bytes);
        try
        {
            var levels = new Span<byte>(memory, Size.Bytes);
            art.Rasterise(sprite, Size, (nint)memory);
            Upload(0, width, height, levels);
            for (int level = 1; width > 1 || height > 1; level++)
            {
                (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                Halve(levels, width, height, halfWidth, halfHeight);
                Upload(level, halfWidth, halfHeight, levels[..(halfWidth * halfHeight * 4)]);
                (width, height) = (halfWidth, halfHeight);
            }
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private void Upload(int level, int width, int height, ReadOnlySpan<byte> pixels) => _gl.TexImage2D(
        GLEnum.Texture2D, level, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);

    // In place: a smaller pixel is written no later in memory than the first pixel of its block, which has been read by then.
    private static void Halve(Span<byte> pixels, int width, int height, int halfWidth, int halfHeight)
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
                    int sum = pixels[at + channel] + pixels[at + stepX + channel]
                        + pixels[at + stepY + channel] + pixels[at + stepY + stepX + channel];
                    pixels[into + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    private static int Side(float units) =>
        (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)(units * PixelsPerUnit)), 2, LongestSide);
}
