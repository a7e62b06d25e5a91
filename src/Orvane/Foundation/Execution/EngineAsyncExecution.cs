using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>The one component, under the persistent root, that drives every per-frame pass and routine executor.</summary>
public sealed class EngineAsyncExecution : Component
{
    private const string Blocked = "Method is not supported in the Orvane engine.";

    private readonly Dictionary<UpdateType, UpdateCollection> collectionsByType = [];
    private readonly DeferredDictionary<RoutineExecutor, Routine> routinesByExecutor = new();
    private int maxConcurrentRoutines;
    private int totalSpawnedRoutines;

    public void AddUpdateDelegate(UpdateDelegate delegateToAdd, UpdateType updateType)
    {
        if (!collectionsByType.TryGetValue(updateType, out var collection))
            collectionsByType[updateType] = collection = Asset.Create(new UpdateCollection());
        collection.AddDelegate(delegateToAdd);
    }

    public void RemoveUpdateDelegate(UpdateDelegate delegateToRemove, UpdateType updateType) =>
        collectionsByType[updateType].RemoveDelegate(delegateToRemove);

    /// <summary>Starts an executor's routine, and records it unless the executor ended in the first step.</summary>
    public Routine CreateRoutineForExecutor(IEnumerator enumerator, RoutineExecutor executor)
    {
        var routine = base.StartRoutine(enumerator);
        if (executor.IsExecuting)
            routinesByExecutor.Add(executor, routine);
        maxConcurrentRoutines = Math.Max(maxConcurrentRoutines, routinesByExecutor.Count);
        totalSpawnedRoutines++;
        return routine;
    }

    public void CancelRoutineExecutor(RoutineExecutor executor)
    {
        var routine = routinesByExecutor[executor];
        routinesByExecutor.Remove(executor);
        routine.Stop();
    }

    /// <summary>Always fails: a routine runs here only through a <see cref="RoutineExecutor"/>.</summary>
    public new Routine StartRoutine(IEnumerator steps) => throw new NotSupportedException(Blocked);

    /// <summary>Always fails: a routine is stopped by cancelling its <see cref="RoutineExecutor"/>.</summary>
    public new void StopAllRoutines() => throw new NotSupportedException(Blocked);

    protected override void OnFrame() => RunPass(UpdateType.Update);

    protected override void OnLateFrame() => RunPass(UpdateType.LateUpdate);

    protected override void OnFixedStep() => RunPass(UpdateType.FixedUpdate);

    private void RunPass(UpdateType updateType)
    {
        if (collectionsByType.TryGetValue(updateType, out var collection))
            collection.Update();
    }

    /// <summary>A read-only view of the running work for diagnostics.</summary>
    public sealed class DebugInfo(EngineAsyncExecution owner)
    {
        public int MaxConcurrentRoutines => owner.maxConcurrentRoutines;
        public int TotalSpawnedRoutines => owner.totalSpawnedRoutines;
        public IEnumerable<RoutineExecutor> RoutineExecutors => owner.routinesByExecutor.Keys;

        public bool TryGetDebugInfoForUpdateType(
            UpdateType updateType,
            [NotNullWhen(true)] out UpdateCollection.DebugInfo? debugInfo
        )
        {
            debugInfo = owner.collectionsByType.TryGetValue(updateType, out var collection) ? new(collection) : null;
            return debugInfo is not null;
        }
    }
}
