namespace Template;

/// <summary>Drives a badge. It belongs on another object, since a badge deactivates its own.</summary>
public sealed class UiBadgePopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeBadge? badgeData;

    [Authored]
    public Badge badge = null!;

    private IntegerValue count = null!;

    public override UiDataStorageNode? Node => badgeData;

    public override void Register(UiDataStorageNode? node) => badgeData = (UiDataStorageNodeBadge?)node;

    protected override bool Setup()
    {
        if (badgeData is null || badge is null)
            return false;

        count = new(badgeData.count, badge.count);
        return true;
    }

    protected override void Refresh() => badge.Count = count.Value;
}
