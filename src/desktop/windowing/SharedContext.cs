using SDL;
using static SDL.SDL3;

namespace WyrmArena.Desktop.Windowing;

/// <summary>A GL context that shares a window's objects, for drawing off-screen on a thread of its own.</summary>
/// <remarks>
/// It is current on a hidden window of its own, never on the shown one: a context bound to the shown window would check that
/// window's buffers from its own thread while the main thread shows and resizes them.
/// </remarks>
public sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Makes it the context of the calling thread, or of none.</summary>
    public bool MakeCurrent(bool current = true) => SDL_GL_MakeCurrent(_window, current ? _context : null);

    /// <summary>Destroys it, once no thread has it current: before the shown window goes.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }

    /// <summary>Makes one that shares the objects of the context current on this thread, and leaves that one current.</summary>
    /// <returns>Null where the driver will not share.</returns>
    internal static SharedContext? Share(SDL_Window* shown, SDL_GLContextState* current)
    {
        SDL_Window* hidden = SDL_CreateWindow(GlWindow.Title, 1, 1,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (hidden is null)
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        SDL_GLContextState* context = SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(shown, current);
        if (context is not null)
            return new SharedContext(hidden, context);
        SDL_DestroyWindow(hidden);
        return null;
    }
}
