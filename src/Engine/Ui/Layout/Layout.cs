namespace Engine.Ui;

/// <summary>
/// Works out the layouts that are dirty, each in four passes: widths are measured from the leaves up and arranged from
/// the top down, and then heights likewise.
/// </summary>
public static class Layout
{
    /// <summary>The size of a layout element that leaves the matter to others.</summary>
    public const float Unset = -1;

    // One layout may resize the root of another. What is still dirty after this many rounds waits for the next frame.
    private const int MostRounds = 8;

    private static readonly Roster<RectTransform> dirty = new();
    private static RectTransform? rebuilding;

    static Layout() =>
        RunState.OnReset(() =>
        {
            dirty.Clear();
            rebuilding = null;
        });

    /// <summary>Has the layout that a rectangle takes part in worked out again before the next drawing.</summary>
    public static void MarkDirty(RectTransform rect)
    {
        var root = RootOf(rect);
        if (root != rebuilding && root.GetEnabled<ILayoutController>() is not null)
            dirty.Add(root);
    }

    /// <summary>Works out the layout of a rectangle, and of the groups within it, at once.</summary>
    public static void RebuildNow(RectTransform rect)
    {
        var outer = rebuilding;
        rebuilding = rect;
        for (var axis = LayoutAxis.Horizontal; axis <= LayoutAxis.Vertical; axis++)
        {
            Measure(rect, axis);
            Arrange(rect, axis);
        }
        rebuilding = outer;
    }

    /// <summary>Works out, at once, every layout that is waiting for the end of the frame.</summary>
    public static void RebuildDirty()
    {
        for (var round = 0; round < MostRounds && dirty.Count > 0 && rebuilding is null; round++)
        {
            using var lease = ListPool<RectTransform>.Lease(out var roots);
            foreach (var rect in dirty)
                roots.Add(rect);
            roots.Sort(static (a, b) => DepthOf(a) - DepthOf(b));

            foreach (var root in roots)
            {
                dirty.Remove(root);
                if (RootOf(root) != root)
                    MarkDirty(root);
                else if (root.IsActiveAndEnabled)
                    RebuildNow(root);
            }
        }
    }

    private static RectTransform RootOf(RectTransform rect) =>
        rect.Parent is RectTransform parent && parent.GetEnabled<LayoutGroup>() is not null ? RootOf(parent) : rect;

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private static void Measure(RectTransform rect, LayoutAxis axis)
    {
        if (rect.GetEnabled<LayoutGroup>() is not null)
            VisitChildren(rect, axis, Measure);

        using var lease = ListPool<ILayoutElement>.Lease(out var elements);
        foreach (var element in rect.GetAllEnabled(elements))
            Faults.Guard(static step => step.element.Measure(step.axis), (element, axis));
    }

    private static void Arrange(RectTransform rect, LayoutAxis axis)
    {
        using var lease = ListPool<ILayoutController>.Lease(out var controllers);
        // The rectangle's own size is settled before its children are placed in it.
        foreach (var controller in rect.GetAllEnabled(controllers))
            if (controller is not LayoutGroup)
                Arrange(controller, axis);
        if (rect.GetEnabled<LayoutGroup>() is not { } group)
            return;

        Arrange(group, axis);
        VisitChildren(rect, axis, Arrange);
    }

    private static void Arrange(ILayoutController controller, LayoutAxis axis) =>
        Faults.Guard(static step => step.controller.Arrange(step.axis), (controller, axis));

    private static void VisitChildren(RectTransform rect, LayoutAxis axis, Action<RectTransform, LayoutAxis> pass)
    {
        for (var i = 0; i < rect.Children.Count; i++)
            if (rect.Children[i] is RectTransform { IsActiveAndEnabled: true } child)
                pass(child, axis);
    }
}
