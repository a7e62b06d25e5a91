/*
 * Adds drag state, overshoot reports and content tracking to the base scroller. Pointer events
 * reach the base only while Interactable is true. A left-button release, a disable and switching
 * Interactable off all end in AbandonDrag, which resets the drag state. Each late frame compares
 * the content's size and children with those last seen, raises ContentSizeHasChanged on a
 * difference, and then lets Adapt set the scrolling axes and the pivot.
 */
namespace Orvane.Ui;

/// <summary>A scroller that reports its drags and the changes of its content, and can adapt to small content.</summary>
public class ScrollRect : Scroller
{
    [Authored]
    public AdaptiveMode adaptiveMode;

    /// <summary>
    /// HaveChildrenChanged swaps the two sets instead of allocating one per frame. Between its
    /// calls previousContentSet holds the children last seen.
    /// </summary>
    private HashSet<Transform> contentSet = [],
        previousContentSet = [];
    /// <summary>
    /// The original flags hold the axes as they stood at creation. Adapt overwrites Horizontal and
    /// Vertical, so without these an axis once switched off could not come back.
    /// </summary>
    private bool interactionDisabled,
        originalHorizontal,
        originalVertical;
    private Vector2? draggedOverLimit;
    private Vector3 currentContentSize;

    public event Action? startedScrolling;

    /// <summary>Raised with the content's size when that, or the set of its children, has changed.</summary>
    public event Action<Vector3>? ContentSizeHasChanged;

    public event Action<bool>? draggingChanged;

    /// <summary>Raised with the overshoot, the velocity, and whether the content is still held.</summary>
    public event Action<Vector2, Vector2, bool>? draggingOverLimit;

    /// <summary>Where content that needs scrolling is anchored. Content that needs none is centred and stays put.</summary>
    public enum AdaptiveMode
    {
        None,
        TopLeft,
        TopCentre,
        TopRight,
        MiddleLeft,
        MiddleRight,
        BottomLeft,
        BottomCentre,
        BottomRight,
    }

    public bool Dragging
    {
        get;
        private set
        {
            // The field changes before the listeners run. ScrollViewPageSnap needs that order, as
            // its ActivePage ignores a new value while Dragging is true.
            if (Change(ref field, value))
                draggingChanged?.Invoke(value);
        }
    }

    /// <summary>Whether the pointer moves the content. Switching it off ends a drag.</summary>
    public bool Interactable
    {
        get => !interactionDisabled;
        set
        {
            interactionDisabled = !value;
            if (interactionDisabled)
                AbandonDrag();
        }
    }

    /// <summary>The velocity in viewports a second.</summary>
    public Vector2 ScaledVelocity => Velocity.DivideOrZero(Viewport.Size);

    private Vector2 AdaptiveAnchor =>
        adaptiveMode switch
        {
            AdaptiveMode.TopLeft => Anchor.TopLeft,
            AdaptiveMode.TopCentre => Anchor.Top,
            AdaptiveMode.TopRight => Anchor.TopRight,
            AdaptiveMode.MiddleLeft => Anchor.Left,
            AdaptiveMode.MiddleRight => Anchor.Right,
            AdaptiveMode.BottomLeft => Anchor.BottomLeft,
            AdaptiveMode.BottomCentre => Anchor.Bottom,
            AdaptiveMode.BottomRight => Anchor.BottomRight,
            _ => Anchor.Centre,
        };

    /// <summary>An element's rectangle in the viewport's space.</summary>
    public Rect GetContentRectangle(RectTransform content) => content.RectIn(Viewport);

    public override void OnDragPossible(PointerEvent drag)
    {
        if (Interactable)
            base.OnDragPossible(drag);
    }

    public override void OnDragBegin(PointerEvent drag)
    {
        if (!Interactable)
            return;

        base.OnDragBegin(drag);
        startedScrolling?.Invoke();
        if (drag.Button == PointerButton.Left && IsActiveAndEnabled)
            Dragging = true;
    }

    public override void OnDrag(PointerEvent drag)
    {
        if (!Interactable)
            return;

        // Read before the base handles the event, so the overshoot leaves out this event's
        // movement. At (1.2, 0.5) the clamp gives (1, 0.5) and the overshoot is (0.2, 0); below 0
        // it is negative. Null means that OnDragEnd has no overshoot to report.
        var position = NormalisedPosition;
        var overshoot = position - Vector2.Clamp(position, Vector2.Zero, Vector2.One);
        draggedOverLimit = overshoot.LengthSquared() > float.Epsilon ? overshoot : null;
        if (draggedOverLimit is not null)
            draggingOverLimit?.Invoke(overshoot, Velocity, true);
        base.OnDrag(drag);
    }

    public override void OnDragEnd(PointerEvent drag)
    {
        if (!Interactable)
            return;

        base.OnDragEnd(drag);
        if (drag.Button != PointerButton.Left)
            return;

        // The release is reported before AbandonDrag clears the overshoot, and so before
        // draggingChanged announces the end of the drag.
        if (draggedOverLimit is { } overshoot)
            draggingOverLimit?.Invoke(overshoot, Velocity, false);
        AbandonDrag();
    }

    public override void OnWheel(PointerEvent turn)
    {
        if (Interactable)
            base.OnWheel(turn);
    }

    protected override void OnCreate()
    {
        (originalHorizontal, originalVertical) = (Horizontal, Vertical);
        base.OnCreate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AbandonDrag();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!Content.IsAlive())
            return;

        var size = ContentBounds.Size.WithZ();
        var isSameSize =
            Scalar.Approximately(size.X, currentContentSize.X) && Scalar.Approximately(size.Y, currentContentSize.Y);
        // The child check comes first because it has to run each time to renew its sets; after the
        // size test it would be skipped whenever the size differed. Sizes are compared with the
        // last reported one, so slow drift adds up until it counts.
        if (HaveChildrenChanged(Content) || !isSameSize)
        {
            ContentSizeHasChanged?.Invoke(size);
            currentContentSize = size;
        }
        if (adaptiveMode != AdaptiveMode.None)
            Adapt(Content);
    }

    private void AbandonDrag()
    {
        LetGo();
        draggedOverLimit = null;
        Dragging = false;
    }

    private bool HaveChildrenChanged(RectTransform content)
    {
        var hasNewChild = false;
        contentSet.Clear();
        foreach (var child in content)
        {
            contentSet.Add(child);
            hasNewChild |= !previousContentSet.Contains(child);
        }
        (contentSet, previousContentSet) = (previousContentSet, contentSet);
        // After the swap contentSet holds the earlier children. Going from A, B to A, C is caught
        // by the new child, and from A, B to A by the counts 2 and 1. A change of order alone goes
        // unnoticed.
        return hasNewChild || contentSet.Count != previousContentSet.Count;
    }

    private void Adapt(RectTransform content)
    {
        Horizontal = originalHorizontal && HorizontalScrollingNeeded;
        Vertical = originalVertical && VerticalScrollingNeeded;
        // An axis that does not scroll is centred: TopLeft with only vertical scrolling gives 0.5
        // for X and the top's Y.
        content.Pivot = new(Horizontal ? AdaptiveAnchor.X : 0.5f, Vertical ? AdaptiveAnchor.Y : 0.5f);
    }
}
