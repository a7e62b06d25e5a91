namespace Orvane.Ui;

/// <summary>Turns a paged view to its node's target page, and tells the node of its pages and of drags past its ends.</summary>
public sealed class UiScrollViewPageSnapPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeScrollViewPageSnap? scrollViewPageSnapData;

    [Authored]
    public ScrollViewPageSnap scrollViewPageSnap = null!;

    /// <summary>The name under which the node knows this view's pages; without one it is told only of drags.</summary>
    [Authored]
    public string id = "";

    /// <summary>The speed on each axis that a drag past an end has to exceed to be reported.</summary>
    [Authored]
    public Vector2 scrollLimitVelocity = Vector2.One;

    private BooleanValue interactable = null!;
    private IntegerValue targetPage = null!;
    private bool activePageSet;
    private DragLimit? draggedOverLimit;

    public override UiDataStorageNode? Node => scrollViewPageSnapData;

    public override void Register(UiDataStorageNode? node) =>
        scrollViewPageSnapData = (UiDataStorageNodeScrollViewPageSnap?)node;

    protected override bool Setup()
    {
        if (scrollViewPageSnapData is null || scrollViewPageSnap is null)
            return false;

        interactable = new(scrollViewPageSnapData.interactable, scrollViewPageSnap.Interactable);
        targetPage = new(scrollViewPageSnapData.targetPage, scrollViewPageSnap.ActivePage);
        targetPage.onDataValueAssigned += OnTargetPageAssigned;
        scrollViewPageSnap.draggingOverLimit += OnDraggingOverLimit;
        return true;
    }

    protected override void Refresh()
    {
        var (snap, node) = (scrollViewPageSnap, scrollViewPageSnapData!);
        snap.Interactable = interactable.Value;
        if (snap.PageCount > 0)
        {
            if (!activePageSet)
                (snap.ActivePage, activePageSet) = (targetPage.Value, true);
            node.RegisterInstance(id, snap.ActivePage, snap.PageCount, snap.PriorityPage);
        }
        if (draggedOverLimit is { } report)
        {
            draggedOverLimit = null;
            node.DraggedOverLimit(id, report.Limit, report.Held);
        }
    }

    protected override void Shutdown()
    {
        targetPage.onDataValueAssigned -= OnTargetPageAssigned;
        scrollViewPageSnap.draggingOverLimit -= OnDraggingOverLimit;
    }

    private void OnTargetPageAssigned(int currentValue, int value) => scrollViewPageSnap.ActivePage = value;

    private void OnDraggingOverLimit(Vector2 limit, Vector2 velocity, bool held)
    {
        draggedOverLimit = PullsOutwards(0) || PullsOutwards(1) ? new DragLimit(limit, velocity.WithZ(), held) : null;

        // The content moves one way as the position in it moves the other, so opposite signs mean further out.
        bool PullsOutwards(int axis) =>
            MathF.Abs(velocity[axis]) > scrollLimitVelocity[axis] && (velocity[axis] >= 0) != (limit[axis] >= 0);
    }

    /// <summary>A drag past an end: how far outside 0 to 1 the view stands, its speed, and whether it is still held.</summary>
    public readonly record struct DragLimit(Vector2 Limit, Vector3 Velocity, bool Held);
}
