namespace Orvane.Ui;

/// <summary>A layout element whose minimum and preferred sizes are given in pixels of the screen.</summary>
public class PixelLayoutElement : LayoutElement
{
    [Authored]
    public Canvas? canvas;

    protected override float ToCanvasUnits(float stated) =>
        canvas.OrNull() is { ScaleFactor: > 0 and var scale } ? stated / scale : stated;
}
