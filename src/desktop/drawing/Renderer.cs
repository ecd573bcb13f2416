using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using WyrmArena.Desktop.Drawing.UI;
using WyrmArena.Desktop.Drawing.World;
using WyrmArena.Desktop.Windowing;

namespace WyrmArena.Desktop.Drawing;

/// <summary>Draws a scene through the thread's GL context: the world, the labels over it, then the canvases.</summary>
/// <remarks>
/// Where there are the cores for it, the world's lowest band is drawn at the same time on a thread of its own, through a
/// second context, and pasted in before the labels and canvases: see <see cref="BandWorker"/>.
/// </remarks>
public sealed class Renderer : IDisposable
{
    private const int SkiaBudget = 16 << 20;

    // With fewer, the renderer's own threads that fill the pixels already keep the cores busy.
    private const int LeastCoresForBands = 4;

    // PERF: a light view gains little from a second thread, which costs the second context's threads and the vertex work that
    // both bands repeat: drawn in bands, the main menu's arena kept a fifth of a core more busy.
    private const int LeastTrianglesForBands = 16_000;

    private readonly GL _gl = GL.GetApi(GlWindow.FindFunction);
    private readonly SvgArt _art;
    private readonly List<WorldLabel> _labels = [];
    private readonly GRContext _skia;
    private readonly WorldPainter _world;
    private readonly Studio _studio;
    private readonly UiPainter _ui;
    private readonly SmoothingGovernor? _governor;
    private readonly BandWorker? _lowerBand;
    private readonly BandBalance _balance = new(2);
    private GlCanvas? _picture;
    private (int Triangles, int DrawCalls) _bandCounts;
    private BandTimes _bandTimes;
    private int _meshesDroppedSeen;

    /// <param name="window">The window whose context is current, which lends a second one to draw a band of the world.</param>
    /// <param name="alwaysSmooth">Whether to multisample even when a software renderer is too slow for it.</param>
    /// <param name="art">Sprites that are already being parsed, which it takes over.</param>
    /// <param name="inBands">Whether the world may be drawn in two bands at once, on machines with the cores for it.</param>
    public Renderer(GlWindow window, bool alwaysSmooth = false, SvgArt? art = null, bool inBands = true)
    {
        _art = art ?? new SvgArt();
        DriverName = _gl.GetStringS(StringName.Renderer);
        bool isSoftware = DriverName.Contains("llvmpipe") || DriverName.Contains("soft", StringComparison.OrdinalIgnoreCase);
        _governor = isSoftware && !alwaysSmooth ? new SmoothingGovernor() : null;
        using var functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
        _skia = GRContext.CreateGl(functions);
        _skia.SetResourceCacheLimit(SkiaBudget);
        _world = new WorldPainter(_gl, _art);
        _studio = new Studio(_world, size => new GlCanvas(_gl, _skia, size));
        _ui = new UiPainter(new GraphicPainter(_skia, new SpriteArt(_art, _studio), _studio));
        if (inBands && Environment.ProcessorCount >= LeastCoresForBands && window.ShareContext() is { } second)
            _lowerBand = new BandWorker(second);
    }

    public string DriverName { get; }

    /// <summary>Compiles the shaders that pictures will want, which is slow on a software renderer.</summary>
    public void PrepareShaders() => _world.PrepareShaders();

    /// <summary>
    /// Draws a little of each kind that pictures draw into a picture that is never shown, so that the driver makes its code for
    /// it now, and makes the picture that the window will first be drawn in.
    /// </summary>
    /// <remarks>
    /// Only black is copied to the window, into the buffer that the first picture covers before it is shown: the copy too
    /// has code to make. The band worker rehearses on its own thread, and pictures are drawn whole until it has.
    /// </remarks>
    public void WarmUp(PixelSize windowSize)
    {
        var letterbox = new Letterbox(windowSize);
        bool smooth = _governor?.IsSmooth ?? true;
        _picture?.Dispose();
        _picture = new GlCanvas(_gl, _skia, letterbox.Picture);
        _picture.Begin(Rgba.Black, smooth);
        ReadyView specks = _world.Rehearse();
        _picture.Begin(Rgba.Black, smooth);
        _picture.End();
        _picture.CopyToWindow(letterbox);
        _gl.Finish();
        if (_lowerBand is null)
            return;
        List<ReadyBatch> kept = [.. specks.Batches.Select(batch => batch with { Copies = [.. batch.Copies] })];
        int height = letterbox.Picture.Height;
        _lowerBand.Rehearse(
            specks with { Batches = kept }, _balance.Of(height)[0], letterbox.Picture, _balance.HighestTop(0, height), smooth);
    }

    /// <summary>Waits until the world can be drawn in bands, or never will be, as in a game that has run for a while.</summary>
    public void AwaitBands() => _lowerBand?.AwaitRehearsal();

    /// <summary>
    /// The share of the rows that the world's lowest band is drawn in, within bounds; without one, the rows are shared by how
    /// long each band took.
    /// </summary>
    public float? LowerBandShare { get; set; }

    /// <summary>What the last picture asked of the driver.</summary>
    public DrawingLoad Load { get; private set; }

    /// <summary>Whether to wait for each stage of a picture to end and time it, which costs the driver its overlap.</summary>
    public bool TimesStages { get; set; }

    /// <summary>How long the last picture's stages took, when they are timed.</summary>
    public DrawingStages Stages { get; private set; }

