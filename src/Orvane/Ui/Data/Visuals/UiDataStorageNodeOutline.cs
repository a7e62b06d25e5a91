namespace Orvane.Ui;

/// <summary>The outline of a graphic.</summary>
public sealed class UiDataStorageNodeOutline : UiDataStorageNode
{
    [Authored]
    public ColourValue colour = new();
}
