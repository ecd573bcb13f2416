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
        gl.TexImage2D<byte>(
            GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)Size.Width, (uint)Size.Height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, pixels.GetPixelSpan());
        gl.GenerateMipmap(GLEnum.Texture2D);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public PixelSize Size { get; }

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, _texture);

    public void Dispose() => _gl.DeleteTexture(_texture);

    private static int Side(float units) =>
        (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)(units * PixelsPerUnit)), 2, LongestSide);
}
