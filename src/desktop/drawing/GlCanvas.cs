using Silk.NET.OpenGL;
using SkiaSharp;
using WyrmArena.Desktop.Drawing.World;

namespace WyrmArena.Desktop.Drawing;

/// <summary>
/// An off-screen picture that meshes are drawn into, which Skia can paint or show; without Skia, one that another context
/// draws a band of a picture into.
/// </summary>
internal sealed unsafe class GlCanvas : IDisposable
{
    private const int StencilBits = 8;
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly GRContext? _skia;
    private readonly List<uint> _renderbuffers = [];
    private readonly uint _texture;
    private readonly uint _resolved;
    private readonly uint _sampled;
    private bool _isSmooth;
    private SKSurface? _surface;
    private SKImage? _image;
    private uint _pasteFrom;

    public GlCanvas(GL gl, GRContext? skia, PixelSize size)
    {
        (_gl, _skia, Size) = (gl, skia, size);
        _texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, Width, Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        _resolved = NewFramebuffer(0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _texture, 0);
        _sampled = NewFramebuffer(Samples);
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, Samples);
    }

    public PixelSize Size { get; }

    /// <summary>The picture as something for Skia to paint on.</summary>
    public SKSurface Surface => _surface ??= WrapFramebuffer();

    /// <summary>The picture as something for Skia to show.</summary>
    public SKImage Image => _image ??= WrapTexture();

    private uint Width => (uint)Size.Width;

    private uint Height => (uint)Size.Height;

    /// <summary>Makes this the target of GL's drawing, and clears it.</summary>
    /// <param name="smooth">Whether to multisample.</param>
    /// <param name="rows">Only these rows, which alone are drawn and kept: a scissor holds until the end.</param>
    public void Begin(Rgba background, bool smooth = true, Band? rows = null)
    {
        _isSmooth = smooth;
        _gl.BindFramebuffer(GLEnum.Framebuffer, smooth ? _sampled : _resolved);
        _gl.Viewport(0, 0, Width, Height);
        if (rows is { } only)
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(0, only.Bottom, Width, (uint)only.Rows);
        }
        else
        {
            _gl.Disable(EnableCap.ScissorTest);
        }

        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Finishes GL's drawing and hands the context back to Skia.</summary>
    public void End()
    {
        if (_isSmooth)
            Copy(_sampled, _resolved, 0, 0);
        _gl.Disable(EnableCap.ScissorTest);
        _skia?.ResetContext();
    }

    /// <summary>
    /// Copies a band's rows from a picture that another context drew, and has finished, into this one after its end; Skia
    /// binds what it needs again when it next paints.
    /// </summary>
    public void Paste(GlCanvas drawn, Band band)
    {
        _pasteFrom = _pasteFrom != 0 ? _pasteFrom : _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _pasteFrom);

        // Attached anew each time, which is what lets this context see what the other one drew since.
        _gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, drawn._texture, 0);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BlitFramebuffer(0, band.Bottom, Size.Width, band.Top, 0, band.Bottom, Size.Width, band.Top,
            ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void CopyToWindow(Letterbox place)
    {
        _gl.Disable(EnableCap.ScissorTest);
        if (place.Window != Size)
        {
            _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Copy(_resolved, 0, place.Left, place.Window.Height - Size.Height - place.Top);
    }

    /// <summary>A copy of the picture in main memory.</summary>
    public SKImage Read()
    {
        var copy = SKImage.Create(Raster.Info(Size));
        using SKPixmap pixels = copy.PeekPixels();
        Surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return copy;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _image?.Dispose();
        _gl.DeleteFramebuffers([_resolved, _sampled, _pasteFrom]);
        _gl.DeleteRenderbuffers([.. _renderbuffers]);
        _gl.DeleteTexture(_texture);
    }

    private uint NewFramebuffer(int samples)
    {
        uint framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples);
        return framebuffer;
    }

    private void Attach(GLEnum attachment, GLEnum format, int samples)
    {
        _renderbuffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, _renderbuffers[^1]);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, Width, Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, _renderbuffers[^1]);
    }

    private void Copy(uint from, uint to, int left, int bottom)
    {
        (int width, int height) = Size;
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0, 0, width, height, left, bottom, left + width, bottom + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private SKSurface WrapFramebuffer()
    {
        ArgumentNullException.ThrowIfNull(_skia);
        var framebuffer = new GRGlFramebufferInfo(_resolved, (uint)GLEnum.Rgba8);
        using var target = new GRBackendRenderTarget(Size.Width, Size.Height, 0, StencilBits, framebuffer);
        return SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private SKImage WrapTexture()
    {
        ArgumentNullException.ThrowIfNull(_skia);
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, _texture, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(Size.Width, Size.Height, false, info);
        return SKImage.FromTexture(_skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
