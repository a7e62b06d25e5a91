namespace Orvane.Ui;

/// <summary>The state and the events of a tick box.</summary>
public sealed class UiDataStorageNodeToggle : UiDataStorageNode;
