namespace Orvane.Ui;

/// <summary>How strongly one page of a scroll view asks for attention.</summary>
public sealed class UiDataStorageNodeScrollViewPagePriority : UiDataStorageNode
{
    [Authored]
    public IntegerValue priority = new();

    [Authored]
    public IntegerValue modifier = new();
}
