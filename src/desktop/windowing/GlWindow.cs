using SDL;
using WyrmArena.Desktop.Drawing;
using static SDL.SDL3;

namespace WyrmArena.Desktop.Windowing;

/// <summary>A native window, hidden at first, whose OpenGL 3.3 context is current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Wyrm Arena";

    private readonly SDL_GLContextState* _context;

    public GlWindow()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("There is no display: start the game from a desktop session, or set DISPLAY.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(Title, Screen.Width, Screen.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new StartupException("OpenGL 3.3 is not available: install a graphics driver (on Debian, libgl1-mesa-dri).");
    }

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

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
