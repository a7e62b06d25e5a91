namespace Orvane.Ui;

/// <summary>Lets a node lock and move a scroll view, and tells the node when the player starts to scroll it.</summary>
public sealed class UiScrollViewPopulator : UiPopulator
{
    [Authored]
    public ScrollRect scrollRect = null!;

    [Authored]
    public UiDataStorageNodeScrollView? scrollViewData;

    private bool hasStartedScrolling;
    private BooleanValue interactable = null!;
    private BooleanValue horizontal = null!;
    private BooleanValue vertical = null!;
    private FloatValue normalizedVerticalPosition = null!;

    public override UiDataStorageNode? Node => scrollViewData;

    public override void Register(UiDataStorageNode? node) => scrollViewData = (UiDataStorageNodeScrollView?)node;

    protected override bool Setup()
    {
        if (scrollRect is null || scrollViewData is null)
            return false;

        interactable = new(scrollViewData.interactable, scrollRect.Interactable);
        horizontal = new(scrollViewData.horizontal, scrollRect.Horizontal);
        vertical = new(scrollViewData.vertical, scrollRect.Vertical);
        normalizedVerticalPosition = new(scrollViewData.normalizedVerticalPosition, scrollRect.VerticalPosition);
        scrollRect.startedScrolling += OnStartedScrolling;
        normalizedVerticalPosition.onDataValueChanged += OnNormalizedVerticalPositionChanged;
        // A cell reports no change for a first 0, which here is the bottom of the view.
        normalizedVerticalPosition.onDataValueSet += ScrollTo;
        return true;
    }

    protected override void Refresh()
    {
        scrollRect.Interactable = interactable.Value;
        (scrollRect.Horizontal, scrollRect.Vertical) = (horizontal.Value, vertical.Value);
        if (hasStartedScrolling)
        {
            hasStartedScrolling = false;
            scrollViewData!.OnStartedScrolling();
        }
        if (scrollViewData!.resetNormalizedPosition)
            scrollRect.NormalisedPosition = Vector2.Zero;
    }

    protected override void Shutdown()
    {
        scrollRect.startedScrolling -= OnStartedScrolling;
        normalizedVerticalPosition.onDataValueChanged -= OnNormalizedVerticalPositionChanged;
        normalizedVerticalPosition.onDataValueSet -= ScrollTo;
    }

    // The node hears of it at the next refresh, so that its listeners do not run inside the drag's handling.
    private void OnStartedScrolling() => hasStartedScrolling = true;

    private void OnNormalizedVerticalPositionChanged(float oldValue, float newValue) => ScrollTo(newValue);

    private void ScrollTo(float position) => scrollRect.VerticalPosition = position;
}
