using SDL;
using static SDL.SDL3;

namespace WyrmArena.Desktop.Windowing;

/// <summary>A GL context that shares a window's objects, for drawing off-screen on a thread of its own.</summary>
public sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    internal SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Makes it the context of the calling thread, or of none.</summary>
    public bool MakeCurrent(bool current = true) => SDL_GL_MakeCurrent(_window, current ? _context : null);

    /// <summary>Destroys it, once no thread has it current: before the window goes.</summary>
    public void Dispose() => SDL_GL_DestroyContext(_context);
}
