namespace Engine.Ui;

/// <summary>States the room that its object asks for, overruling the object's graphic or group where a size is set.</summary>
public class LayoutElement : UiComponent, ILayoutElement
{
    [Authored]
    private LayoutSizes width = new(Layout.Unset, Layout.Unset, Layout.Unset);

    [Authored]
    private LayoutSizes height = new(Layout.Unset, Layout.Unset, Layout.Unset);

    public virtual float MinWidth
    {
        get => Reported(width.Min);
        set => ChangeLayout(ref width, width with { Min = value });
    }

    public virtual float MinHeight
    {
        get => Reported(height.Min);
        set => ChangeLayout(ref height, height with { Min = value });
    }

    public virtual float PreferredWidth
    {
        get => Reported(width.Preferred);
        set => ChangeLayout(ref width, width with { Preferred = value });
    }

    public virtual float PreferredHeight
    {
        get => Reported(height.Preferred);
        set => ChangeLayout(ref height, height with { Preferred = value });
    }

    public virtual float FlexibleWidth
    {
        get => width.Flexible;
        set => ChangeLayout(ref width, width with { Flexible = value });
    }

    public virtual float FlexibleHeight
    {
        get => height.Flexible;
        set => ChangeLayout(ref height, height with { Flexible = value });
    }

    [Authored]
    public virtual int LayoutPriority
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 1;

    [Authored]
    public virtual bool IgnoreLayout
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The sizes along an axis as they were written, which a subclass may report differently.</summary>
    public LayoutSizes Stated(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? width : height;

    public virtual void Measure(LayoutAxis axis) { }

    /// <summary>Turns a minimum or preferred size that is set into canvas units.</summary>
    protected virtual float ToCanvasUnits(float stated) => stated;

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => Layout.MarkDirty(RectTransform);

    private float Reported(float stated) => stated < 0 ? stated : ToCanvasUnits(stated);
}
