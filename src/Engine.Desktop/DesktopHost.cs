using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Runs the application in a window until it quits, the window is closed or a signal ends it.</summary>
public sealed class DesktopHost : IHost
{
    private static readonly TimeSpan pausedPollInterval = TimeSpan.FromMilliseconds(100);

    private readonly Window window = new();
    private readonly Speakers speakers = new();
    private readonly DesktopInput input;
    private readonly ErrorOutput errors;
    private volatile bool isSignalled;

    private DesktopHost(ErrorOutput errors) => (this.errors, input) = (errors, new DesktopInput(window));

    public IClock Clock { get; } = new SystemClock();
    public IInputSource Input => input;
    public IDisplay Display => window;
    public IDevice Device { get; } = new DesktopDevice();
    public ISoundOutput Sound => speakers;

    /// <summary>How many meshes, textures and shadow maps the graphics card holds.</summary>
    public int GraphicsResourceCount => window.ResourceCount;

    /// <summary>How many draws the last frame sent to the graphics card.</summary>
    public int DrawCount => window.DrawCount;

    private bool IsOver => isSignalled || App.QuitRequested || errors.HasFailed || window.IsClosing;

    /// <summary>Runs the application from start to end and returns the process's exit code.</summary>
    /// <param name="launch">What the engine starts from.</param>
    /// <param name="options">How the window looks and what is printed.</param>
    /// <param name="begin">Loads the first scene, once the engine is running.</param>
    public static int Run(LaunchOptions launch, DesktopOptions options, Action begin)
    {
        NativeHeap.KeepFreedBlocks();
        var errors = new ErrorOutput(Console.Error, launch.ProductName);
        Faults.Reported += errors.Report;
        CrashReporter.Crashed += errors.Crash;
        if (options.PrintsLog)
            Log.Offered += errors.Print;

        try
        {
            new DesktopHost(errors).RunToEnd(launch, options, begin);
        }
        catch (Exception exception)
        {
            // A crash inside the run is reported already, and a second report of it does nothing; this one is for a
            // fault before the run began.
            if (Faults.FatalCause(exception) is null)
                errors.Crash(exception, CrashReporter.Report(exception));
            else
                errors.Report(exception);
        }
        errors.PrintRepeats();
        return errors.HasFailed ? ErrorOutput.FailureCode : 0;
    }

    /// <summary>Shows a picture as the window's icon. It does nothing under any other host.</summary>
    public static void SetIcon(PixelTexture icon) => (App.Host as DesktopHost)?.window.SetIcon(icon);

    private void RunToEnd(LaunchOptions launch, DesktopOptions options, Action begin)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        App.Start(this, launch);
        window.Open(launch.ProductName, options.Size, errors);
        try
        {
            input.Attach();
            begin();
            RunFrames();
        }
        catch (Exception fault) when (Faults.FatalCause(fault) is null)
        {
            // Reported before the quit hooks run, so that the report shows the state that the fault left.
            CrashReporter.Report(fault);
            throw;
        }
        finally
        {
            App.Shutdown();
            speakers.Dispose();
            input.Detach();
            window.Close();
        }
    }

    private void RunFrames()
    {
        var pacer = new FramePacer(Clock);
        for (Poll(); !IsOver; Poll())
        {
            App.SetPaused(window.IsMinimised);
            if (App.IsPaused)
            {
                Thread.Sleep(pausedPollInterval);
                continue;
            }

            App.RunFrame();
            // The picture is shown only now, so that the end-of-frame step can still read it back.
            window.ShowFrame();
            pacer.AwaitNextFrame(App.TargetFrameRate);
        }
    }

    private void Poll()
    {
        window.Poll();
        input.Collect();
    }

    private void EndInOrder(PosixSignalContext signal)
    {
        // A second signal gets its usual effect, in case the first one found the game stuck.
        signal.Cancel = !isSignalled;
        isSignalled = true;
    }
}
