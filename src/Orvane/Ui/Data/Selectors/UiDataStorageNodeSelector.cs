namespace Orvane.Ui;

/// <summary>A node whose value is a named state; its populators show whatever is authored under that name.</summary>
public abstract class UiDataStorageNodeSelector : UiDataStorageNode
{
    /// <summary>The nodes that the populators use together with this one, such as a text for each state.</summary>
    [Authored]
    public UiDataStorageNode[] referenceList = [];

    /// <summary>The state has been set, whether or not that changed it.</summary>
    public event Action? stateSetAction;

    /// <summary>A populator has begun to show a state.</summary>
    public event Action<string>? stateStartedAction;

    /// <summary>A populator has finished showing a state.</summary>
    public event Action<string>? stateCompleteAction;
    public event Action<string>? StateChangeHasStarted;
    public event Action<string>? StateChangeHasEnded;

    public abstract string[] StateStringList { get; }
    public abstract string? CurrentStateString { get; set; }

    public void StateSet() => stateSetAction?.Invoke();

    public virtual void OnStateStarted(string stateString) => stateStartedAction?.Invoke(stateString);

    public virtual void OnStateComplete(string stateString) => stateCompleteAction?.Invoke(stateString);

    public virtual void OnStateChangeStarted(string stateString) => StateChangeHasStarted?.Invoke(stateString);

    public virtual void OnStateChangeEnded(string stateString) => StateChangeHasEnded?.Invoke(stateString);

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        referenceMap.RemapAll(referenceList);
    }

    /// <summary>Marks an authored text that names a state.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public sealed class StateAttribute : InspectorAttribute;
}
