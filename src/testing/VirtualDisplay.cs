using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using WyrmArena.Desktop;

namespace WyrmArena.Testing;

/// <summary>An X server without a monitor, on a display number that is free, until it is disposed.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Terminate = 15;
    private const string Usual = "-displayfd 1 -screen 0 1600x900x24 -nolisten tcp -noreset";
    private const string Missing = "There is no display, and Xvfb does not start: install it (on Debian, xvfb).";

    private readonly Process _server;

    /// <param name="options">More options for Xvfb.</param>
    public VirtualDisplay(params string[] options)
    {
        var start = new ProcessStartInfo("Xvfb", [.. Usual.Split(' '), .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            _server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException(Missing);
        }

        // The server prints its number once it takes connections.
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new StartupException(Missing));
        AppDomain.CurrentDomain.ProcessExit += Stop;
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none; null when it has.</summary>
    public static VirtualDisplay? StartIfNeeded() =>
        !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY") ? null : StartForThisProcess();

    /// <summary>Starts a display on which this process's windows will open.</summary>
    public static VirtualDisplay StartForThisProcess()
    {
        var display = new VirtualDisplay();

        // The runtime keeps its own copy of the environment, which native libraries do not see.
        _ = SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        _ = SetNativeVariable("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
        return display;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= Stop;
        Stop(this, EventArgs.Empty);
        _server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);

    // Asked rather than killed, so that it clears its socket away.
    private void Stop(object? sender, EventArgs e)
    {
        _ = Signal(_server.Id, Terminate);
        _server.WaitForExit();
    }
}
