namespace Engine.Ui;

/// <summary>
/// The rectangle of a UI element, hung between two anchors in its parent's. Its size is the parent's size times the
/// span of the anchors, plus <see cref="SizeDelta"/>. Anchored position, local position and offsets are views of one
/// state.
/// </summary>
public sealed partial class RectTransform : Transform
{
    [Authored]
    private Vector2 anchoredPosition;

    [Authored]
    private Vector2 sizeDelta = new(100);

    /// <summary>Raised when the rectangle of an active element has a new size or pivot.</summary>
    public event Action? Resized;

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    [Authored]
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    [Authored]
    public Vector2 AnchorMin
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Centre;

    [Authored]
    public Vector2 AnchorMax
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Centre;

    [Authored]
    public Vector2 Pivot
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Centre;

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>How far the pivot lies from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            if (value.XY != base.LocalPosition.XY)
                anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size of <see cref="Rect"/>; setting it keeps the anchors and the pivot's place.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The parent's rectangle; a point when the parent has none.</summary>
    public Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    /// <summary>Scales what is drawn about the centre without changing what is hit: a control's pressed look.</summary>
    internal float DrawnScale { get; set; } = 1;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public void SetSize(LayoutAxis axis, float size) => SizeDelta = sizeDelta.With(axis, size - AnchorSpan.Along(axis));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        if (min == OffsetMin && max == OffsetMax)
            return;

        (sizeDelta, anchoredPosition) = (max - min, min + (max - min) * Pivot);
        Resolve();
    }

    /// <summary>Makes the rectangle cover its parent's, less a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Near, -margin.Far);
    }

    /// <summary>Anchors the rectangle to one side of its parent, at a distance from it and with a size across it.</summary>
    public void PlaceAgainst(RectEdge edge, float inset, float size)
    {
        var axis = edge is RectEdge.Left or RectEdge.Right ? LayoutAxis.Horizontal : LayoutAxis.Vertical;
        var isFar = edge is RectEdge.Right or RectEdge.Top;
        AnchorMin = AnchorMin.With(axis, isFar ? 1 : 0);
        AnchorMax = AnchorMax.With(axis, isFar ? 1 : 0);
        SizeDelta = sizeDelta.With(axis, size);
        AnchoredPosition = anchoredPosition.With(axis, (isFar ? -inset - size : inset) + size * Pivot.Along(axis));
    }

    // A layout group makes room for every active child, even one that has no other component.
    protected override void OnEnable() => Layout.MarkDirty(this);

    protected override void OnDisable() => Layout.MarkDirty(this);

    private protected override void OnLinked() => Resolve();

    private void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting.Equals(value))
            return;

        setting = value;
        Resolve();
    }

    private void Resolve()
    {
        base.LocalPosition = (AnchorPoint + anchoredPosition).WithZ(base.LocalPosition.Z);
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(Vector2.Zero - size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Resolve();
        if (!IsActiveAndEnabled)
            return;

        Layout.MarkDirty(this);
        UiComponent.AnnounceRect(SceneObject);
        Faults.Guard(static element => element.Resized?.Invoke(), this);
    }
}
