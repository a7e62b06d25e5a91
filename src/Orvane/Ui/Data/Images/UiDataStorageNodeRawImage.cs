namespace Orvane.Ui;

/// <summary>A texture that is shown as it is.</summary>
public class UiDataStorageNodeRawImage : UiDataStorageNode
{
    [Authored]
    public TextureValue texture = new();
}
