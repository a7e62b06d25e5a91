namespace Orvane.Ui;

/// <summary>An element's position on the screen, as its populator reports it.</summary>
public class UiDataStorageNodeScreenPosition : UiDataStorageNode
{
    [Authored]
    public Vector3Value screenPosition = new();
}
