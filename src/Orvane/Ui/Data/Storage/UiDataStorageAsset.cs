namespace Orvane.Ui;

/// <summary>The nodes of a panel, or of several panels, together with the clones that are made of them at run time.</summary>
public class UiDataStorageAsset : DataStorageAsset, ExtendedSerialisationBehaviour.ISerialisationControl
{
    /// <summary>Whether blueprints and the nodes of other assets may refer to these nodes.</summary>
    [Authored]
    public bool globalData;

    /// <summary>Whether the asset, when panels share it, stays initialised through changes of the main scene.</summary>
    [Authored]
    public bool persistentData;

    /// <summary>The manager from <see cref="Initialise"/> to <see cref="Shutdown"/>.</summary>
    public UiManager? Manager { get; private set; }

    public bool Persistent => persistentData;
    public bool AllowNodeReferences => globalData;
    public bool AllowBlueprintReferences => globalData;

    /// <summary>A new list of every node.</summary>
    public List<UiDataStorageNode> UiDataStorage => GetDataStorageList<UiDataStorageNode>();

    public override Type BaseNodeType => typeof(UiDataStorageNode);
    public override string[] NamePrefixList => ["DataStorage", "UiDataStorageNode", "UiData"];

    public virtual void Initialise(UiManager ownerManager)
    {
        Manager = ownerManager;
        foreach (var node in UiDataStorage)
            node.OnInitialise(null);
    }

    public virtual void Shutdown()
    {
        foreach (var node in UiDataStorage)
            node.OnShutdown();
        Manager = null;
    }

    /// <summary>Adds an initialised clone under a type. The caller enters it in the map and remaps it.</summary>
    public UiDataStorageNode AddNode(
        ref UiDataStorageNode.ReferenceMap referenceMap,
        Type nodeType,
        UiDataStorageNode original,
        string? customIdentifier
    )
    {
        var clone = original.Clone();
        nodeMap.TryAdd(nodeType.Name, []);
        nodeMap[nodeType.Name].Add(clone);
        (clone.asset, clone.customIdentifier) = (this, customIdentifier);
        clone.OnAddNode(ref referenceMap);
        clone.OnInitialise(original);
        return clone;
    }

    /// <inheritdoc cref="AddNode"/>
    public TNode AddNode<TNode>(
        ref UiDataStorageNode.ReferenceMap referenceMap,
        TNode original,
        string? customIdentifier
    )
        where TNode : UiDataStorageNode => (TNode)AddNode(ref referenceMap, typeof(TNode), original, customIdentifier);

    /// <summary>
    /// Takes a node from under the type that it was added under, shuts it down and destroys it. The node must be held
    /// there: the last node of a type goes with its entry, whichever node is named.
    /// </summary>
    public void RemoveNode(Type nodeType, UiDataStorageNode node)
    {
        var nodes = nodeMap[nodeType.Name];
        if (nodes.Count == 1)
            nodeMap.Remove(nodeType.Name);
        else
            nodes.RemoveAll(held => held == node);

        node.OnRemoveNode();
        node.OnShutdown();
        node.Destroy();
    }
}
