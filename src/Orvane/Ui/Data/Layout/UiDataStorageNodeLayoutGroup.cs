namespace Orvane.Ui;

/// <summary>Where a layout group gathers its children.</summary>
public sealed class UiDataStorageNodeLayoutGroup : UiDataStorageNode
{
    [Authored]
    public TextAnchorValue childAlignment = new();
}
