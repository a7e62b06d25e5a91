using System.Diagnostics;

namespace Harness;

/// <summary>A generated video of 32 by 16 pixels and 0.4 seconds: red over blue, then green over blue, with a tone.</summary>
public static class TestVideo
{
    private const string Picture =
        "color=red:32x8:d=0.2[a];color=lime:32x8:d=0.2[b];[a][b]concat[top];color=blue:32x8:d=0.4[low];[top][low]vstack";

    public static string? ReasonToSkip =>
        Programs.AreRequired || Programs.IsInstalled("ffmpeg") ? null : "ffmpeg is not installed.";

    /// <summary>The content of its file.</summary>
    public static byte[] Bytes => field ??= Generate();

    /// <summary>Writes it to a folder, and gives the file's path.</summary>
    public static string WriteTo(string folder, string name = "clip.mkv")
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, Bytes);
        return path;
    }

    private static byte[] Generate()
    {
        var options =
            $"-nostdin -v error -f lavfi -i {Picture} -f lavfi -i sine=d=0.4 -c:v ffv1 -c:a flac -f matroska -";
        using var process = Process.Start(new ProcessStartInfo("ffmpeg", options) { RedirectStandardOutput = true })!;
        using var content = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(content);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return content.ToArray();
    }
}
