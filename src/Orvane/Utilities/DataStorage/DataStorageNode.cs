namespace Orvane.DataManagement;

/// <summary>One record of an authored table.</summary>
public abstract partial class DataStorageNode : EngineAsset
{
    /// <summary>The table that owns this node.</summary>
    [Authored]
    public DataStorageAsset? asset;

    public virtual bool NicifyDisplayName => false;

    public abstract string StorageIdentifier { get; }

    /// <summary>The name that authoring tools show for the node standing at an index of a list.</summary>
    public abstract string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList);

    /// <summary>Tells the owner that the node's authored values have been edited.</summary>
    public virtual void OnValidate() => asset?.OnEditorNodeChanged(this);
}
