namespace WyrmArena.Tests;

/// <summary>Measures what a repeatable action allocates.</summary>
public static class Allocation
{
    private const int Tries = 5;

    /// <summary>The least of a few tries, since compiling, or another test's collection, can be charged to any one.</summary>
    public static long Of(Action action) => Enumerable.Range(0, Tries).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
