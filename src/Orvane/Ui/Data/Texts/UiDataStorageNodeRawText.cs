namespace Orvane.Ui;

/// <summary>A text that is shown without translation.</summary>
public class UiDataStorageNodeRawText : UiDataStorageNodeTextCommon<UiDataStorageNode.StringValue>
{
    public override string AssignedText => text.Value ?? "";
}
