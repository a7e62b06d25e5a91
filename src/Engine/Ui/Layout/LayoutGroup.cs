namespace Engine.Ui;

/// <summary>Places its object's children, and asks its own parent for the room that they need.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutElement, ILayoutController
{
    private readonly LayoutSizes[] sizes = new LayoutSizes[2];

    [Authored]
    public Edges Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    [Authored]
    public Vector2 ChildAlignment
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.TopLeft;

    public virtual float MinWidth => sizes[0].Min;
    public virtual float MinHeight => sizes[1].Min;
    public virtual float PreferredWidth => sizes[0].Preferred;
    public virtual float PreferredHeight => sizes[1].Preferred;
    public virtual float FlexibleWidth => sizes[0].Flexible;
    public virtual float FlexibleHeight => sizes[1].Flexible;
    public virtual int LayoutPriority => 0;

    /// <summary>The active children that do not ask to be ignored, as of the last measuring.</summary>
    protected List<RectTransform> Members { get; } = [];

    /// <summary>Collects the members; an override goes on to <see cref="Report"/> what they need.</summary>
    public virtual void Measure(LayoutAxis axis)
    {
        Members.Clear();
        foreach (var child in Transform)
            if (child is RectTransform { IsActiveAndEnabled: true } rect && !IsIgnored(rect))
                Members.Add(rect);
    }

    public abstract void Arrange(LayoutAxis axis);

    /// <summary>States what the members need along an axis, to which the padding is added.</summary>
    protected void Report(LayoutAxis axis, LayoutSizes needed)
    {
        var padding = Padding.Size.Along(axis);
        sizes[(int)axis] = new LayoutSizes(needed.Min + padding, needed.Preferred + padding, needed.Flexible);
    }

    /// <summary>The length inside the padding.</summary>
    protected float Room(LayoutAxis axis) => (RectTransform.Size - Padding.Size).Along(axis);

    /// <summary>The part of some spare room that the alignment puts before the children.</summary>
    protected float Lead(LayoutAxis axis, float spare) =>
        spare * (axis == LayoutAxis.Horizontal ? ChildAlignment.X : 1 - ChildAlignment.Y);

    /// <summary>Places a child at a distance from the left or top padding.</summary>
    protected void Place(RectTransform child, LayoutAxis axis, float start, float size)
    {
        if (axis == LayoutAxis.Horizontal)
            child.PlaceAgainst(RectEdge.Left, Padding.Left + start, size);
        else
            child.PlaceAgainst(RectEdge.Top, Padding.Top + start, size);
    }

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => Layout.MarkDirty(RectTransform);

    protected override void OnChildrenChanged() => MarkLayoutDirty();

    private static bool IsIgnored(RectTransform child)
    {
        using var lease = ListPool<ILayoutElement>.Lease(out var elements);
        return child.GetAllEnabled(elements).Exists(static element => element.IgnoreLayout);
    }
}
