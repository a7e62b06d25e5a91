namespace Orvane.Ui;

/// <summary>Where a scroll view stands and which ways it may move.</summary>
public sealed class UiDataStorageNodeScrollView : UiDataStorageNode
{
    [Authored]
    public bool resetNormalizedPosition;

    [Authored]
    public FloatValue normalizedVerticalPosition = new();

    [Authored]
    public BooleanValue interactable = new();

    [Authored]
    public BooleanValue horizontal = new();

    [Authored]
    public BooleanValue vertical = new();

    public event Action? startedScrolling;

    public void OnStartedScrolling() => startedScrolling?.Invoke();
}
