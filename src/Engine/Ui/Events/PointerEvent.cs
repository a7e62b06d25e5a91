namespace Engine.Ui;

/// <summary>Where the pointer is and what it is doing. Handlers are given the same record from event to event.</summary>
public sealed class PointerEvent
{
    /// <summary>The identifier of the one touch.</summary>
    public const int PrimaryId = -1;

    public int Id { get; init; } = PrimaryId;
    public PointerButton Button { get; init; }

    /// <summary>Screen pixels from the bottom-left corner.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The pixels moved since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public Vector2 Wheel { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>
    /// Where the drag in progress began: the point on the way from the press at which the pointer crossed the drag
    /// threshold, however far a slow frame then carried it.
    /// </summary>
    public Vector2 DragOrigin { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The object that handles the press in progress, until it is released or dragged away.</summary>
    public SceneObject? Pressed { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The pointer's place in an element's own space; null when it misses the element's plane.</summary>
    public Vector2? PositionIn(RectTransform rect) => PointIn(rect, Position);

    /// <summary>The drag's origin in an element's own space; null when it misses the element's plane.</summary>
    public Vector2? DragOriginIn(RectTransform rect) => PointIn(rect, DragOrigin);

    private static Vector2? PointIn(RectTransform rect, Vector2 point) =>
        rect.ScreenToLocal(point, rect.FindInParents<Canvas>()?.EventCamera);
}
