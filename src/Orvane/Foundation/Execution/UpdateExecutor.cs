namespace Orvane;

/// <summary>Calls one update operation in every pass of a type until it finishes. An exception only skips that call.</summary>
public sealed class UpdateExecutor : BaseExecutor<UpdateExecutor>
{
    private readonly UpdateDelegate onUpdate;
    private readonly UpdateType updateType;

    private UpdateExecutor(Callbacks callbacks, UpdateType updateType)
        : base(callbacks) => (onUpdate, this.updateType) = (callbacks.onUpdate, updateType);

    public override bool IsExecuting => currentUpdateState == UpdateState.Updating;

    protected override string debugInfo => $"{onUpdate.Method.DeclaringType?.Name}.{onUpdate.Method.Name}";

    private UpdateState currentUpdateState => HasEnded ? UpdateState.Finished : UpdateState.Updating;

    public static UpdateExecutor Create(Callbacks callbacks, UpdateType updateType) =>
        Create(new UpdateExecutor(callbacks, updateType));

    public static UpdateExecutor Create(UpdateDelegate updateDelegate, UpdateType updateType) =>
        Create(new Callbacks(updateDelegate), updateType);

    public override bool Cancel() =>
        CancelExecuting("Cannot cancel an update-executor that isn't currently executing.");

    protected override void BeginExecution(EngineAsyncExecution executionHandler)
    {
        base.BeginExecution(executionHandler);
        executionHandler.AddUpdateDelegate(HandleUpdate, updateType);
    }

    protected override void EndExecution()
    {
        executionHandler?.RemoveUpdateDelegate(HandleUpdate, updateType);
        base.EndExecution();
    }

    private UpdateState HandleUpdate()
    {
        var result = UpdateState.Updating;
        try
        {
            result = onUpdate();
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }

        if (result == UpdateState.Finished)
            OnComplete();
        return currentUpdateState;
    }

    /// <summary>The end events of an update executor, and the operation that it calls.</summary>
    public new sealed class Callbacks(UpdateDelegate onUpdate) : BaseExecutor<UpdateExecutor>.Callbacks
    {
        public UpdateDelegate onUpdate { get; } = onUpdate;
    }
}
