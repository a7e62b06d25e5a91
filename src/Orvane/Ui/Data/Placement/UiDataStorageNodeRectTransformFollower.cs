namespace Orvane.Ui;

/// <summary>Offers the screen rectangle of a transform node's first instance, for another element to cover.</summary>
public sealed class UiDataStorageNodeRectTransformFollower : UiDataStorageNode
{
    [Authored]
    public UiDataStorageNodeTransform followedTransform = null!;

    public bool HasRectangle => followedTransform.InstanceCount > 0;
    public Rect Rectangle => followedTransform.FirstInstanceRectangle;

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        followedTransform = referenceMap.Remap(followedTransform);
    }
}
