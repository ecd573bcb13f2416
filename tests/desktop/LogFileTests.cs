/*
 * Reopens one log fifty times, as successive runs would, and checks what is left on disk.
 */
using WyrmArena.Desktop.Files;

namespace WyrmArena.Tests.Desktop;

public class LogFileTests
{
    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bounds_across_runs()
    {
        using var folder = new TempFolder();

        for (int run = 0; run < 50; run++)
        {
            using var log = new LogFile(folder.Path, mostBytes: 1000);
            // Grows to 1470 characters, so late runs write a line longer than the whole bound.
            log.Write(Severity.Error, new string('x', run * 30));
            log.Write(Severity.Info, $"run {run}");
        }

        Assert.EndsWith("Info: run 49\n", File.ReadAllText(folder[LogFile.Name]));
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(path => new FileInfo(path).Length), 1000, 2000);
    }
}
