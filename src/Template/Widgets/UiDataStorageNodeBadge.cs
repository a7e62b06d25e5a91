namespace Template;

/// <summary>The count on a badge.</summary>
public sealed class UiDataStorageNodeBadge : UiDataStorageNode
{
    [Authored]
    public readonly IntegerValue count = new();
}
