using System.Diagnostics;
using System.Reflection;

namespace WindowTests;

/// <summary>
/// The game as `dotnet publish` gives it for each system, published once for all the tests that want it. The folders are
/// left in the artifacts folder, to be looked at.
/// </summary>
public static class PublishedGame
{
    /// <summary>Long enough to build and precompile the game on a busy machine.</summary>
    private static readonly TimeSpan publishing = TimeSpan.FromMinutes(5);

    private static readonly Lock publishingOne = new();
    private static readonly Dictionary<string, string> folders = [];

    public static string RepositoryRoot { get; } =
        typeof(PublishedGame)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "RepositoryRoot")
            .Value!;

    /// <summary>The version that the game reports, as the program built beside the tests carries it.</summary>
    public static string Version { get; } = Program.ProductVersion!;

    /// <summary>The build number that the splash shows after the version, the last part of the file version.</summary>
    public static string BuildNumber { get; } = $"{Program.FilePrivatePart}";

    private static FileVersionInfo Program =>
        FileVersionInfo.GetVersionInfo(Path.Combine(AppContext.BaseDirectory, "Huetrail.dll"));

    /// <summary>The published folder for a runtime such as "linux-x64". Publishes take turns, since they share builds.</summary>
    public static string Folder(string runtime)
    {
        lock (publishingOne)
        {
            if (folders.TryGetValue(runtime, out var done))
                return done;
            var folder = Path.Combine(RepositoryRoot, "artifacts", "published", runtime);
            // What an earlier run left would otherwise stay among what this one publishes.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            using var publish = new RunningProgram(
                "dotnet",
                [
                    "publish",
                    Path.Combine(RepositoryRoot, "src", "Huetrail"),
                    "-c",
                    "Release",
                    "-r",
                    runtime,
                    "-o",
                    folder,
                ]
            );
            var code = publish.AwaitExit(publishing);
            Assert.True(
                code == 0,
                $"Publishing for {runtime} failed:\n{string.Join('\n', publish.Output.TakeLast(30))}"
            );
            return folders[runtime] = folder;
        }
    }
}
