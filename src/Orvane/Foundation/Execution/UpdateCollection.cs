namespace Orvane;

/// <summary>The delegates of one per-frame pass.</summary>
public sealed class UpdateCollection : EngineAsset
{
    private readonly DeferredHashSet<UpdateDelegate> delegates = [];
    private int maxDelegates;
    private int totalDelegates;

    public void AddDelegate(UpdateDelegate delegateToAdd)
    {
        delegates.Add(delegateToAdd);
        totalDelegates++;
    }

    public void RemoveDelegate(UpdateDelegate delegateToRemove) => delegates.Remove(delegateToRemove);

    /// <summary>Runs one pass. A delegate added meanwhile waits for the next; one removed meanwhile is skipped.</summary>
    public void Update()
    {
        foreach (var update in delegates.Walk())
            if (update() == UpdateState.Finished)
                delegates.Remove(update);
        maxDelegates = Math.Max(maxDelegates, delegates.Count);
    }

    /// <summary>A read-only view of a pass for diagnostics.</summary>
    public sealed class DebugInfo(UpdateCollection owner)
    {
        public int MaxDelegates => owner.maxDelegates;
        public int TotalDelegates => owner.totalDelegates;
        public IEnumerable<UpdateDelegate> Delegates => owner.delegates;
    }
}
