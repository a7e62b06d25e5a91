namespace Orvane.Ui;

/// <summary>Asks for the room of its largest active child, within limits, and can ease from one size to the next.</summary>
public sealed class EncapsulatingLayoutElement : LayoutElement
{
    /// <summary>A limit on what the children can ask for, when above 0.</summary>
    [Authored]
    public float maximumWidth = -1,
        maximumHeight = -1;

    [Authored]
    public float smoothResizeDuration;

    private readonly HashSet<Transform> ChildSet = [];

    // In child order, because a text is measured at the width that those before it have reached.
    private readonly List<ILayoutElement> ChildLayoutElementSet = [];
    private readonly List<ILayoutElement> CachedLayoutElementList = [];
    private Extents largest;
    private EasedSize preferredWidth,
        preferredHeight,
        minWidth,
        minHeight;
    private float smoothTimer;
    private bool dirty,
        forceRebuild,
        smooth;

    public bool SmoothResize => smoothResizeDuration > float.Epsilon;

    public override float MinWidth => Ease(ref minWidth, MathF.Max(base.MinWidth, largest.Min.X));
    public override float MinHeight => Ease(ref minHeight, MathF.Max(base.MinHeight, largest.Min.Y));
    public override float PreferredWidth =>
        Ease(ref preferredWidth, MathF.Max(base.PreferredWidth, largest.Preferred.X));
    public override float PreferredHeight =>
        Ease(ref preferredHeight, MathF.Max(base.PreferredHeight, largest.Preferred.Y));

    /// <summary>Measures the children now, rather than at the end of the frame.</summary>
    public void ForceRefresh(bool forceLayoutRebuild)
    {
        forceRebuild = forceLayoutRebuild;
        Refresh();
    }

    public override void Measure(LayoutAxis axis)
    {
        foreach (var element in ChildLayoutElementSet)
            if (element is Component { IsActiveAndEnabled: true })
                element.Measure(axis);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (SmoothResize)
            (smooth, smoothTimer) = (false, smoothResizeDuration);
        dirty = forceRebuild = true;
    }

    protected override void OnChildrenChanged() => dirty = true;

    protected override void OnLateFrame()
    {
        if (smooth)
        {
            smoothTimer += Time.UnscaledDelta;
            if (smoothTimer > smoothResizeDuration)
                (smooth, smoothTimer) = (false, smoothResizeDuration);
            dirty = true;
        }

        if (dirty || HaveChildrenChanged() || MeasureChildren() != largest)
        {
            Refresh();
            dirty = false;
        }
    }

    private static float Capped(float size, float cap) => cap > float.Epsilon ? MathF.Min(size, cap) : size;

    private void Refresh()
    {
        if (forceRebuild)
            Layout.RebuildNow(RectTransform);
        forceRebuild = false;

        ChildSet.Clear();
        ChildLayoutElementSet.Clear();
        foreach (var child in Transform)
            if (
                child.SceneObject.ActiveSelf
                && ChildSet.Add(child)
                && Foremost(child) is { IgnoreLayout: false } chosen
            )
                ChildLayoutElementSet.Add(chosen);
        largest = MeasureChildren();
        MarkLayoutDirty();
    }

    private ILayoutElement? Foremost(Transform child)
    {
        ILayoutElement? foremost = null;
        CachedLayoutElementList.Clear();
        foreach (var element in child.GetAllEnabled(CachedLayoutElementList))
            if (foremost is null || element.LayoutPriority > foremost.LayoutPriority)
                foremost = element;
        return foremost;
    }

    private bool HaveChildrenChanged()
    {
        foreach (var child in Transform)
            if (child.SceneObject.ActiveSelf != ChildSet.Contains(child))
                return true;
        foreach (var element in ChildLayoutElementSet)
            if (element is Component { IsActiveAndEnabled: false })
                return true;
        return false;
    }

    private Extents MeasureChildren()
    {
        var (min, preferred) = (Vector2.Zero, Vector2.Zero);
        foreach (var element in ChildLayoutElementSet)
        {
            preferred.X = Capped(MathF.Max(preferred.X, element.PreferredWidth), maximumWidth);
            var height = element is OrvaneRichText text
                ? text.GetPreferredHeight(preferred.X)
                : element.PreferredHeight;
            preferred.Y = Capped(MathF.Max(preferred.Y, height), maximumHeight);
            min.X = Capped(MathF.Max(min.X, element.MinWidth), maximumWidth);
            min.Y = Capped(MathF.Max(min.Y, element.MinHeight), maximumHeight);
        }
        return new Extents(min, preferred);
    }

    /// <summary>Each read moves a size on; the layout is kept dirty, and so reading, until the time is up.</summary>
    private float Ease(ref EasedSize size, float target)
    {
        if (!SmoothResize)
            return target;

        if (target != size.Target)
        {
            smooth = true;
            if (smoothTimer >= smoothResizeDuration)
                smoothTimer = 0;
        }
        size = new EasedSize(Scalar.LerpClamped(size.Current, target, smoothTimer / smoothResizeDuration), target);
        return size.Current;
    }

    private readonly record struct Extents(Vector2 Min, Vector2 Preferred);

    private readonly record struct EasedSize(float Current, float Target);
}
