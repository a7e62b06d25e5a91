namespace Harness;

/// <summary>The outside programs that some tests need.</summary>
public static class Programs
{
    /// <summary>In CI everything is installed, so a test that lacks something fails there rather than being skipped.</summary>
    public static bool AreRequired => Environment.GetEnvironmentVariable("CI") == "true";

    public static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
