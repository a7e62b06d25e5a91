namespace Orvane.Ui;

/// <summary>A layout element whose sizes are given in points, so that it is as large to the finger on every screen.</summary>
public class PointLayoutElement : PixelLayoutElement
{
    protected override float ToCanvasUnits(float stated) =>
        base.ToCanvasUnits(stated * DeviceHelper.ScreenDpi / DeviceHelper.PointDpi);
}
