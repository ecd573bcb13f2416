using System.Diagnostics;
using Silk.NET.OpenGL;
using WyrmArena.Desktop.Drawing.World;
using WyrmArena.Desktop.Windowing;

namespace WyrmArena.Desktop.Drawing;

/// <summary>
/// Draws the lowest band of the world's picture on a thread of its own, through a second GL context, while the main thread
/// draws the band above it.
/// </summary>
/// <remarks>
/// PERF: a software renderer does all of a triangle's vertex work and setup on the thread that sends it, and only fills
/// pixels on threads of its own, so a crowded picture is bound by one thread. Two threads that each send only what reaches
/// their band share that work. The second context shares the meshes and textures; it compiles its own shaders and its own
/// code for them, so it rehearses them too, on its thread, while the first pictures are drawn in one band.
/// </remarks>
internal sealed class BandWorker : IDisposable
{
    private readonly SharedContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _go = new(0);
    private readonly SemaphoreSlim _culled = new(0);
    private readonly SemaphoreSlim _mayDraw = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private readonly ManualResetEventSlim _rehearsed = new();
    private volatile bool _isReady;
    private volatile bool _isStopping;
    private bool _isLettingGo;
    private bool _isRehearsalHanded;
    private bool _isUploaded;
    private Exception? _failure;

    // The fence after its copies are written, made once it has culled and read after it is let draw.
    private nint _uploaded;

    // What to draw next, written before the worker is let go and read after it.
    private ReadyView _view;
    private Band _band;
    private PixelSize _pictureSize;
    private int _canvasRows;
    private Rgba _background;
    private bool _isSmooth;
    private long _handedAt;
    private double _drawnMs;
    private (int Triangles, int DrawCalls) _counts;

    private GL? _gl;
    private PassPainter? _painter;
    private GlCanvas? _canvas;

    /// <param name="context">A context that shares the main one's objects, which it takes over.</param>
    public BandWorker(SharedContext context)
    {
        _context = context;
        _thread = new Thread(Run) { IsBackground = true, Name = "Band drawing" };
        _thread.Start();
    }

    /// <summary>Whether it has rehearsed and can draw a band now; it never can after a failure, which this logs once.</summary>
    public bool CanDraw()
    {
        if (_isReady || Volatile.Read(ref _failure) is not { } failure)
            return _isReady;
        Log.Error(failure);
        _failure = null;
        return false;
    }

    /// <summary>Waits until it has rehearsed, or has failed to.</summary>
    public void AwaitRehearsal() => _rehearsed.Wait();

    /// <summary>Has it draw the specks of a rehearsal, without waiting for it.</summary>
    /// <param name="specks">Batches that nothing else changes or frees meanwhile.</param>
    public void Rehearse(ReadyView specks, Band band, PixelSize pictureSize, int canvasRows, bool smooth)
    {
        if (_isRehearsalHanded)
            return;
        _isRehearsalHanded = true;
        Hand(specks, band, pictureSize, canvasRows, Rgba.Black, smooth);
    }

    /// <summary>
    /// Starts its band of a view, whose meshes and textures this thread's context has made: it culls the band's copies, then
    /// waits for <see cref="Upload"/> before it draws.
    /// </summary>
    /// <param name="canvasRows">The rows of its own picture, which it keeps while its band moves within them.</param>
    public void Start(in ReadyView view, Band band, PixelSize pictureSize, int canvasRows, Rgba background, bool smooth)
    {
        (_isReady, _isUploaded) = (false, false);
        Hand(view, band, pictureSize, canvasRows, background, smooth);
    }

    /// <summary>
    /// Once it has culled, writes its copies into the driver through the calling thread's context, and lets it draw: no context
    /// may write a buffer while another draws (see the painter's staging).
    /// </summary>
    /// <param name="gl">The calling thread's context, which made the view's objects.</param>
    public void Upload(GL gl)
    {
        if (_isUploaded)
            return;
        _isUploaded = true;
        _culled.Wait();
        try
        {
            _painter!.Upload(gl);

            // What this context has sent so far must be done before the other one uses it.
            _uploaded = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            gl.Flush();
        }
        finally
        {
            // Whatever fails here, the worker is let go, so that waiting for its band ends.
            _mayDraw.Release();
        }
    }

