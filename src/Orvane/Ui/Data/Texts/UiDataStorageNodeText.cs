namespace Orvane.Ui;

/// <summary>A localised text.</summary>
public class UiDataStorageNodeText : UiDataStorageNode;
