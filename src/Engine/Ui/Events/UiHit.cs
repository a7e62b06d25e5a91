namespace Engine.Ui;

/// <summary>A graphic that lies under a point of the screen.</summary>
public readonly record struct UiHit(Graphic Graphic)
{
    public SceneObject Target => Graphic.SceneObject;

    /// <summary>Orders hits so that what is drawn last comes first.</summary>
    internal static int TopmostFirst(UiHit a, UiHit b)
    {
        var byCanvas = Canvas.CompareTurns(b.Graphic.Canvas!.Sorter, a.Graphic.Canvas!.Sorter);
        return byCanvas != 0 ? byCanvas : CompareInTree(b.Graphic.Transform, a.Graphic.Transform);
    }

    private static int CompareInTree(Transform a, Transform b)
    {
        if (a.IsWithin(b) || b.IsWithin(a))
            return a == b ? 0
                : a.IsWithin(b) ? 1
                : -1;

        while (a.Parent is { } above && !b.IsWithin(above))
            a = above;
        while (b.Parent is { } above && above != a.Parent)
            b = above;
        return a.SiblingIndex - b.SiblingIndex;
    }
}
