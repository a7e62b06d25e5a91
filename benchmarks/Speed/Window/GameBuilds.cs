using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Speed;

/// <summary>
/// The forms of the game that are measured, each started as a player would: the one that the play command builds and
/// runs, and a published one.
/// </summary>
internal static class GameBuilds
{
    /// <summary>The program that the play command runs, in its own output folder, built with this benchmark.</summary>
    public static string Built => Path.Combine(Metadata("GameFolder"), Executable);

    /// <summary>Publishes the game, as a player would get it for this system, into a folder removed afterwards.</summary>
    public static Published Publish() => new();

    private static string Executable => OperatingSystem.IsWindows() ? "Huetrail.exe" : "Huetrail";

    private static string Metadata(string key) =>
        typeof(GameBuilds)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(found => found.Key == key)
            .Value!;

    public sealed class Published : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("huetrail-published-").FullName;

        public Published()
        {
            var start = new ProcessStartInfo(
                "dotnet",
                [
                    "publish",
                    Metadata("GameProject"),
                    "-c",
                    "Release",
                    "-r",
                    RuntimeInformation.RuntimeIdentifier,
                    "-o",
                    folder,
                    "--nologo",
                    "-v",
                    "quiet",
                ]
            )
            {
                RedirectStandardOutput = true,
            };
            using var publish = Process.Start(start)!;
            var said = publish.StandardOutput.ReadToEnd();
            publish.WaitForExit();
            if (publish.ExitCode != 0)
                throw new InvalidOperationException($"The game did not publish:\n{said}");
        }

        /// <summary>The program in the folder, as a player starts it.</summary>
        public string Program => Path.Combine(folder, Executable);

        public void Dispose() => Directory.Delete(folder, recursive: true);
    }
}
