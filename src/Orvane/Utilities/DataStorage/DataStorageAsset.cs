namespace Orvane.DataManagement;

/// <summary>An authored table: nodes grouped by the name of their type, in the order that the types first appear.</summary>
public class DataStorageAsset : EngineAsset
{
    public static readonly string LogCategory = typeof(DataStorageAsset).FullName!;

    /// <summary>The stored form of the table, from which loading rebuilds it.</summary>
    [Authored]
    public Entry[] mapEntryList = [];

    [Authored]
    public string[] dataStorageTypeList = [];

    /// <summary>Which types an authoring tool shows.</summary>
    public BitField? filterBitFieldMask;

    protected readonly OrderedDictionary<string, List<DataStorageNode>> nodeMap = [];

    private readonly List<DataStorageNode> originalNodeAssetList = [];

    public event Action<DataStorageNode>? editorNodeChanged;

    /// <summary>A new list of every node.</summary>
    public List<DataStorageNode> DataStorage => [.. nodeMap.Values.SelectMany(nodes => nodes)];

    public IReadOnlyList<string> DataStorageTypes => dataStorageTypeList;
    public virtual Type BaseNodeType => typeof(DataStorageNode);
    public virtual string[] NamePrefixList => ["DataStorage"];

    /// <summary>Authors nodes into the table, which becomes their owner.</summary>
    public void Author(params IEnumerable<DataStorageNode> nodes)
    {
        foreach (var node in nodes)
        {
            node.asset = this;
            nodeMap.TryAdd(node.GetType().Name, []);
            nodeMap[node.GetType().Name].Add(node);
        }
        OnBeforeSerialize();
    }

    /// <exception cref="InvalidCastException">The table holds a node of another type.</exception>
    public List<TDataStorageNode> GetDataStorageList<TDataStorageNode>() => [.. DataStorage.Cast<TDataStorageNode>()];

    /// <summary>The table's own list of the nodes of exactly one type, or a new empty list.</summary>
    public List<DataStorageNode> GetSpecificDataStorage<TDataStorageNode>() =>
        nodeMap.GetValueOrDefault(typeof(TDataStorageNode).Name) ?? [];

    /// <summary>Ends the nodes that were loaded with the table, and then the table.</summary>
    public void Unload()
    {
        foreach (var node in originalNodeAssetList)
            node.DestroyNow();
        DestroyNow();
        originalNodeAssetList.Clear();
    }

    public void OnEditorNodeChanged(DataStorageNode node) => editorNodeChanged?.Invoke(node);

    /// <summary>Brings the stored form up to date.</summary>
    public virtual void OnBeforeSerialize() =>
        mapEntryList = [.. nodeMap.Where(pair => pair.Value.Count > 0).Select(pair => new Entry(pair.Key, pair.Value))];

    /// <summary>Rebuilds the table from its stored form.</summary>
    public virtual void OnAfterDeserialize()
    {
        nodeMap.Clear();
        originalNodeAssetList.Clear();
        foreach (var entry in mapEntryList.Where(entry => entry.value.Count > 0))
        {
            nodeMap.Add(entry.key, entry.value);
            originalNodeAssetList.AddRange(entry.value);
        }
    }

    protected override void OnAfterLoad() => OnAfterDeserialize();

    /// <summary>The nodes of one type.</summary>
    public sealed class Entry(string name, List<DataStorageNode> nodeList)
    {
        public string key = name;
        public List<DataStorageNode> value = nodeList;
    }
}
