namespace Engine.Desktop;

/// <summary>Writes faults, the log and the one line that says why a run failed. Any thread may use it.</summary>
internal sealed class ErrorOutput(TextWriter writer, string programName)
{
    public const int FailureCode = 1;

    private readonly Lock gate = new();
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly Dictionary<(Type Type, string Place), (string Message, int Count)> faults = [];

    public bool HasFailed { get; private set; }

    public void Print(LogType type, string message) => writer.WriteLine($"{type}: {message}");

    /// <summary>Prints a fault in full the first time, and only counts it when it comes again from the same place.</summary>
    public void Report(Exception exception)
    {
        if (Faults.FatalCause(exception) is { } cause)
            Fail(cause.Message);

        lock (gate)
        {
            // Whatever goes wrong after a failure follows from it, and would bury the line that names it.
            if (HasFailed)
                return;

            var kind = (exception.GetType(), exception.StackTrace ?? exception.Message);
            var count = faults.GetValueOrDefault(kind).Count + 1;
            faults[kind] = (exception.Message, count);
            if (count == 1)
                writer.WriteLine($"fault: {exception}");
        }
    }

    /// <summary>Prints a fault that ended the run, and where its report went.</summary>
    public void Crash(Exception fault, string? report)
    {
        // On any other thread the fault went unhandled, and the runtime prints it on its way out.
        if (Environment.CurrentManagedThreadId == mainThread)
            Report(fault);
        Fail(
            report is null
                ? "a fault ended the run, and its report could not be written"
                : $"a fault ended the run; its report is {report}"
        );
    }

    public void Fail(string reason)
    {
        lock (gate)
        {
            if (!HasFailed)
                writer.WriteLine($"{programName}: {reason.ReplaceLineEndings(" ")}");
            HasFailed = true;
        }
    }

    public void PrintRepeats()
    {
        lock (gate)
        {
            foreach (var (kind, (message, count)) in faults)
                if (count > 1)
                    writer.WriteLine($"fault: {kind.Type}: {message} ({count} times in all)");
        }
    }
}
