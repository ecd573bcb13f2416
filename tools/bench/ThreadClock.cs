using System.Globalization;

namespace WyrmArena.Tools.Bench;

/// <summary>The processor time that the calling thread has spent, as the system's scheduler counts it.</summary>
internal static class ThreadClock
{
    private const string Counts = "/proc/thread-self/schedstat";

    /// <summary>Nothing where the system does not keep the count.</summary>
    public static TimeSpan Now => File.Exists(Counts)
        ? TimeSpan.FromTicks(long.Parse(File.ReadAllText(Counts).Split(' ')[0], CultureInfo.InvariantCulture) / 100)
        : TimeSpan.Zero;
}
