namespace Engine.Ui;

/// <summary>States the room that its object asks for, overruling the object's graphic or group where a size is set.</summary>
public class LayoutElement : UiComponent, ILayoutElement
{
    [Authored]
    public virtual float MinWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Layout.Unset;

    [Authored]
    public virtual float MinHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Layout.Unset;

    [Authored]
    public virtual float PreferredWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Layout.Unset;

    [Authored]
    public virtual float PreferredHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Layout.Unset;

    [Authored]
    public virtual float FlexibleWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Layout.Unset;

    [Authored]
    public virtual float FlexibleHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Layout.Unset;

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

    public virtual void Measure(LayoutAxis axis) { }

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => Layout.MarkDirty(RectTransform);
}
