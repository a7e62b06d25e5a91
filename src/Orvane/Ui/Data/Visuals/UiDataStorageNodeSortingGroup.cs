namespace Orvane.Ui;

/// <summary>The place of a group of renderers in the drawing order.</summary>
public sealed class UiDataStorageNodeSortingGroup : UiDataStorageNode
{
    [Authored]
    public IntegerValue sortingOrder = new();
}
