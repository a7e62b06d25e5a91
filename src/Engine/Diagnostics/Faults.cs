namespace Engine.Diagnostics;

/// <summary>
/// The tap that every caught exception reaches, whatever the state of the logger, so that none goes unseen.
/// </summary>
public static class Faults
{
    static Faults() => RunState.OnReset(() => Reported = null);

    /// <summary>Raised on the thread that caught the exception.</summary>
    public static event Action<Exception>? Reported;

    public static void Report(Exception exception) => Reported?.Invoke(exception);

    /// <summary>
    /// The exception, or the one inside it, that stops the application for a reason that it names to the player: the
    /// launch or the content cannot be used. Such an end is no crash.
    /// </summary>
    public static Exception? FatalCause(Exception? exception) =>
        exception is null or ContentException or LaunchException ? exception : FatalCause(exception.InnerException);

    /// <summary>Runs <paramref name="work"/>; an exception is reported and goes no further.</summary>
    public static void Guard(Action work) => Guard(static run => run(), work);

    /// <summary>Like <see cref="Guard(Action)"/>, for a path that must not allocate a closure.</summary>
    public static void Guard<T>(Action<T> work, T argument)
    {
        try
        {
            work(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
