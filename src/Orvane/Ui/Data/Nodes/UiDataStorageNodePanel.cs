namespace Orvane.Ui;

/// <summary>The base of a panel's root node, whose fields lead to the nodes that code drives.</summary>
public class UiDataStorageNodePanel : UiDataStorageNode;
