namespace Orvane.Ui;

/// <summary>An element's position and rectangle on the screen, as its populator reports them.</summary>
public sealed class UiDataStorageNodeScreenRectangle : UiDataStorageNodeScreenPosition
{
    [Authored]
    public RectangleValue screenRectangle = new();
}
