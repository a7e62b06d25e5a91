namespace WindowTests;

/// <summary>An X server for one test, so that tests share neither pointer nor focus with each other or with a person.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly string[] tools = ["Xvfb", "xdotool", "xprop", "import", "openbox"];

    private readonly Dictionary<string, string?> environment = [];
    private readonly RunningProgram server = new(
        "Xvfb",
        ["-displayfd", "1", "-screen", "0", "1200x2000x24", "-nolisten", "tcp", "-noreset"]
    );
    private RunningProgram? manager;

    public VirtualScreen() => environment["DISPLAY"] = Name = $":{server.AwaitLine("")}";

    public static string? ReasonToSkip =>
        Programs.AreRequired ? null
        : Environment.GetEnvironmentVariable("DISPLAY") is null or "" ? "There is no display."
        : Array.Find(tools, tool => !Programs.IsInstalled(tool)) is { } missing ? $"{missing} is not installed."
        : null;

    public string Name { get; }

    /// <summary>Runs a program on this screen to its end, and returns the lines that it printed.</summary>
    public IReadOnlyList<string> Run(string program, params IEnumerable<object> arguments)
    {
        using var running = new RunningProgram(program, arguments.Select(argument => $"{argument}"), environment);
        Assert.True(running.AwaitExit() == 0, $"{program} failed: {string.Join('\n', running.Errors)}");
        return running.Output;
    }

    /// <summary>Starts a window manager, without which a window can be neither minimised nor asked to close.</summary>
    public void StartWindowManager()
    {
        manager = new RunningProgram("openbox", ["--startup", "echo managing"], environment);
        manager.AwaitLine("managing");
    }

    public void Dispose()
    {
        manager?.Dispose();
        // Asked rather than killed, the server removes its socket.
        server.Signal("TERM");
        server.AwaitExit();
        server.Dispose();
    }
}
