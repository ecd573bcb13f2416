/*
 * Renders the sounds one after another and pipes the raw samples into a lame process for each,
 * which writes the MP3 file itself. Run turns the expected failures into a message and exit code
 * 1. The first failure stops the loop, leaving the files already written in place.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace WyrmArena.Tools.Sounds;

/// <summary>Synthesises the game's sound effects and encodes them with the lame program.</summary>
internal static class SoundsCommand
{
    // The game works a sound's length out from its size, so the rate is constant and there is no tag.
    private const string Encoding =
        "--quiet -r -s 44.1 --bitwidth 16 --signed --little-endian -m m --resample 44.1 --cbr -b 96 -t -";

    public static Command Create()
    {
        // The default is a relative path, so it depends on the directory the tool is started from.
        var folder = new Argument<DirectoryInfo>("folder")
        {
            Description = "Where to write the MP3 files.",
            DefaultValueFactory = _ => new DirectoryInfo("src/content/sounds"),
        };
        var command = new Command("sounds", "Synthesise the sound effects (needs lame).") { folder };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(DirectoryInfo folder)
    {
        try
        {
            folder.Create();
            foreach (SoundEffect sound in SoundEffect.All)
                Encode(sound.Render(), Path.Combine(folder.FullName, sound.Name + ".mp3"));
            return 0;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this exception when the program cannot be found or run.
            Console.Error.WriteLine("The MP3 encoder \"lame\" could not be started. Install it (on Debian: apt install lame).");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The sounds could not be written: {error.Message}");
        }

        return 1;
    }

    /// <summary>
    /// The samples must match the format that Encoding declares, including SoundEffect.SampleRate.
    /// The options are split at spaces, while the path stays one argument and may contain them.
    /// </summary>
    private static void Encode(short[] samples, string path)
    {
        using Process lame = Process.Start(new ProcessStartInfo("lame", [.. Encoding.Split(' '), path])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        })!;
        // Writes to the underlying stream, since the StreamWriter around it would treat the data
        // as text.
        lame.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        // Marks the end of the input; without it lame would keep waiting for samples and the read
        // below would not return.
        lame.StandardInput.Close();
        // Read before waiting, because lame could block on a full error pipe and never exit.
        string complaints = lame.StandardError.ReadToEnd();
        lame.WaitForExit();
        // An IOException is what Run catches and reports.
        if (lame.ExitCode != 0)
            throw new IOException($"lame failed on {path}: {complaints}");
        Console.WriteLine(path);
    }
}