    /// <summary>Draws the scene into a picture of that size, to be captured next.</summary>
    public void Draw(Scene scene, PixelSize size)
    {
        long startedAt = Stopwatch.GetTimestamp();
        TimeSpan busyFrom = Environment.CpuUsage.TotalTime;
        if (_picture?.Size != size)
        {
            _picture?.Dispose();
            _picture = new GlCanvas(_gl, _skia, size);
        }

        Paint(scene, _picture);
        ((int triangles, int drawCalls), int graphics) = (_world.TakeCounts(), _ui.TakeCount());
        Load = new DrawingLoad(triangles + _bandCounts.Triangles, drawCalls + _bandCounts.DrawCalls, graphics);
        _bandCounts = default;
        _ui.EndFrame();
        _studio.EndFrame();
        _world.EndFrame();
        if (_governor is null)
            return;
        _gl.Finish();
        _governor.Note(Stopwatch.GetElapsedTime(startedAt), Environment.CpuUsage.TotalTime - busyFrom);
    }

    /// <summary>Draws the scene and shows it in the window.</summary>
    public void Present(Scene scene, GlWindow window)
    {
        var letterbox = new Letterbox(window.PixelSize);
        Draw(scene, letterbox.Picture);
        long shownFrom = Stopwatch.GetTimestamp();
        _picture!.CopyToWindow(letterbox);
        window.SwapBuffers();
        if (TimesStages)
            Stages = Stages with { ShowMs = FinishedSince(shownFrom) };
    }

    /// <summary>What was drawn last.</summary>
    public SKImage Capture() => _picture!.Read();

    public void Dispose()
    {
        _lowerBand?.Dispose();
        _ui.Dispose();
        _studio.Dispose();
        _world.Dispose();
        _picture?.Dispose();
        _art.Dispose();
        _skia.Dispose();
        _gl.Dispose();
    }

    // A newer camera would cover the older ones.
    private static Camera? ScreenCamera(Scene scene, CameraSubject subject)
    {
        for (int i = scene.Cameras.Count - 1; i >= 0; i--)
        {
            if (scene.Cameras[i] is { Target: null } camera && camera.Subject == subject)
                return camera;
        }

        return null;
    }

    /// <summary>Draws the world into the picture, and answers whether its lower band is to be pasted in after the end.</summary>
    /// <remarks>
    /// The worker takes the lowest band, so that its own picture starts at the same row as the whole one and each pixel is
    /// made the same, through the same viewport; the band above is drawn into the whole picture, within a scissor.
    /// </remarks>
    private bool PaintWorld(Camera eye, GlCanvas picture, Rgba background, bool smooth)
    {
        ReadyView view = _world.Ready(eye, _labels);
        (int width, int height) = picture.Size;
        if (LowerBandShare is { } share)
            _balance.Fix(share);
        Band[] bands = _balance.Of(height);
        if (_lowerBand is null || view.Triangles < LeastTrianglesForBands || view.HasNewTextures
            || Array.Exists(bands, band => band.Rows == 0) || !_lowerBand.CanDraw())
        {
            // The worker lets go of the layouts of dropped meshes itself at its next band, which light views put off.
            if (_lowerBand is not null && _world.MeshesDropped != _meshesDroppedSeen)
                _lowerBand.LetGo();
            _meshesDroppedSeen = _world.MeshesDropped;
            _world.Paint(view);
            return false;
        }

        _meshesDroppedSeen = _world.MeshesDropped;
        long startedAt = Stopwatch.GetTimestamp();
        _lowerBand.Start(view, bands[0], picture.Size, _balance.HighestTop(0, height), background, smooth);
        bool isDrawn;
        double lowerMs, sentMs = 0, upperMs = 0;
        try
        {
            // Both bands' copies are written before either is drawn, while the worker culls its own.
            _world.Stage(view, bands[1]);
            _lowerBand.Upload(_gl);
            PaintBand(view, bands[1], width, isStaged: true);
            sentMs = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
            _gl.Finish();
            upperMs = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        }
        finally
        {
            // Whatever happened here, the worker must be waited for before its next band or the next picture.
            isDrawn = _lowerBand.Finish(_gl, out _bandCounts, out lowerMs);
        }

        double waitedMs = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds - upperMs;
        _bandTimes = new BandTimes(lowerMs, sentMs, upperMs, waitedMs, bands[0].Rows);
        if (!isDrawn)
        {
            PaintBand(view, bands[0], width);
            return false;
        }

        if (LowerBandShare is null)
            _balance.Note([lowerMs, upperMs]);
        return true;
    }

    private void PaintBand(in ReadyView view, Band band, int width, bool isStaged = false)
    {
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(0, band.Bottom, (uint)width, (uint)band.Rows);
        if (isStaged)
            _world.PaintStaged(view);
        else
            _world.Paint(view, band);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private double FinishedSince(long startedAt)
    {
        _gl.Finish();
        return Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
    }

    private void Paint(Scene scene, GlCanvas picture)
    {
        long startedAt = Stopwatch.GetTimestamp();
        _labels.Clear();
        Camera? eye = ScreenCamera(scene, CameraSubject.World);
        (Rgba background, bool smooth) = ((eye?.Background ?? Rgba.Black) with { A = 1 }, _governor?.IsSmooth ?? true);
        picture.Begin(background, smooth);
        bool isBanded = eye is not null && PaintWorld(eye, picture, background, smooth);
        picture.End();
        if (isBanded)
            _lowerBand!.PasteInto(picture);
        double worldMs = TimesStages ? FinishedSince(startedAt) : 0;

        long uiFrom = Stopwatch.GetTimestamp();
        _ui.Begin(picture.Surface.Canvas, picture.Size);
        if ((ScreenCamera(scene, CameraSubject.Labels) ?? eye) is { } labelEye)
            _ui.PaintLabels(_labels, labelEye);
        _ui.PaintCanvases(scene);
        _skia.Flush();
        if (TimesStages)
            Stages = new DrawingStages(worldMs, FinishedSince(uiFrom), 0) { Bands = isBanded ? _bandTimes : null };
    }
}
