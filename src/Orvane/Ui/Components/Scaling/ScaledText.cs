namespace Orvane.Ui;

/// <summary>A plain text in a layout, whose type grows with a reference rectangle.</summary>
public sealed class ScaledText : PlainText
{
    [Authored]
    public RectTransform? referenceTransform;

    [Authored]
    public ScaleMode mode;

    [Authored]
    public float targetSize;

    [Authored]
    public int targetFontSize;

    private float Scale => mode.ScaleOf(referenceTransform, targetSize);

    public override void Measure(LayoutAxis axis) => FontSize = MathF.Truncate(targetFontSize * Scale);
}
