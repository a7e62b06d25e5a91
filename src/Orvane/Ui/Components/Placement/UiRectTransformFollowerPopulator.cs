namespace Orvane.Ui;

/// <summary>Sends a follower after the rectangle that its node offers, and rests it while there is none.</summary>
public sealed class UiRectTransformFollowerPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeRectTransformFollower? followerData;

    [Authored]
    public RectTransformFollower follower = null!;

    public override UiDataStorageNode? Node => followerData;

    public override void Register(UiDataStorageNode? node) =>
        followerData = (UiDataStorageNodeRectTransformFollower?)node;

    protected override bool Setup() => follower is not null && followerData is { followedTransform: not null };

    protected override void Refresh()
    {
        follower.Enabled = followerData!.HasRectangle;
        if (follower.Enabled)
            follower.rectangle = followerData.Rectangle;
    }
}
