using System.Diagnostics;

namespace WyrmArena.Tests.Desktop.Window;

/// <summary>A program that a test starts, and ends if it is still running when the test does.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, since it is only ever waited out by a test that fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <param name="variables">Changes to the environment; a null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params IEnumerable<(string Name, string? Value)> variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in variables)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public bool HasExited => _process.HasExited;

    /// <summary>The path of a program of ours that was built along with the tests.</summary>
    public static string Built(string name) => Path.Combine(AppContext.BaseDirectory, name + ".dll");

    public (int ExitCode, string Output, string Errors) AwaitExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} is still running.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
