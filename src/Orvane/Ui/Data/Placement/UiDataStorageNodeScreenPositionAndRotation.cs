namespace Orvane.Ui;

/// <summary>An element's position and rotation on the screen, as its populator reports them.</summary>
public sealed class UiDataStorageNodeScreenPositionAndRotation : UiDataStorageNode
{
    [Authored]
    public Vector3Value screenPosition = new();

    [Authored]
    public FloatValue rotation = new();
}
