namespace Orvane.DataManagement;

/// <summary>Holds a table of the application's own data.</summary>
public class ApplicationDataStorage : DataStorage
{
    public override Type AssetType => typeof(ApplicationDataStorageAsset);
    public ApplicationDataStorageAsset? ApplicationAsset => asset as ApplicationDataStorageAsset;
}

/// <summary>A table of the application's own data.</summary>
public class ApplicationDataStorageAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(ApplicationDataStorageNode);
}

/// <summary>A record of the application's own data.</summary>
public abstract class ApplicationDataStorageNode : DataStorageNode
{
    public override string StorageIdentifier => GetType().Name;
}
