namespace Orvane.Ui;

/// <summary>A layout element whose minimum and preferred sizes grow with a reference rectangle.</summary>
public class ScaledLayoutElement : LayoutElement
{
    [Authored]
    public RectTransform? referenceTransform;

    [Authored]
    public ScaleMode mode;

    [Authored]
    public float targetSize;

    private float Scale => mode.ScaleOf(referenceTransform, targetSize);

    protected override float ToCanvasUnits(float stated) => stated * Scale;
}
