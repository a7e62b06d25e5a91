namespace Engine;

/// <summary>The running application: its start, pauses and end. A host calls these around its frames.</summary>
public static class App
{
    private const int DefaultFrameRate = 60;

    private static IHost? host;
    private static LaunchOptions? options;
    private static DataFolderLock? folderLock;

    static App() =>
        RunState.OnReset(() =>
        {
            folderLock?.Dispose();
            (host, options, folderLock) = (null, null, null);
            InputLimits.Current = new InputLimits();
            IsPaused = QuitRequested = IsQuitting = false;
            TargetFrameRate = DefaultFrameRate;
            PauseChanged = null;
            Quitting = null;
        });

    /// <summary>Raised after the components' pause hooks, for listeners that are not components.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised after the components' quit hooks, before preferences are flushed.</summary>
    public static event Action? Quitting;

    public static IHost Host => host ?? throw NotRunning();
    public static LaunchOptions Options => options ?? throw NotRunning();

    /// <summary>The full path of the folder that the application may write to.</summary>
    public static string DataFolder => Options.DataFolder;

    public static bool IsRunning => host is not null;
    public static bool IsPaused { get; private set; }
    public static bool QuitRequested { get; private set; }
    public static bool IsQuitting { get; private set; }

    /// <summary>Frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Claims the data folder, reads the preferences and starts the clocks.</summary>
    /// <exception cref="LaunchException">The data folder cannot be used.</exception>
    public static void Start(IHost machine, LaunchOptions launch)
    {
        if (IsRunning)
            throw new InvalidOperationException("The application is already running.");

        folderLock = DataFolderLock.Claim(launch.DataFolder);
        Preferences.Open(folderLock.Folder, launch.Limits.LargestPreferences);
        host = machine;
        options = launch with { DataFolder = folderLock.Folder };
        InputLimits.Current = launch.Limits;
        if (launch.Seed is { } seed)
            Rng.Seed(seed);
        Time.Start();
        CrashReporter.Watch();
    }

    /// <summary>
    /// Runs one frame, unless the application is paused. An exception that escapes the frame ends the application: it
    /// leaves a crash report and goes on to the host.
    /// </summary>
    public static void RunFrame()
    {
        if (IsPaused)
            return;

        try
        {
            Frame.Run();
        }
        catch (Exception fault) when (Faults.FatalCause(fault) is null)
        {
            CrashReporter.Report(fault);
            throw;
        }
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Stage.Broadcast(paused ? Hook.AppPause : Hook.AppResume);
        Faults.Guard(() => PauseChanged?.Invoke(paused));
        if (paused)
        {
            Host.Sound.Present([]);
            Preferences.Save();
        }
        else
        {
            Time.SkipElapsed();
        }
    }

    /// <summary>Asks the host to end the application after the current frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Runs every quit hook, flushes the preferences and destroys all that is left.</summary>
    public static void Shutdown()
    {
        if (!IsRunning || IsQuitting)
            return;

        IsQuitting = true;
        Stage.Broadcast(Hook.AppQuit);
        Faults.Guard(() => Quitting?.Invoke());
        Preferences.Save();
        Stage.DestroyEverything();
        // Destruction hooks may have stored something too.
        Preferences.Save();
        folderLock?.Dispose();
    }

    private static InvalidOperationException NotRunning() => new("The application has not been started.");
}
