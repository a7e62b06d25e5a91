using Speed;

/// <summary>
/// Runs before the game's own start when the runtime is told of this assembly by DOTNET_STARTUP_HOOKS, and brings the
/// probe in whose task is named by SPEED_PROBE.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        if (Enum.TryParse<Probe.Task>(Environment.GetEnvironmentVariable(Probe.Variable), out var task))
            Probe.Attach(task);
    }
}
