namespace Engine.Ui;

/// <summary>
/// Puts its children in a row or a column. Each gets its minimum size; further room goes towards the preferred sizes,
/// and what is left after that is shared out by the flexible sizes.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    [Authored]
    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Whether the children get the widths that they ask for, rather than keep those they have.</summary>
    [Authored]
    public bool ControlsChildWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;

    [Authored]
    public bool ControlsChildHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;

    /// <summary>Whether every child takes a share of spare width, flexible or not.</summary>
    [Authored]
    public bool ExpandsChildWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    [Authored]
    public bool ExpandsChildHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Whether the last child comes first.</summary>
    [Authored]
    public bool Reversed
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The axis along which the children follow one another; asked afresh in every pass.</summary>
    protected abstract LayoutAxis Direction { get; }

    public override void Measure(LayoutAxis axis)
    {
        base.Measure(axis);
        Report(axis, Needed(axis));
    }

    public override void Arrange(LayoutAxis axis)
    {
        if (axis == Direction)
            ArrangeInLine(axis);
        else
            ArrangeAbreast(axis);
    }

    private LayoutSizes Needed(LayoutAxis axis)
    {
        var inLine = axis == Direction;
        var gaps = inLine ? Spacing * Math.Max(Members.Count - 1, 0) : 0;
        var total = new Vector3(gaps, gaps, 0);
        foreach (var child in Members)
        {
            var (min, preferred, flexible) = SizesOf(child, axis);
            var own = new Vector3(min, preferred, flexible);
            total = inLine ? total + own : Vector3.Max(total, own);
        }
        return new LayoutSizes(total.X, total.Y, total.Z);
    }

    private void ArrangeInLine(LayoutAxis axis)
    {
        var (needed, room) = (Needed(axis), Room(axis));
        var comfort = Scalar.InverseLerp(needed.Min, needed.Preferred, room);
        var spare = MathF.Max(room - needed.Preferred, 0);
        var start = needed.Flexible > 0 ? 0 : Lead(axis, spare);
        for (var i = 0; i < Members.Count; i++)
        {
            var child = Members[Reversed ? Members.Count - 1 - i : i];
            var (min, preferred, flexible) = SizesOf(child, axis);
            var slot = float.Lerp(min, preferred, comfort) + spare * Scalar.DivideOrZero(flexible, needed.Flexible);
            PlaceInSlot(child, axis, start, slot);
            start += slot + Spacing;
        }
    }

    private void ArrangeAbreast(LayoutAxis axis)
    {
        var room = Room(axis);
        foreach (var child in Members)
        {
            var (min, preferred, flexible) = SizesOf(child, axis);
            var slot = MathF.Max(min, flexible > 0 ? room : MathF.Min(room, preferred));
            PlaceInSlot(child, axis, Lead(axis, room - slot), slot);
        }
    }

    private void PlaceInSlot(RectTransform child, LayoutAxis axis, float start, float slot)
    {
        var size = Controls(axis) ? slot : child.SizeDelta.Along(axis);
        Place(child, axis, start + Lead(axis, slot - size), size);
    }

    private LayoutSizes SizesOf(RectTransform child, LayoutAxis axis)
    {
        var own = child.SizeDelta.Along(axis);
        var sizes = Controls(axis) ? LayoutSizes.Of(child, axis) : new LayoutSizes(own, own, 0);
        var expands = axis == LayoutAxis.Horizontal ? ExpandsChildWidth : ExpandsChildHeight;
        return expands ? sizes with { Flexible = MathF.Max(sizes.Flexible, 1) } : sizes;
    }

    private bool Controls(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? ControlsChildWidth : ControlsChildHeight;
}
