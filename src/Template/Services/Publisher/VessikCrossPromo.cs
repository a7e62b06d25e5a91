namespace Template.VessikHelper;

/// <summary>Keeps the publisher's cross-promotion widget, which has a canvas of its own, over a placeholder.</summary>
public sealed class VessikCrossPromo : Component
{
    [Authored]
    public Canvas canvas = null!;

    /// <summary>The placeholder.</summary>
    [Authored]
    public RectTransform rectTransform = null!;

    /// <summary>A canvas whose first child is the widget's place.</summary>
    [Authored]
    public Canvas canvasCrossPromoBlueprint = null!;

    private Canvas? canvasCrossPromo;
    private RectTransform vessikCrossPromo = null!;

    public void Show(bool show)
    {
        if (show)
            Vessikit.ShowCrossPromo();
        else
            Vessikit.HideCrossPromo();
    }

    protected override void OnStart()
    {
        canvasCrossPromo = canvasCrossPromoBlueprint.Clone();
        vessikCrossPromo = (RectTransform)canvasCrossPromo.Transform.Children[0];
    }

    protected override void OnFrame() =>
        vessikCrossPromo.SetScreenPosition(
            canvasCrossPromo,
            rectTransform.GetScreenPosition(canvas),
            rectTransform.Pivot
        );

    protected override void OnDestroy() => canvasCrossPromo.OrNull()?.SceneObject.Destroy();
}
