using System.Collections;

namespace Orvane;

/// <summary>Runs a routine on the execution component, so that it needs no scene object of its own.</summary>
public sealed class RoutineExecutor : BaseExecutor<RoutineExecutor>
{
    private readonly IEnumerator initialEnumerator;
    private Routine? engineRoutine;

    private RoutineExecutor(IEnumerator enumerator, Callbacks callbacks)
        : base(callbacks) => initialEnumerator = enumerator;

    public override bool IsExecuting => executionHandler is not null && !HasEnded;

    protected override string debugInfo => $"{initialEnumerator}";

    public static RoutineExecutor Create(IEnumerator enumerator, Callbacks callbacks) =>
        Create(new RoutineExecutor(enumerator, callbacks));

    public override bool Cancel() => CancelExecuting("Cannot cancel a routine that isn't currently executing.");

    protected override void BeginExecution(EngineAsyncExecution executionHandler)
    {
        base.BeginExecution(executionHandler);
        try
        {
            var routine = executionHandler.CreateRoutineForExecutor(Run(), this);
            engineRoutine = IsExecuting ? routine : null;
        }
        catch (Exception exception)
        {
            OnException(exception);
        }
    }

    protected override void EndExecution()
    {
        // There is no handle yet when the routine ends in its first step.
        if (engineRoutine is not null)
            executionHandler?.CancelRoutineExecutor(this);
        base.EndExecution();
        engineRoutine = null;
    }

    protected override void OnException(Exception exception)
    {
        Faults.Report(exception);
        base.OnException(exception);
    }

    private IEnumerator Run()
    {
        using var steps = new RoutineWrapper(initialEnumerator);
        while (IsExecuting)
        {
            var wait = TakeStep(steps);
            if (steps.isFinished)
                OnComplete();
            else if (IsExecuting)
                yield return wait;
        }
    }

    private object? TakeStep(RoutineWrapper steps)
    {
        try
        {
            return steps.Update();
        }
        catch (Exception exception)
        {
            OnException(exception);
            return null;
        }
    }
}
