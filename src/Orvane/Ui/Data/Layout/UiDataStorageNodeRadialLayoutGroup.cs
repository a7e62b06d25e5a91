namespace Orvane.Ui;

/// <summary>How far a ring of elements is turned, in degrees.</summary>
public sealed class UiDataStorageNodeRadialLayoutGroup : UiDataStorageNode
{
    [Authored]
    public FloatValue rotation = new();
}
