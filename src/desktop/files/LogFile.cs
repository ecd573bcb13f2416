using System.Globalization;
using System.Text;
using WyrmArena.Engine.Storage;

namespace WyrmArena.Desktop.Files;

/// <summary>Appends log lines to a file that, when it is full, replaces the one older file that is kept.</summary>
public sealed class LogFile(string folder, int mostBytes = 512 << 10) : IDisposable
{
    public const string Name = "game.log";

    private readonly string _path = Path.Combine(folder, Name);
    private FileStream? _file;

    public void Write(Severity severity, string line)
    {
        string time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        byte[] bytes = Encoding.UTF8.GetBytes($"{time} {severity}: {line}\n");
        try
        {
            _file ??= Open();
            if (_file.Position + bytes.Length > mostBytes)
            {
                Dispose();
                File.Move(_path, _path + ".old", overwrite: true);
                _file = Open();
            }

            _file.Write(bytes, 0, Math.Min(bytes.Length, mostBytes));
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            // There is nowhere to log that the log failed; the next line tries again.
            Dispose();
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    // Unbuffered, so that the last lines survive a crash.
    private FileStream Open() => new(_path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
