/*
 * Sets the rectangle's size one axis at a time from the minimum or preferred size that LayoutSizes
 * reports. Changed settings and enabling mark the layout dirty.
 */
namespace Engine.Ui;

/// <summary>Gives its rectangle the size that the object's layout elements ask for.</summary>
public class ContentSizeFitter : UiComponent, ILayoutController
{
    [Authored]
    public SizeFit Horizontal
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    [Authored]
    public SizeFit Vertical
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public virtual void Arrange(LayoutAxis axis)
    {
        var fit = axis == LayoutAxis.Horizontal ? Horizontal : Vertical;
        // An axis without a fit keeps its size, and nothing is measured for it.
        if (fit == SizeFit.None)
            return;

        var sizes = LayoutSizes.Of(RectTransform, axis);
        RectTransform.SetSize(axis, fit == SizeFit.Min ? sizes.Min : sizes.Preferred);
    }

    protected override void OnEnable() => MarkLayoutDirty();
}
