/*
 * Splits the running routines between two passes: Step skips those that await the end of the
 * frame, and StepEndOfFrame resumes only those.
 */
namespace Engine.Timing;

/// <summary>Steps every running routine, in the order that they were started.</summary>
internal static class Routines
{
    static Routines() => RunState.OnReset(Running.Clear);

    public static Roster<Routine> Running { get; } = new();

    public static void Step()
    {
        foreach (var routine in Running)
            routine.ResumeIfDue();
    }

    public static void StepEndOfFrame()
    {
        using var lease = ListPool<Routine>.Lease(out var waiting);
        // Gathered before any resumes, so a routine that yields Wait.EndOfFrame again is left for
        // the next pass.
        foreach (var routine in Running)
            if (routine.AwaitsEndOfFrame)
                waiting.Add(routine);
        foreach (var routine in waiting)
            routine.Resume();
    }
}
