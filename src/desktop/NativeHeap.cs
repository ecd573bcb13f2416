using System.Runtime.InteropServices;

namespace WyrmArena.Desktop;

/// <summary>How the C library's allocator, which the drawing libraries and the driver share, keeps its memory.</summary>
internal static partial class NativeHeap
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;

    // No new arena for each thread that the drawing libraries and the start's helpers make: they share the few that the runtime's
    // first threads already have, since what a thread leaves in an arena of its own stays resident for the run.
    private const int Arenas = 1;

    // A picture's pixels or a texture this large gets pages of its own, which go back when it is freed, instead of leaving a hole
    // in the heap that only smaller things can fill; by default the allocator raises this bound after the first such is freed.
    private const int OwnPagesFrom = 1 << 20;

    /// <summary>Sets the allocator up; called first, before other threads allocate.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaMax, Arenas);
            _ = SetOption(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without these settings, or under another name: its allocator keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
