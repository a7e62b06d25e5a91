namespace Orvane;

/// <summary>A controller's initialisation state, which takes effect one update pass after it is declared.</summary>
public sealed class ControllerInitialisationWrapper<TController>(
    TController controller,
    AsyncExecutorCollection asyncExecutors,
    Action<TController>? onInitialised
) : IDisposable
{
    private IAsyncExecutor? completionHandle;
    private State state;

    public event Action<TController>? onInitialised = onInitialised;

    private enum State
    {
        Uninitialised,
        Initialising,
        Initialised,
    }

    public bool isInitialised
    {
        get => state == State.Initialised;
        set
        {
            if (!value)
            {
                Reset();
            }
            else if (state == State.Uninitialised)
            {
                state = State.Initialising;
                completionHandle = asyncExecutors.DeferExecution(Complete);
            }
        }
    }

    public void Reset()
    {
        if (completionHandle is { IsExecuting: true })
            completionHandle.Cancel();
        (completionHandle, state) = (null, State.Uninitialised);
    }

    public void Dispose()
    {
        Reset();
        onInitialised = null;
    }

    private void Complete()
    {
        // A deferred action is run again after an exception, but the event is to be raised once.
        if (state != State.Initialising)
            return;

        (completionHandle, state) = (null, State.Initialised);
        onInitialised?.Invoke(controller);
    }
}
