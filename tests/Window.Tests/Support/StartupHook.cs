// The runtime finds a start-up hook by this name, outside any namespace, in the assemblies that DOTNET_STARTUP_HOOKS
// lists. Handed to the game, it gives a test a real fault that ends the program.

/// <summary>
/// When HUETRAIL_FAULT_WHEN names a file, a thread of the program waits for that file to appear, and then fails
/// without anyone to catch it.
/// </summary>
internal static class StartupHook
{
    public const string Variable = "HUETRAIL_FAULT_WHEN";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } signal)
            return;

        var worker = new Thread(() =>
        {
            while (!File.Exists(signal))
                Thread.Sleep(20);
            throw new InvalidOperationException("A worker of the program failed.");
        })
        {
            IsBackground = true,
        };
        worker.Start();
    }
}