    /// <summary>Waits for the band, and answers whether it was drawn: if not, it is the caller's to draw.</summary>
    /// <param name="drawnMs">How long the band took from its start until its pixels were done.</param>
    public bool Finish(GL gl, out (int Triangles, int DrawCalls) counts, out double drawnMs)
    {
        Upload(gl);
        _done.Wait();
        gl.DeleteSync(_uploaded);
        (counts, drawnMs) = (_counts, _drawnMs);
        _isReady = _failure is null;
        return _isReady || CanDraw();
    }

    /// <summary>
    /// Lets go of its layouts of the meshes that the driver no longer holds, and waits for that: by itself it does so only at its
    /// next band, which a stretch of light views drawn whole puts off.
    /// </summary>
    public void LetGo()
    {
        if (!CanDraw())
            return;
        (_isReady, _isLettingGo) = (false, true);
        _go.Release();
        _done.Wait();
        (_isReady, _isLettingGo) = (_failure is null, false);
    }

    /// <summary>Copies the band that it drew last into a picture, after that picture's end.</summary>
    public void PasteInto(GlCanvas picture) => picture.Paste(_canvas!, _band);

    public void Dispose()
    {
        _isStopping = true;
        _go.Release();
        _thread.Join();
        _context.Dispose();
        _go.Dispose();
        _culled.Dispose();
        _mayDraw.Dispose();
        _done.Dispose();
        _rehearsed.Dispose();
    }

    private void Hand(in ReadyView view, Band band, PixelSize pictureSize, int canvasRows, Rgba background, bool smooth)
    {
        (_view, _band, _pictureSize, _canvasRows, _background, _isSmooth) =
            (view, band, pictureSize, canvasRows, background, smooth);
        _handedAt = Stopwatch.GetTimestamp();
        _go.Release();
    }

    private void Run()
    {
        try
        {
            if (!_context.MakeCurrent())
                throw new InvalidOperationException("The second GL context cannot be made current.");
            _gl = GL.GetApi(GlWindow.FindFunction);
            _painter = new PassPainter(_gl);
            _painter.PrepareShaders();
            DrawBands();
        }
        catch (Exception failure)
        {
            // A worker that cannot start leaves the picture to the main thread.
            _failure = failure;
        }
        finally
        {
            _rehearsed.Set();
            _canvas?.Dispose();
            _painter?.Dispose();
            _context.MakeCurrent(false);
        }
    }

    private void DrawBands()
    {
        bool isRehearsal = true;
        while (true)
        {
            _go.Wait();
            if (_isStopping)
                return;
            try
            {
                if (_isLettingGo)
                    _painter!.EndFrame();
                else
                    DrawBand(isRehearsal);
            }
            catch (Exception failure)
            {
                _failure = failure;
            }

            if (isRehearsal)
            {
                _isReady = _failure is null;
                _rehearsed.Set();
            }
            else
            {
                _done.Release();
            }

            isRehearsal = false;
        }
    }

    private void DrawBand(bool isRehearsal)
    {
        (GL gl, PassPainter painter) = (_gl!, _painter!);
        if (isRehearsal)
        {
            painter.EndFrame();
        }
        else
        {
            // Whatever fails here, the main thread waits for the cull, and it must have written the copies before this draws.
            try
            {
                painter.EndFrame();
                painter.Cull(_view.Batches, _band.Culling(_view.ToClip));
            }
            finally
            {
                _culled.Release();
                _mayDraw.Wait();
            }

            _ = gl.ClientWaitSync(_uploaded, 0u, ulong.MaxValue);
        }

        var size = new PixelSize(_pictureSize.Width, _canvasRows);
        if (_canvas?.Size != size)
        {
            _canvas?.Dispose();
            _canvas = new GlCanvas(gl, null, size);
        }

        // The whole picture's viewport, so that each pixel of the band is made as it would be in the whole picture.
        _canvas.Begin(_background, _isSmooth, _band);
        gl.Viewport(0, 0, (uint)_pictureSize.Width, (uint)_pictureSize.Height);
        if (isRehearsal)
            painter.Draw(_view.Batches, _view.ToView, _view.ToClip, _band.Culling(_view.ToClip));
        else
            painter.DrawStaged(_view.Batches, _view.ToView, _view.ToClip);
        _canvas.End();
        gl.Finish();
        (_counts, _drawnMs) = (painter.TakeCounts(), Stopwatch.GetElapsedTime(_handedAt).TotalMilliseconds);
    }
}
