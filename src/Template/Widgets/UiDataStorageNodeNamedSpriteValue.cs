namespace Template;

/// <summary>A shared sprite that tools list under a name of its own.</summary>
public sealed class UiDataStorageNodeNamedSpriteValue : UiDataStorageNodeSpriteValue
{
    [Authored]
    public string spriteName = "";

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) =>
        $"{base.GetDisplayName(index, nodeList)} ({spriteName})";
}
