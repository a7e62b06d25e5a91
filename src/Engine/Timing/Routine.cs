using System.Collections;

namespace Engine.Timing;

/// <summary>The handle of a running routine: code that pauses at each yield and goes on in a later frame.</summary>
public sealed class Routine : Operation
{
    private readonly Stack<IEnumerator> nesting = [];
    private readonly List<Routine> siblings;
    private object? awaited;
    private double due;
    private int sleepFrame;
    private bool isStepping;
    private bool isStopped;
    private bool ranToEnd;

    private Routine(List<Routine> siblings) => this.siblings = siblings;

    /// <summary>Stands for a routine that could not start.</summary>
    internal static Routine Finished
    {
        get
        {
            var routine = new Routine([]);
            routine.Stop();
            return routine;
        }
    }

    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    /// <summary>
    /// Ends the routine and runs its pending <c>finally</c> blocks. From inside, it ends at its next yield; on one
    /// that has ended, nothing happens.
    /// </summary>
    public void Stop()
    {
        if (isStopped)
            return;

        isStopped = true;
        siblings.Remove(this);
        Routines.Running.Remove(this);
        if (!isStepping)
            Unwind();
    }

    internal static Routine Start(IEnumerator steps, List<Routine> siblings)
    {
        var routine = new Routine(siblings);
        routine.nesting.Push(steps);
        siblings.Add(routine);
        Routines.Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void ResumeIfDue()
    {
        if (sleepFrame != Time.FrameCount && !AwaitsEndOfFrame)
            Resume(onlyIfDue: true);
    }

    internal void Resume(bool onlyIfDue = false)
    {
        if (isStopped)
            return;

        isStepping = true;
        try
        {
            if ((!onlyIfDue || IsWaitOver()) && !RunToNextWait())
                Stop();
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
            Stop();
        }
        isStepping = false;

        if (isStopped)
            Unwind();
    }

    private bool IsWaitOver() =>
        awaited switch
        {
            Wait wait => wait.IsOver(due),
            Operation operation => operation.IsDone,
            _ => true,
        };

    private bool RunToNextWait()
    {
        while (!isStopped && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                nesting.Pop();
            else if (steps.Current is IEnumerator inner)
                nesting.Push(inner);
            else if (!isStopped && SleepOn(steps.Current))
                return true;
        }
        return false;
    }

    private bool SleepOn(object? target)
    {
        switch (target)
        {
            case Wait { IsFree: true } or Operation { IsDone: true }:
                return false;
            case Wait wait:
                due = wait.DueFromNow;
                break;
            case Routine other:
                ResumeAfter(other);
                break;
            case not (null or Operation):
                throw new InvalidOperationException($"A routine cannot wait for a {target.GetType().Name}.");
        }
        (awaited, sleepFrame) = (target, Time.FrameCount);
        return true;
    }

    // Going on at once, rather than at this routine's next turn, is what makes nesting cost no frame. When the other
    // was stopped instead, its owner may be half way through a change, so the turn is waited for.
    private void ResumeAfter(Routine other) =>
        other.Then(() =>
        {
            if (other.ranToEnd)
                Resume();
        });

    private void Unwind()
    {
        ranToEnd = nesting.Count == 0;
        while (nesting.TryPop(out var steps))
            if (steps is IDisposable disposable)
                Faults.Guard(disposable.Dispose);
        awaited = null;
        Complete();
    }
}
