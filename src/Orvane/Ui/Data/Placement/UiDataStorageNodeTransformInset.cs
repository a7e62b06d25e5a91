namespace Orvane.Ui;

/// <summary>The offsets of an element's edges from its anchors.</summary>
public sealed class UiDataStorageNodeTransformInset : UiDataStorageNode
{
    [Authored]
    public TransformInsetValue inset = new();
}
