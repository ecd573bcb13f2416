using System.Diagnostics;
using SDL;
using SkiaSharp;
using WyrmArena.Desktop.Drawing;
using static SDL.SDL3;

namespace WyrmArena.Desktop.Windowing;

/// <summary>A native window, hidden at first, whose OpenGL 3.3 context is current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Wyrm Arena";

    private const float ShareOfDesktop = 0.9f;
    private const int LeastWidth = 225;
    private const int LeastHeight = 400;

    private readonly SDL_GLContextState* _context;

    /// <param name="size">The size that it opens at; by default a portrait that fits the desktop.</param>
    public GlWindow(PixelSize? size = null)
    {
        SetHints();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display: start the game from a desktop session, or set DISPLAY.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        (int width, int height) = size ?? SizeToFit();
        Handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        long contextAt = Stopwatch.GetTimestamp();
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        ContextTime = Stopwatch.GetElapsedTime(contextAt);
        if (_context is null)
            throw new StartupException("OpenGL 3.3 is not available: install a graphics driver (on Debian, libgl1-mesa-dri).");
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>How long the driver took to make the GL context.</summary>
    public TimeSpan ContextTime { get; }

    /// <summary>The size of what can be drawn on, which is larger than the window's own on a dense screen.</summary>
    public PixelSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The address of a function of the current context, or zero.</summary>
    public static nint FindFunction(string name) =>
        // GLX answers every name with a stub, which would make Skia believe in EGL.
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public static void KeepScreenAwake(bool awake)
    {
        if (awake == SDL_ScreenSaverEnabled())
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// Makes a second GL context that shares this one's buffers, textures and programs, to be made current on another thread;
    /// null where the driver will not. This one stays current on this thread.
    /// </summary>
    public SharedContext? ShareContext() => SharedContext.Share(Handle, _context);

    public void Show() => SDL_ShowWindow(Handle);

    public void SwapBuffers() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void SetHints()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Fingers are read as fingers, and must not arrive a second time as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
    }

    private static PixelSize SizeToFit()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? new Letterbox(PixelSize.Near(new Vector2(room.w, room.h) * ShareOfDesktop)).Picture
            : new PixelSize(LeastWidth * 2, LeastHeight * 2);
    }
}
