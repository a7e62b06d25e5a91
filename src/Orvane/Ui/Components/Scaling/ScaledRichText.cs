/*
 * OnCreate fills in the targets left at 0, and UpdateMesh multiplies them by Scale before the base
 * builds the mesh. Scaling starts from the targets and not from the current sizes, so repeated
 * updates do not compound.
 */
namespace Orvane.Ui;

/// <summary>A rich text whose type grows with a reference rectangle. A target left at 0 starts from the authored size.</summary>
public sealed class ScaledRichText : OrvaneRichText
{
    [Authored]
    public RectTransform? referenceTransform;

    [Authored]
    public ScaleMode mode;

    [Authored]
    public float targetSize;

    [Authored]
    public float targetFontSize;

    [Authored]
    public float targetFontMinimumSize;

    [Authored]
    public float targetFontMaximumSize;

    private float Scale => mode.ScaleOf(referenceTransform, targetSize);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (targetFontSize == 0)
            targetFontSize = FontSize;
        if (targetFontMinimumSize == 0)
            targetFontMinimumSize = MinSize;
        if (targetFontMaximumSize == 0)
            targetFontMaximumSize = MaxSize;
    }

    protected override void UpdateMesh()
    {
        // With best fit on, only the bounds are scaled, rounded to whole sizes, and FontSize is
        // left alone. Otherwise FontSize is scaled without rounding.
        if (BestFit)
            (MinSize, MaxSize) = (
                MathF.Round(targetFontMinimumSize * Scale),
                MathF.Round(targetFontMaximumSize * Scale)
            );
        else
            FontSize = targetFontSize * Scale;
        base.UpdateMesh();
    }
}
