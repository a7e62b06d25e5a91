namespace Orvane.Ui;

/// <summary>An element that expands and contracts. It counts as contracted only once it has come to rest so.</summary>
public sealed class UiDataStorageNodeResizableLayoutElement
    : UiDataStorageNodeSelectorEnumeration<UiDataStorageNodeResizableLayoutElement.State>
{
    [Authored]
    public BooleanValue expanded = new();

    /// <summary>Raised when the element comes to rest, with whether it is expanded.</summary>
    public event Action<bool>? ElementHasResized;

    /// <summary>Whether the element is at its contracted size, or anywhere above it.</summary>
    public enum State
    {
        Contracted,
        Uncontracted,
    }

    public void OnResizing() => CurrentState = State.Uncontracted;

    public void OnResized(bool isExpanded)
    {
        ElementHasResized?.Invoke(isExpanded);
        CurrentState = isExpanded ? State.Uncontracted : State.Contracted;
    }
}
