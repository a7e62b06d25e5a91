using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Rendering;

/// <summary>Runs the ffmpeg program, without a shell, on one local file and on nothing that the file refers to.</summary>
internal static class Ffmpeg
{
    // Only formats that hold their own data: a playlist could name any other file on the machine.
    private const string Containers = "mov,matroska,avi,ogg,mpeg,mpegts,flv,asf";

    /// <summary>Converts a file, and hands the result to a reader as it comes. Cancelling ends the program.</summary>
    /// <param name="file">The file's path.</param>
    /// <param name="outputOptions">The program's options for its output, apart by spaces.</param>
    /// <param name="read">Reads the output to its end.</param>
    /// <param name="stop">Ends the work with an <see cref="OperationCanceledException"/>.</param>
    /// <exception cref="IOException">The program is missing, or could not convert the file.</exception>
    public static async Task Convert(string file, string outputOptions, Func<Stream, Task> read, CancellationToken stop)
    {
        using var process = Start([
            .. $"-nostdin -loglevel error -protocol_whitelist file -format_whitelist {Containers} -i".Split(' '),
            $"file:{Path.GetFullPath(file)}",
            .. outputOptions.Split(' '),
            "pipe:1",
        ]);
        using var output = process.StandardOutput;
        using var errors = process.StandardError;
        try
        {
            await using var ending = stop.Register(process.Kill);
            var complaints = errors.ReadToEndAsync(stop);
            await read(output.BaseStream);
            await process.WaitForExitAsync(stop);
            if (process.ExitCode != 0)
                throw new IOException($"The video cannot be decoded: {(await complaints).Trim().Split('\n')[^1]}");
        }
        finally
        {
            process.Kill();
        }
    }

    private static Process Start(string[] arguments)
    {
        var options = new ProcessStartInfo(Locate(), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        try
        {
            return Process.Start(options)!;
        }
        catch (Win32Exception exception)
        {
            throw new IOException($"The ffmpeg program did not start: {exception.Message}", exception);
        }
    }

    // A bare name would be looked for in the current folder first.
    private static string Locate() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Join(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
            .FirstOrDefault(File.Exists)
        ?? throw new IOException("Video needs the ffmpeg program, which is not on PATH.");
}
