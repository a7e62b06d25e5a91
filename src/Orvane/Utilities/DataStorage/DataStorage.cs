namespace Orvane.DataManagement;

/// <summary>Holds one authored table in a scene, and answers typed queries over its nodes.</summary>
public class DataStorage : EngineBehaviour
{
    [Authored]
    public DataStorageAsset asset = null!;

    /// <summary>The kind of table that this component accepts.</summary>
    public virtual Type AssetType => typeof(DataStorageAsset);

    /// <summary>A new list of the nodes of a type, its subclasses included, in the table's order.</summary>
    public List<TDataStorage> GetDataStorage<TDataStorage>() => [.. asset.DataStorage.OfType<TDataStorage>()];

    /// <exception cref="InvalidOperationException">There is not exactly one node of the type.</exception>
    public TDataStorage GetSingleDataStorage<TDataStorage>() => OnlyOne(GetDataStorage<TDataStorage>());

    public bool HasDataStorage<TDataStorage>() => asset.DataStorage.Exists(node => node is TDataStorage);

    public bool IsOwner(DataStorageAsset? checkAsset) => checkAsset.OrNull() == asset.OrNull();

    public void Unload() => asset.Unload();

    internal static T OnlyOne<T>(List<T> nodes) =>
        nodes is [var only]
            ? only
            : throw new InvalidOperationException(
                $"There must be exactly 1: {typeof(T).Name} data entry (currently {nodes.Count})"
            );
}
